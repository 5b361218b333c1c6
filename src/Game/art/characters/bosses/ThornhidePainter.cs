/*
 * Draws one frame of a hunched brute and reports where its attacks leave the fist. Draw paints far
 * leg, far arm, body, cloth, back spikes, near leg and face in that order, then calls Arm so the
 * near arm lies over them all. Fist is the shared anchor: Arm ends there, and Emitter offsets it
 * for both Muzzle and the charge glow. Bob lifts the upper body while the feet keep a fixed
 * height.
 */
using System.Numerics;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Thornhide Brute: a hunched moss-green ogre with a bramble-spiked back, tusks and huge fists.</summary>
internal sealed class ThornhidePainter : IBossPainter
{
    private static readonly Tone Skin = new(C("#7a9a48"));
    private static readonly Tone Bark = new(C("#5a3f24"));
    private static readonly Tone Cloth = new(C("#8a3a2a"));
    private static readonly Harven.Runtime.Assets.Color32 Ink = C("#1a2010");
    private static readonly Harven.Runtime.Assets.Color32 Sap = C("#c8ff50");

    public Vector2 Muzzle(int attack) => Emitter(BossPoses.Cast(attack)[1]);

    private static Vector2 Emitter(BossPose p) => Fist(p) + V(14f, 0f);

    private static Vector2 Shoulder(BossPose p) => V(210f, 150f - p.Bob);

    /// <summary>
    /// Blends three fixed positions in order: Raise moves from rest towards overhead, then Reach
    /// pulls the result towards the thrust. With Raise 0.5 and Reach 0 the fist is at (225, 161);
    /// with Reach 0.5 as well it is at (262.5, 165.5). At Reach 1 the thrust wins whatever Raise
    /// is.
    /// </summary>
    private static Vector2 Fist(BossPose p)
    {
        var s = Shoulder(p);
        var rest = V(250f, 262f);
        var raised = V(200f, 60f);
        var thrust = V(300f, 170f);
        var at = Vector2.Lerp(rest, raised, p.Raise);
        // Taking the unbobbed shoulder away leaves (0, -Bob), which carries the fist along with
        // the body.
        return Vector2.Lerp(at, thrust, p.Reach) + V(0f, -p.Bob * 0f) + (s - V(210f, 150f));
    }

