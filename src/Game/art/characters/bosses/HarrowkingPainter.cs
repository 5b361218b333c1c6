/*
 * Paints the king at full size, with no scaling, so Muzzle can return the emitter point as it is.
 * Raise, Reach and Bob set the claw, shoulder and claw set the elbow, and the line from elbow to
 * claw sets the emitter. Draw and Muzzle go through the same helpers, so the shot follows the
 * drawn arm. Bob lifts the upper body through top, while the feet stay planted.
 */
using System.Numerics;
using Harven.Runtime.Assets;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Harrowking Draeth: the crowned demon king, with great horns, bat wings, black plate and claws of dark fire.</summary>
internal sealed class HarrowkingPainter : IBossPainter
{
    private static readonly Tone Hide = new(C("#c8343a"));
    private static readonly Tone Plate = new(C("#3a2c44"));
    private static readonly Tone Gold = new(C("#ffc23a"));
    private static readonly Tone Wing = new(C("#6a1a2a"));
    private static readonly Color32 Ink = C("#12060c");
    private static readonly Color32 Hellfire = C("#b84aff");

    /// <summary>
    /// Attack 0 releases at full Reach with the claw at (300, 160) and the elbow at (253, 162),
    /// which puts the muzzle near (322, 159). Attack 2 releases at Reach 0.8 and so shoots from
    /// lower and further back.
    /// </summary>
    public Vector2 Muzzle(int attack) => Emitter(BossPoses.Cast(attack)[1]);

    /// <summary>
    /// Starts at the midpoint and bends back and down. Reach takes away the backward part and Raise
    /// the drop, so a full thrust with Raise 0 still hangs 16 pixels low.
    /// </summary>
    private static Vector2 Elbow(BossPose p, Vector2 shoulder, Vector2 claw) => (shoulder + claw) * 0.5f + V(-10f * (1f - p.Reach), 16f * (1f - p.Raise));

    private static Vector2 Emitter(BossPose p)
    {
        var claw = Claw(p, -p.Bob);
        // The shoulder here must match the one in Draw. The claw must not land on the elbow, since
        // normalising a zero vector gives NaN.
        return claw + Vector2.Normalize(claw - Elbow(p, V(206f, 132f - p.Bob), claw)) * 22f;
    }

    /// <summary>
    /// Reach is blended last and so outranks Raise: at Reach 1 the claw is at (300, 160) plus top
    /// whatever Raise is. Raise alone takes it from (232, 236) to (236, 62).
    /// </summary>
    private static Vector2 Claw(BossPose p, float top) =>
        Vector2.Lerp(Vector2.Lerp(V(232f, 236f), V(236f, 62f), p.Raise), V(300f, 160f), p.Reach) + V(0f, top);

