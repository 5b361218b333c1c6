/*
 * Fills the template registry with the objects the enemy side spawns, looping over the boss ids
 * from 0 to BossKinds.Count - 1 and then adding the effects that all kinds share.
 */
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy.Templates;

/// <summary>Registers the enemy side's templates: each boss kind with its three attacks, and the floating damage number.</summary>
public static class EnemyTemplates
{
    public static void Register(ArtLibrary art, TemplateRegistry templates)
    {
        // The id indexes the boss tables, such as BossKinds.Energy, so ids must stay contiguous
        // from 0.
        for (var id = 0; id < BossKinds.Count; id++)
        {
            templates.Register(BossTemplate.Create(art, id));
            // Attacks are registered with a projectile behaviour, the boss without one; the basic
            // and strong shots share theirs, while the beam has its own.
            templates.Register(BossShotTemplates.Basic(art, id), ProjectileBehaviour.SkillSingleBoss);
            templates.Register(BossShotTemplates.Strong(art, id), ProjectileBehaviour.SkillSingleBoss);
            templates.Register(BossShotTemplates.Beam(art, id), ProjectileBehaviour.SkillLaserBoss);
        }
        templates.Register(DamageText());
        templates.Register(ChampionFallTemplate.Create(art));
    }

    private static ObjectTemplate DamageText() => new(EnemyNames.DamageText, root =>
    {
        root.AddComponent<FloatingNumber>();
        var label = EnemyKit.Child(root, "Label");
        label.AddComponent(new WorldText
        {
            Height = 0.34f, Color = Color32.Hex("#fff1a8"), OutlineColor = Color32.Hex("#5a1408"), SortingOrder = BattleLayout.SortDamageText,
        });
    });
}
