using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using BlendMode = Harven.Runtime.Graphics.BlendMode;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Enemy.Templates;

/// <summary>
/// A boss kind's three attacks: the basic shot (fired twice), the strong shot, and the beam that
/// reaches across the arena toward the hero. Shots fly left; the beam is drawn along its local -x.
/// Coloured bodies are alpha-blended so they keep their colour over the bright arenas; the white
/// core adds light on top.
/// </summary>
internal static class BossShotTemplates
{
    public const float BasicSpeed = 5f;
    public const float BasicTimeLive = 2.5f;
    public const float StrongSpeed = 4f;
    public const float StrongTimeLive = 3f;

    /// <summary>Long enough to reach the hero's far edge from the bosses' far edge.</summary>
    public const float BeamLength = 11f;
    public const float BeamThickness = 0.4f;
    public const float BeamTimeCollider = 0.25f;
    public const float BeamTimeLive = 0.8f;

    public static ObjectTemplate Basic(ArtLibrary art, int bossId) =>
        Shot(art, bossId, 0, new Vector2(0.7f, 0.35f), 0.14f, BasicSpeed, BasicTimeLive);

    public static ObjectTemplate Strong(ArtLibrary art, int bossId) =>
        Shot(art, bossId, 1, new Vector2(1.2f, 0.6f), 0.24f, StrongSpeed, StrongTimeLive);

    private static ObjectTemplate Shot(ArtLibrary art, int bossId, int skill, Vector2 size, float radius, float speed, float timeLive)
    {
        var energy = BossKinds.Energy[bossId];
        return new ObjectTemplate(ContentNames.BossSkillTemplate(bossId, skill), root =>
        {
            root.Tag = ContactTags.SkillSingleBoss;
            // The painted shot points right with its head at the pivot; mirrored, it leads the flight left.
            EnemyKit.Sprite(root, art.Get("fx/shot_" + energy), size, BattleLayout.SortProjectiles, flipX: true);
            root.AddComponent(new CircleCollider2D { Radius = radius });
            root.AddComponent(new SkillSingleBoss { direction = Direction.Left, Speed = speed, TimeLive = timeLive });
        });
    }

    public static ObjectTemplate Beam(ArtLibrary art, int bossId)
    {
        var energy = BossKinds.Energy[bossId];
        return new ObjectTemplate(ContentNames.BossSkillTemplate(bossId, 2), root =>
        {
            root.Tag = ContactTags.SkillLaserBoss;
            var middle = -BeamLength * 0.5f;
            var warning = Layer(root, "Warning", middle, art.Get("fx/beam_" + energy), new Vector2(BeamLength, BeamThickness * 0.35f), 0, BlendMode.Alpha);
            var beam = Layer(root, "Beam", middle, art.Get("fx/beam_" + energy), new Vector2(BeamLength, BeamThickness * 1.3f), 0, BlendMode.Alpha);
            var core = Layer(root, "Core", middle, art.Get("fx/beam_core"), new Vector2(BeamLength, BeamThickness * 0.4f), 1, BlendMode.Additive);
            var flare = Layer(root, "Flare", 0f, art.Get("fx/glow_" + energy), new Vector2(0.8f, 0.8f), 2, BlendMode.Alpha);
            var area = root.AddComponent(new BoxCollider2D { Offset = new Vector2(middle, 0f), Size = new Vector2(BeamLength, BeamThickness) });
            area.Enabled = false;
            root.AddComponent(new SkillLaserBoss { boxCollider = area, TimeCollider = BeamTimeCollider, TimeLive = BeamTimeLive });
            root.AddComponent(new BeamGlow { Warning = warning, Beam = [beam, core, flare] });
        });
    }

    private static SpriteRenderer Layer(GameObject root, string name, float x, Sprite sprite, Vector2 size, int above, BlendMode blend) =>
        EnemyKit.Sprite(EnemyKit.Child(root, name, x), sprite, size, BattleLayout.SortProjectiles + above, blend);
}
