/*
 * Draws one frame of a four-legged boss from a BossPose and reports where its attacks leave the
 * mouth. Draw works back to front: shadow, far legs, tail, body, near legs, then Head, with later
 * shapes covering earlier ones. Body parts share one vertical offset, while HeadAt gives the head
 * its own position. Emitter builds on HeadAt and serves both Muzzle and the charge glow, so both
 * use the same point at the jaw. Nothing but fixed colours is kept between calls.
 */
using System.Numerics;
using Harven.Runtime.Assets;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Rustfang Prowler: a riveted, rust-red iron wolf on piston legs, one red eye, a jaw that opens on a furnace.</summary>
internal sealed class RustfangPainter : IBossPainter
{
    private static readonly Tone Rust = new(C("#b8602e"));
    private static readonly Tone Iron = new(C("#5a5f6a"));
    private static readonly Color32 Ink = C("#20140e");
    private static readonly Color32 Furnace = C("#ff8a2a");

    public Vector2 Muzzle(int attack) => Emitter(BossPoses.Cast(attack)[1]);

    /// <summary>
    /// Y grows downward, so subtracting lifts. Raise counts 6 along with the body and 10 more for
    /// the head alone: at Raise 1 the body rises 6 and the head 16.
    /// </summary>
    private static Vector2 HeadAt(BossPose p) => V(250f, 150f - p.Bob - p.Raise * 6f - p.Raise * 10f + p.Reach * 6f);

    /// <summary>
    /// The 13 is half of the jaw's travel of 26 in Head, so this point sinks half as far as the
    /// lower lip and stays inside the gap.
    /// </summary>
    private static Vector2 Emitter(BossPose p) => HeadAt(p) + V(66f, 22f + p.Mouth * 13f);

    public void Draw(PixelCanvas c, BossPose p)
    {
        Shadow(c, 165f, 260f);
        var top = -p.Bob - p.Raise * 6f;
        var s = p.Step * MathF.PI * 2f;
        // Legs swing in diagonal pairs: far rear and near front share one sign, the other two take
        // the opposite. The sine repeats at each whole Step, so a walk cycle closes without a
        // jump.
        Leg(c, V(96f, 226f + top), -MathF.Sin(s) * 16f, back: true);
        Leg(c, V(212f, 226f + top), MathF.Sin(s) * 16f, back: true);
        var tailEnd = V(36f, 150f + top + Wave(p.Phase) * 8f);
        Group(c, Ink, br => br.Line(Shapes2.Curve(V(80f, 196f + top), V(46f, 200f + top), tailEnd, 6), 7f, Iron.Mid));
        Group(c, Ink, br => br.Circle(tailEnd, 8f, Paint.Radial(tailEnd, 9f, Color32.White, Furnace)));
        Group(c, Ink, br =>
        {
            br.RoundRect(68f, 164f + top, 170f, 78f, 30f, Paint.Vertical(164f + top, 242f + top, Rust.Round));
            br.RoundRect(100f, 146f + top, 90f, 30f, 12f, Iron.Along(V(0, 146f + top), V(0, 176f + top)));
            br.Limb(V(120f, 146f + top), V(112f, 120f + top), 8f, Iron.Mid);
            br.Limb(V(150f, 146f + top), V(146f, 126f + top), 7f, Iron.Mid);
        });
        for (var i = 0; i < 6; i++) c.FillCircle(84f + i * 28f, 234f + top, 3.2f, Rust.Light);
        c.DrawLine(76f, 200f + top, 232f, 200f + top, 3f, Rust.Dark);
        c.FillEllipse(112f, 117f + top, 9f, 4f, Paint.Radial(V(112f, 117f + top), 9f, Tone.Alpha(Color32.White, 0.6f), Tone.Alpha(Color32.White, 0f)));
        Leg(c, V(110f, 232f + top), MathF.Sin(s) * 16f, back: false);
        Leg(c, V(224f, 232f + top), -MathF.Sin(s) * 16f, back: false);
        Head(c, p, HeadAt(p));
    }

    private static void Leg(PixelCanvas c, Vector2 hip, float swing, bool back)
    {
        var t = back ? Iron.ShadeSide : Iron.Round;
        var knee = hip + V(swing * 0.5f - 8f, 44f);
        // Height comes from the ground line, not the hip, so a bob or raise stretches the leg and
        // leaves the paw planted.
        var foot = V(hip.X + swing, BossFrames.GroundY - 8f);
        Group(c, Ink, br =>
        {
            br.Limb(hip, knee, 13f, Paint.Linear(hip, knee, t));
            br.Limb(knee, foot, 9f, Paint.Linear(knee, foot, t));
            br.RoundRect(foot.X - 14f, foot.Y - 4f, 34f, 14f, 5f, back ? Rust.Dark : Rust.Mid);
            br.Circle(knee, 9f, back ? Rust.Dark : Rust.Mid);
        });
    }

    private static void Head(PixelCanvas c, BossPose p, Vector2 h)
    {
        var open = p.Mouth * 26f;
        Group(c, Ink, br =>
        {
            // Painted before the skull, which then covers the hinge. The opening grows towards the
            // front: at Mouth 1 the lip drops 26, the point behind it 7.8 and the hinge not at
            // all.
            br.Polygon([h + V(-44f, 10f), h + V(-6f, 26f + open * 0.3f), h + V(58f, 30f + open), h + V(54f, 44f + open), h + V(-30f, 48f)], Iron.Along(h, h + V(0, 50f), true));
            br.Polygon([h + V(-20f, -50f), h + V(-4f, -82f), h + V(8f, -44f)], Rust.Mid);
            br.Polygon([h + V(4f, -46f), h + V(22f, -74f), h + V(28f, -40f)], Rust.Dark);
            br.Polygon([h + V(-50f, -30f), h + V(0f, -52f), h + V(44f, -26f), h + V(72f, 4f), h + V(66f, 24f), h + V(-10f, 30f), h + V(-46f, 20f)], Rust.Along(h + V(20f, -50f), h + V(0f, 30f)));
        });
        Teeth(c, h + V(0f, 24f), h + V(62f, 22f), 5, 10f, V(0, 1), C("#e8ecf2"));
        Teeth(c, h + V(4f, 30f + open * 0.6f), h + V(56f, 30f + open), 4, 9f, V(0, -1), C("#e8ecf2"));
        if (p.Mouth > 0.1f) c.FillEllipse(h.X + 30f, h.Y + 27f + open * 0.5f, 22f, open * 0.45f + 2f, Paint.Radial(h + V(30f, 27f + open * 0.5f), 24f, C("#fff0a0"), Furnace).With(BlendMode.Add));
        c.FillPolygon([h + V(-2f, -22f), h + V(40f, -14f), h + V(38f, -4f), h + V(-4f, -10f)], C("#2a1010"));
        Eye(c, h + V(22f, -12f), 8f, C("#ff2a1a"), Rust.Mid, 0.9f, glow: true);
        for (var i = 0; i < 3; i++) c.FillCircle(h.X - 30f + i * 14f, h.Y + 12f, 2.8f, Rust.Light);
        Gloss(c, h + V(10f, -36f), 28f, 8f, 0.35f);
        Energy(c, Emitter(p), p.Charge, Furnace);
    }
}
