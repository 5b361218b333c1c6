using System.Numerics;
using Harven.Game.Data;
using Harven.Game.Enemy;
using Harven.Game.Enemy.Templates;
using Harven.Game.Shell.Content;
using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// Everything the battle scene holds for the bosses: the wave controller with its boss templates,
/// content tables and damage number, the spawn point off the right edge and the move points on the
/// bosses' side of the arena.
/// </summary>
public static class BattleEnemySide
{
    /// <summary>Off the right edge: a boss spawned here is out of sight until it glides in.</summary>
    public static readonly Vector3 BossCreatePoint = new(6.2f, 0.1f, 0f);

    /// <summary>
    /// Where bosses walk to: the heights of their bodies' centres. A boss walks straight between
    /// them, so every body on the way stays inside the room they span: its HP bar under the HUD's
    /// top row, its feet above the button block in the bottom right corner.
    /// </summary>
    public static readonly Vector3[] MovePoints =
    [
        new(1.9f, 0.75f, 0f), new(3.0f, 0.7f, 0f), new(3.8f, 0.75f, 0f),
        new(2.2f, 0.15f, 0f), new(3.4f, 0.2f, 0f),
        new(1.6f, -0.5f, 0f), new(2.5f, -0.45f, 0f),
    ];

    public static void Build(World world)
    {
        var data = world.Services.Extra<GameData>();
        var root = world.CreateObject("BossController");
        var create = world.CreateObject("CreatePossision", root.Transform);
        create.Transform.LocalPosition = BossCreatePoint;
        var points = new Transform[MovePoints.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var point = world.CreateObject("Possition_" + i, root.Transform);
            point.Transform.LocalPosition = MovePoints[i];
            points[i] = point.Transform;
        }
        var content = data.Content;
        var bosses = new ObjectTemplate[content.Bosses.Boss.Length];
        for (var id = 0; id < bosses.Length; id++) bosses[id] = data.Templates.Get(ContentNames.BossTemplate(id));
        root.AddComponent(new BossController
        {
            CreatePossision = create.Transform,
            Boss = bosses,
            Possition = points,
            DamageTakeText = data.Templates.Get(EnemyNames.DamageText),
            ChampionFall = data.Templates.Get(EnemyNames.ChampionFall),
            InforLeveBoss = content.Levels,
            InforBoss = content.Bosses,
        });
    }
}
