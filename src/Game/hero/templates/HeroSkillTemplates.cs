/*
 * Registers one hero's projectiles for skill slots 0 to 4, pairing each template with the
 * ProjectileBehaviour it is registered under. Register resolves the hero's colour values once and
 * passes them to the builders, each of which returns a template whose callback gives a root object
 * its tag, behaviour component, colliders and sprites. Sprites are looked up inside the callbacks,
 * while the timed animations of the beam and the strike are made beforehand and captured. The
 * pulsing and spinning controllers are static, so the templates of all heroes use the same
 * instances.
 */
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using BlendMode = Harven.Runtime.Graphics.BlendMode;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Hero.Templates;

/// <summary>
/// A hero's five projectile templates in its aura's colour: two straight shots, a beam, a strike
/// along a line of bursts, and an aimed orb. Coloured bodies are alpha-blended so they keep their
/// colour over the bright arenas; white cores, sparks and rings add light on top.
/// </summary>
internal static class HeroSkillTemplates
{
    /// <summary>
    /// The box and the sprites are centred at half this length, 4.75, so the beam's area starts at
    /// the root and reaches x = 9.5.
    /// </summary>
    public const float BeamLength = 9.5f;
    public const float StrikeStep = 1.4f;
    /// <summary>
    /// Bursts sit at x = 1.4, 2.8 and so on to 6 * 1.4 = 8.4. Each zone is 0.9 across, which leaves
    /// 0.5 between neighbours.
    /// </summary>
    public const int StrikeBursts = 6;

    private static readonly AnimatorController Flicker = TemplateKit.Pulse("shot_flicker", 0.12f, 0.9f, 1.1f);
    private static readonly AnimatorController OrbSpin = TemplateKit.Spin("orb_spin", 0.6f);

    public static void Register(ArtLibrary art, TemplateRegistry templates, int heroId)
    {
        var aura = HeroColours.Aura(heroId);
        var energy = HeroColours.Energy(heroId);
        // Slot 0 is the longer and slower of the two straight shots; slot 1 trades length for
        // speed through the same builder.
        templates.Register(Shot(art, heroId, 0, energy, aura, 0.75f, 9f), ProjectileBehaviour.SkillSingleHero);
        templates.Register(Shot(art, heroId, 1, energy, aura, 0.6f, 10f), ProjectileBehaviour.SkillSingleHero);
        templates.Register(Beam(art, heroId, energy, aura), ProjectileBehaviour.SkillLaser);
        templates.Register(Strike(art, heroId, energy, aura), ProjectileBehaviour.SkillTargetHero);
        templates.Register(Orb(art, heroId, energy, aura), ProjectileBehaviour.SkillSingleTargetHero);
    }

    private static ObjectTemplate Shot(ArtLibrary art, int heroId, int skill, string energy, Color32 aura, float length, float speed)
    {
        var shot = "fx/shot_" + energy;
        return new(ContentNames.HeroSkillTemplate(heroId, skill), root =>
        {
            root.Tag = ContactTags.SkillSingleHero;
            root.AddComponent(new SkillSingleHero { Speed = speed, TimeLive = 2f, direction = Direction.Right });
            // The radius scales with the shot: a length of 0.75 gives 0.165, a circle 0.33 across
            // against a sprite 0.375 high.
            root.AddComponent(new CircleCollider2D { Radius = length * 0.22f });
            TemplateKit.Sprite(root, art.Get(shot), length, length * 0.5f, BattleLayout.SortProjectiles);
            // No animator on the straight shots: they come by the dozen, and their glow reads well still.
            var halo = TemplateKit.Child(root, "Halo");
            TemplateKit.Sprite(halo, art.Get("fx/glow"), length * 0.7f, length * 0.7f, BattleLayout.SortProjectiles - 1, BlendMode.Alpha, aura);
        });
    }