    public void Draw(PixelCanvas c, BossPose p)
    {
        Shadow(c, 165f, 220f);
        var swing = Wave(p.Step) * 14f;
        var top = -p.Bob;
        // The foot stays at 318 while the hip takes the bob, so the leg stretches. The near leg
        // adds the swing that this one subtracts, so the two stride apart.
        Leg(c, V(130f, 262f + top), V(128f - swing, 318f));
        Group(c, Ink, br =>
        {
            br.Taper(V(110f, 160f + top), V(95f - swing * 0.5f, 250f + top), 20f, 16f, Skin.Along(V(80, 160), V(120, 250), true));
            br.Circle(V(92f - swing * 0.5f, 268f + top), 28f, Paint.Radial(V(100f, 258f + top), 34f, Skin.ShadeSide));
        });
        Group(c, Ink, br =>
        {
            Vector2[] body = [V(90f, 150f + top), V(150f, 110f + top), V(215f, 118f + top), V(250f, 160f + top), V(236f, 250f + top), V(190f, 276f + top), V(120f, 270f + top), V(86f, 220f + top)];
            br.Polygon(body, Paint.Linear(V(240f, 120f), V(100f, 270f), Skin.Round));
            // This is the bulk of the head, painted in the body's group so both share one outline.
            // The eyes, mouth and tusks are added later, over the spikes.
            br.Ellipse(V(236f, 118f + top), 32f, 28f, Paint.Radial(V(246f, 104f + top), 36f, Skin.Round));
        });
        c.FillEllipse(196f, 214f + top, 40f, 42f, Paint.Radial(V(205f, 205f + top), 46f, Tone.Alpha(Skin.Light, 0.7f), Tone.Alpha(Skin.Light, 0f)));
        Group(c, Ink, br => br.Polygon([V(120f, 250f + top), V(232f, 244f + top), V(224f, 296f + top), V(176f, 284f + top), V(130f, 298f + top)], Cloth.Along(V(0, 250f), V(0, 296f))));
        for (var i = 0; i < 6; i++)
        {
            // Six spikes run from the lower back to the neck, with i / 5 reaching both ends. They
            // lean back less as they climb, and odd ones are 42 long against 30 for even ones.
            var b = Vector2.Lerp(V(96f, 210f + top), V(200f, 112f + top), i / 5f);
            var d = Vector2.Normalize(V(-0.9f + i * 0.12f, -1f));
            Group(c, Ink, br => br.Polygon([b - Shapes2.Perp(d) * 10f, b + d * (30f + i % 2 * 12f), b + Shapes2.Perp(d) * 10f], Bark.Along(b, b + d * 30f)));
            c.FillCircle(b.X + 6f, b.Y + 10f, 3.5f, C("#d02a3a"));
        }
        Leg(c, V(190f, 268f + top), V(196f + swing, 318f));
        var head = V(246f, 116f + top);
        Eye(c, head + V(-6f, -6f), 7f, C("#ff4a1a"), Skin.Mid, 0.8f);
        Eye(c, head + V(14f, -4f), 6f, C("#ff4a1a"), Skin.Mid, 0.8f);
        c.DrawPolyline([head + V(-2f, 14f), head + V(20f, 12f)], 3f, Ink);
        c.FillPolygon([head + V(0f, 14f), head + V(5f, -1f), head + V(9f, 14f)], C("#fff0d0"));
        c.FillPolygon([head + V(14f, 13f), head + V(19f, 0f), head + V(22f, 12f)], C("#fff0d0"));
        Arm(c, p, top);
        Energy(c, Emitter(p), p.Charge, Sap, 0.9f);
    }

    private static void Leg(PixelCanvas c, Vector2 hip, Vector2 foot) => Group(c, Ink, br =>
    {
        br.Taper(hip, foot - V(0f, 10f), 24f, 18f, Skin.Along(hip, foot));
        br.Ellipse(foot + V(10f, -4f), 28f, 12f, Bark.Mid);
    });

    private static void Arm(PixelCanvas c, BossPose p, float top)
    {
        var s = V(214f, 150f + top);
        var fist = Fist(p);
        // The elbow starts at the midpoint of the arm and bends back and down. Reach removes the
        // backward part and Raise the sag: at rest without bob it is at (216, 224), at full reach
        // alone (257, 178).
        var elbow = (s + fist) * 0.5f + V(-16f * (1f - p.Reach), 18f * (1f - p.Raise));
        Group(c, Ink, br =>
        {
            br.Taper(s, elbow, 26f, 19f, Skin.Along(s + V(20f, -20f), elbow));
            br.Taper(elbow, fist, 19f, 17f, Skin.Along(elbow + V(10f, -10f), fist));
            br.Circle(fist, 30f, Paint.Radial(fist + V(8f, -10f), 40f, Skin.Round));
        });
        // The band is 45% of the way from elbow to fist, so it rides along with the forearm in any
        // pose.
        var band = Vector2.Lerp(elbow, fist, 0.45f);
        c.DrawLine(band.X - 14f, band.Y - 4f, band.X + 14f, band.Y + 4f, 6f, Bark.Mid);
        c.FillCircle(s.X, s.Y - 10f, 20f, Paint.Radial(V(s.X + 6f, s.Y - 18f), 24f, Bark.Round));
        Group(c, Ink, br => br.Polygon([s + V(-14f, -18f), s + V(-4f, -52f), s + V(8f, -22f)], Bark.Mid));
    }
}