    public void Draw(PixelCanvas c, BossPose p)
    {
        Shadow(c, 165f, 200f);
        var top = -p.Bob;
        var swing = Wave(p.Step) * 14f;
        // Raising the arm lifts the wing too: Raise 1 at Phase 0.1 gives about 18.7.
        var flap = Wave(p.Phase) * 8f + p.Raise * 14f;
        BatWing(c, V(140f, 128f + top), flap, back: true);
        Group(c, Ink, br =>
        {
            br.Polygon([V(132f, 118f + top), V(196f, 118f + top), V(160f - swing * 0.5f, 300f), V(66f - swing, 312f), V(90f, 200f + top)], Wing.Along(V(0, 120f), V(0, 310f), true));
            var tail = Shapes2.Curve(V(120f, 236f + top), V(60f, 300f), V(30f, 250f + Wave(p.Phase) * 10f), 6);
            br.Line(tail, 7f, Hide.Dark);
            br.Polygon([tail[^1] + V(-10f, -4f), tail[^1] + V(-2f, -24f), tail[^1] + V(10f, -2f)], Hide.Dark);
        });
        // Both legs come before the torso so that the plate covers their hips. One foot subtracts
        // swing and the other adds it, so they stride apart.
        Leg(c, V(140f, 236f + top), V(132f - swing, 318f), true);
        Leg(c, V(184f, 236f + top), V(194f + swing, 318f), false);
        Group(c, Ink, br =>
        {
            br.Polygon([V(126f, 126f + top), V(212f, 124f + top), V(204f, 196f + top), V(192f, 244f + top), V(132f, 244f + top), V(124f, 196f + top)], Paint.Linear(V(210f, 124f), V(130f, 244f), Plate.Round));
            br.RoundRect(126f, 204f + top, 80f, 16f, 5f, Gold.Along(V(0, 204f + top), V(0, 220f + top)));
        });
        c.FillPolygon([V(150f, 132f + top), V(196f, 132f + top), V(172f, 176f + top)], Tone.Alpha(Hide.Mid, 0.95f));
        c.FillStar(168f, 212f + top, 9f, 4f, 4, Gold.Light);
        Group(c, Ink, br => br.Circle(V(136f, 128f + top), 24f, Paint.Radial(V(140f, 118f + top), 28f, Plate.Round)));
        // Y grows downwards, so Raise lowers the head, by up to 4 pixels.
        var head = V(190f, 92f + top + p.Raise * 4f);
        Group(c, Ink, br =>
        {
            br.Polygon(Shapes2.Tongue(head + V(-16f, -16f), Vector2.Normalize(V(-0.8f, -1f)), 58f, 10f, 0.55f), Paint.Vertical(head.Y - 70f, head.Y, C("#fff0d0"), C("#a89070")));
            br.Polygon(Shapes2.Tongue(head + V(10f, -20f), Vector2.Normalize(V(0.2f, -1f)), 52f, 9f, 0.5f), Paint.Vertical(head.Y - 70f, head.Y, C("#fff0d0"), C("#c8b090")));
            br.Circle(head, 28f, Paint.Radial(head + V(10f, -10f), 34f, Hide.Round));
            br.Polygon([head + V(-22f, -18f), head + V(-14f, -40f), head + V(-4f, -26f), head + V(6f, -44f), head + V(14f, -26f), head + V(24f, -38f), head + V(26f, -14f)], Gold.Along(head + V(0, -44f), head + V(0, -14f)));
        });
        Eye(c, head + V(6f, -2f), 7.5f, C("#ffe040"), Hide.Mid, 1f, glow: true);
        Eye(c, head + V(22f, 0f), 6f, C("#ffe040"), Hide.Mid, 1f, glow: true);
        c.DrawLine(head.X + 6f, head.Y + 16f, head.X + 24f, head.Y + 14f, 3f, Ink);
        c.FillPolygon([head + V(9f, 15f), head + V(12f, 23f), head + V(15f, 15f)], Color32.White);
        c.FillPolygon([head + V(18f, 14f), head + V(21f, 22f), head + V(23f, 14f)], Color32.White);
        var shoulder = V(206f, 132f + top);
        var claw = Claw(p, top);
        var elbow = Elbow(p, shoulder, claw);
        Group(c, Ink, br =>
        {
            br.Taper(shoulder, elbow, 13f, 11f, Hide.Along(shoulder, elbow));
            br.Taper(elbow, claw, 11f, 10f, Hide.Along(elbow, claw));
            var dir = Vector2.Normalize(claw - elbow);
            // Three talons fan out around the forearm's direction; the palm circle comes after
            // them to cover their roots.
            for (var i = -1; i <= 1; i++) br.Polygon(Shapes2.Tongue(claw, Vector2.Normalize(dir + Shapes2.Perp(dir) * (i * 0.45f)), 24f, 4.5f, 0.3f), C("#f0e6d8"));
            br.Circle(claw, 12f, Hide.Mid);
        });
        Group(c, Ink, br => br.Ellipse(shoulder + V(0f, -6f), 26f, 20f, Paint.Radial(shoulder + V(8f, -14f), 30f, Plate.Round)));
        c.DrawArc(shoulder.X, shoulder.Y - 6f, 20f, 3f, 190f, 160f, Gold.Mid);
        BatWing(c, V(150f, 126f + top), flap, back: false);
        Energy(c, Emitter(p), p.Charge, Hellfire, 1.05f);
    }

    private static void Leg(PixelCanvas c, Vector2 hip, Vector2 foot, bool back) => Group(c, Ink, br =>
    {
        var knee = (hip + foot) * 0.5f + V(10f, 0f);
        br.Taper(hip, knee, 17f, 13f, Plate.Along(hip, knee, back));
        br.Taper(knee, foot - V(0, 8f), 13f, 10f, Plate.Along(knee, foot, back));
        br.Polygon([foot + V(-12f, -12f), foot + V(30f, -2f), foot + V(28f, 6f), foot + V(-14f, 6f)], back ? Plate.Dark : Plate.Mid);
        br.Circle(knee, 11f, back ? Gold.Dark : Gold.Mid);
    });

    private static void BatWing(PixelCanvas c, Vector2 root, float flap, bool back)
    {
        if (!back) return;
        var tip = root + V(-110f, -80f - flap);
        // The share of flap falls from 1 at the tip through 0.6, 0.4 and 0.2 to nothing, so the
        // wing hinges near the root.
        Vector2[] wing =
        [
            root, tip, root + V(-124f, -20f - flap * 0.6f), root + V(-100f, 10f - flap * 0.4f), root + V(-104f, 50f - flap * 0.2f), root + V(-70f, 50f), root + V(-60f, 86f), root + V(-20f, 50f),
        ];
        Group(c, Ink, br => br.Polygon(wing, Paint.Linear(root, tip, Wing.Round)));
        // Points 2, 4 and 6 are the outer corners between the notches, where the finger bones end;
        // reordering the outline would misplace the bones.
        foreach (var k in new[] { 2, 4, 6 }) c.DrawLine(tip.X, tip.Y, wing[k].X, wing[k].Y, 2.5f, Wing.Deep);
        c.DrawLine(root.X, root.Y, tip.X, tip.Y, 5f, Wing.Deep);
    }
}