    private static ObjectTemplate Beam(ArtLibrary art, int heroId, string energy, Color32 aura)
    {
        // This instance is never attached; it only supplies the default TimeCollider and TimeLive.
        // The component added in the callback keeps those defaults, so the glow stays in step with
        // it. Giving that component other times would need the same values passed to BeamGlow.
        var laser = new SkillLaser();
        var glow = BeamGlow(laser.TimeCollider, laser.TimeLive);
        var beamSprite = "fx/beam_" + energy;
        return new(ContentNames.HeroSkillTemplate(heroId, 2), root =>
        {
            root.Tag = ContactTags.SkillLaserHero;
            // Added disabled and handed to SkillLaser through boxCollider, so the area has to
            // exist before that component is built.
            var area = root.AddComponent(new BoxCollider2D { Size = new(BeamLength, 0.42f), Offset = new(BeamLength / 2f, 0f), Enabled = false });
            root.AddComponent(new SkillLaser { boxCollider = area });
            var beam = TemplateKit.Child(root, "Beam", BeamLength / 2f, 0f);
            TemplateKit.Sprite(beam, art.Get(beamSprite), BeamLength, 0.6f, BattleLayout.SortProjectiles);
            TemplateKit.Animate(beam, glow);
            var core = TemplateKit.Child(root, "Core", BeamLength / 2f, 0f);
            TemplateKit.Sprite(core, art.Get("fx/beam_core"), BeamLength, 0.22f, BattleLayout.SortProjectiles + 1, BlendMode.Additive);
            TemplateKit.Animate(core, glow);
            var muzzle = TemplateKit.Child(root, "Muzzle");
            TemplateKit.Sprite(muzzle, art.Get("fx/glow"), 0.9f, 0.9f, BattleLayout.SortProjectiles + 2, BlendMode.Alpha, aura);
            // Flicker changes only the scale, so the muzzle is not dimmed during the harmless
            // phase as the beam and core are.
            TemplateKit.Animate(muzzle, Flicker);
        });
    }

    // Faint while it cannot hurt, so the player sees where it will strike; full once its area is on.
    private static AnimatorController BeamGlow(float harmless, float life) =>
        new("beam_glow", "glow", new AnimationClip("beam_glow", life, loop: false)
        {
            Alpha = new Curve((0f, 0.15f), (harmless * 0.98f, 0.4f), (harmless, 1f), (life * 0.8f, 1f), (life, 0f)),
        });

    private static ObjectTemplate Strike(ArtLibrary art, int heroId, string energy, Color32 aura)
    {
        // The length comes from the default TimeLive, so the bursts reach zero alpha at that time:
        // they stay opaque for the first 40 percent, then fade, growing from 0.6 to 1.4
        // throughout.
        var burst = TemplateKit.Fade("strike_burst", new SkillTargetHero().TimeLive, 0.6f, 1.4f);
        var glowSprite = "fx/glow_" + energy;
        return new(ContentNames.HeroSkillTemplate(heroId, 3), root =>
        {
            root.Tag = ContactTags.SkillTargetHero;
            root.AddComponent(new SkillTargetHero());
            root.AddComponent(new CircleCollider2D { Radius = 0.35f });
            // Counting from 1 keeps the root's own spot free of a burst; only the root's smaller
            // circle is there, under a different tag from the zones.
            for (var i = 1; i <= StrikeBursts; i++)
            {
                var zone = TemplateKit.Child(root, "Zelq_" + i, i * StrikeStep, 0f);
                zone.Tag = ContactTags.SkillZelq;
                zone.AddComponent(new CircleCollider2D { Radius = 0.45f });
                TemplateKit.Sprite(zone, art.Get(glowSprite), 1.1f, 1.1f, BattleLayout.SortProjectiles);
                TemplateKit.Animate(zone, burst);
                var spark = TemplateKit.Child(zone, "Spark");
                TemplateKit.Sprite(spark, art.Get("fx/spark"), 0.8f, 0.8f, BattleLayout.SortProjectiles + 1, BlendMode.Additive, aura);
                TemplateKit.Animate(spark, burst);
            }
        });
    }

    private static ObjectTemplate Orb(ArtLibrary art, int heroId, string energy, Color32 aura)
    {
        var coreSprite = "fx/glow_" + energy;
        return new(ContentNames.HeroSkillTemplate(heroId, 4), root =>
        {
            root.Tag = ContactTags.SkillSingleTargetHero;
            root.AddComponent(new SkillSingleTargetHero { Speed = 6.5f, TimeLive = 3f, direction = Direction.Right });
            // The circle is 0.6 across, a little wider than the 0.5 core but well inside the 0.95
            // glow.
            root.AddComponent(new CircleCollider2D { Radius = 0.3f });
            TemplateKit.Sprite(root, art.Get("fx/glow"), 0.95f, 0.95f, BattleLayout.SortProjectiles, BlendMode.Alpha, aura);
            var core = TemplateKit.Child(root, "Core");
            TemplateKit.Sprite(core, art.Get(coreSprite), 0.5f, 0.5f, BattleLayout.SortProjectiles + 1);
            TemplateKit.Animate(core, Flicker);
            var ring = TemplateKit.Child(root, "Ring");
            TemplateKit.Sprite(ring, art.Get("fx/ring"), 0.8f, 0.8f, BattleLayout.SortProjectiles + 2, BlendMode.Additive, aura);
            TemplateKit.Animate(ring, OrbSpin);
        });
    }
}
