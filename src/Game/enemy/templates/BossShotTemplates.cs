using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Animation;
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

    /// <summary>Picture names of the two shots in an energy: a spiked orb, and a larger ringed one for the strong shot.</summary>
    public static string PlainPicture(string energy) => "fx/orb_" + energy;

    public static string StrongPicture(string energy) => "fx/orb_strong_" + energy;

    public static ObjectTemplate Basic(ArtLibrary art, int bossId) =>
        Shot(art, bossId, 0, PlainPicture, 0.42f, 0.14f, BasicSpeed, BasicTimeLive, Spin);

    public static ObjectTemplate Strong(ArtLibrary art, int bossId) =>
        Shot(art, bossId, 1, StrongPicture, 0.68f, 0.24f, StrongSpeed, StrongTimeLive, SlowSpin);

    // The orbs turn as they fly, against the hero's bolts that streak straight.
    private static readonly AnimatorController Spin = new("boss_orb_spin", "spin",
        new AnimationClip("boss_orb_spin", 0.5f, loop: true) { Rotation = new Curve((0f, 0f), (0.5f, 360f)) });

    private static readonly AnimatorController SlowSpin = new("boss_orb_spin_slow", "spin",
        new AnimationClip("boss_orb_spin_slow", 0.9f, loop: true) { Rotation = new Curve((0f, 0f), (0.9f, -360f)) });

    private static ObjectTemplate Shot(ArtLibrary art, int bossId, int skill, Func<string, string> picture, float size, float radius,
        float speed, float timeLive, AnimatorController spin)
    {
        var energy = BossKinds.Energy[bossId];
        var pictures = new Sprite[ShotHues.EnergyCount];
        return new ObjectTemplate(ContentNames.BossSkillTemplate(bossId, skill), root =>
        {
            root.Tag = ContactTags.SkillSingleBoss;
            for (var i = 0; i < pictures.Length; i++) pictures[i] ??= art.Get(picture(GlowArt.Energies[i].Name));
            // The orb turns on a child, so the shot itself flies unturned along its axis.
            var body = EnemyKit.Child(root, "Orb");
            var look = EnemyKit.Sprite(body, art.Get(picture(energy)), new Vector2(size, size), BattleLayout.SortProjectiles);
            body.AddComponent(new Animator { Controller = spin });
            root.AddComponent(new CircleCollider2D { Radius = radius });
            root.AddComponent(new SkillSingleBoss { direction = Direction.Left, Speed = speed, TimeLive = timeLive });
            root.AddComponent(new BossShotHue { Body = look, ByEnergy = pictures, Energy = ShotHues.IndexOf(energy) });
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
            // The band the blast will fill, edge to edge, while it cannot hurt yet.
            var band = Layer(root, "Band", middle, art.Get("fx/beam_warning"), new Vector2(BeamLength, BeamThickness), 1, BlendMode.Alpha);
            var beam = Layer(root, "Beam", middle, art.Get("fx/beam_" + energy), new Vector2(BeamLength, BeamThickness * 1.3f), 0, BlendMode.Alpha);
            var core = Layer(root, "Core", middle, art.Get("fx/beam_core"), new Vector2(BeamLength, BeamThickness * 0.4f), 1, BlendMode.Additive);
            var flare = Layer(root, "Flare", 0f, art.Get("fx/glow_" + energy), new Vector2(0.8f, 0.8f), 2, BlendMode.Alpha);
            var area = root.AddComponent(new BoxCollider2D { Offset = new Vector2(middle, 0f), Size = new Vector2(BeamLength, BeamThickness) });
            area.Enabled = false;
            root.AddComponent(new SkillLaserBoss { boxCollider = area, TimeCollider = BeamTimeCollider, TimeLive = BeamTimeLive });
            root.AddComponent(new BeamGlow { Warning = [warning, band], Beam = [beam, core, flare] });
        });
    }

    private static SpriteRenderer Layer(GameObject root, string name, float x, Sprite sprite, Vector2 size, int above, BlendMode blend) =>
        EnemyKit.Sprite(EnemyKit.Child(root, name, x), sprite, size, BattleLayout.SortProjectiles + above, blend);
}
