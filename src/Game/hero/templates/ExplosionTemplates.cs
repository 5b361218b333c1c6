/*
 * Registers one effect template per explosion kind, under the name EffectNames.Explosion gives it.
 * Burst only wraps a builder, which at spawn adds a sprite, the burst animation and a removal
 * timer to the root. Clip and timer take the same seconds value, so an effect is removed as its
 * animation ends.
 */
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Scenes.Battle;
using Harven.Runtime.Animation;
using Harven.Runtime.Graphics;
using BlendMode = Harven.Runtime.Graphics.BlendMode;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero.Templates;

/// <summary>The three explosion effects: a shot's small hit, an energy blast, and the fiery death.</summary>
internal static class ExplosionTemplates
{
    public const float HitSeconds = 0.3f;
    public const float BlastSeconds = 0.4f;
    public const float DieSeconds = 0.8f;

    public static void Register(ArtLibrary art, TemplateRegistry templates)
    {
        templates.Register(Burst(art, Explosion.SkillSingle, "fx/hit", 0.8f, HitSeconds, BlendMode.Alpha));
        templates.Register(Burst(art, Explosion.SkillTarget, "fx/blast", 1.2f, BlastSeconds, BlendMode.Alpha));
        templates.Register(Burst(art, Explosion.Die, "fx/explosion", 2.2f, DieSeconds, BlendMode.Alpha));
    }

    private static ObjectTemplate Burst(ArtLibrary art, Explosion kind, string frames, float size, float seconds, BlendMode blend)
    {
        var name = EffectNames.Explosion(kind);
        // Painted on first use, not at start-up.
        var controller = new Lazy<AnimatorController>(() => TemplateKit.Burst(name, art.Frames(frames), seconds));
        return new ObjectTemplate(name, root =>
        {
            // The first spawn of a kind builds the controller; later spawns share it.
            var look = controller.Value;
            // The default state's first frame is the starting sprite, so the art under this prefix
            // must hold at least one frame.
            TemplateKit.Sprite(root, look.States[look.DefaultState].Frames[0], size, size, BattleLayout.SortExplosions, blend);
            TemplateKit.Animate(root, look);
            root.AddComponent(new DestroyMySeft { TimeDestroy = seconds });
        });
    }
}
