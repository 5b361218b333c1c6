/*
 * Draws one frame of a floating orb with a large mouth and reports where its attacks start. Draw
 * paints shadow, tentacles, horns and body, stars, then Mouth, and last the eye and gloss. All
 * positions hang from one centre that rises with the hover height. Emitter works out the mouth
 * point on its own for Muzzle, using the same sums that Draw and Mouth use for the orb.
 */
using System.Numerics;
using Harven.Runtime.Assets;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Voidmaw: a floating starry orb that is mostly mouth, one great eye above, tentacles trailing below.</summary>
internal sealed class VoidmawPainter : IBossPainter
{
    private static readonly Tone Void = new(C("#4a2a78"));
    private static readonly Tone Flesh = new(C("#b0407a"));
    private static readonly Color32 Ink = C("#0a0414");
    private static readonly Color32 Glow = C("#ff5af0");

    public Vector2 Muzzle(int attack) => Emitter(BossPoses.Cast(attack)[1]);

    /// <summary>
    /// Repeats the lift from Draw, the radius 96 and the orb offset from Mouth (0.4 of the radius,
    /// 14 down). Change any of these in both places, or shots will leave from beside the painted
    /// orb.
    /// </summary>
    private static Vector2 Emitter(BossPose p) => V(165f + 96f * 0.4f, 180f - (24f + Wave(p.Phase) * 7f + p.Bob + MathF.Abs(Wave(p.Step)) * 6f) + 14f);

    public void Draw(PixelCanvas c, BossPose p)
    {
        var lift = 24f + Wave(p.Phase) * 7f + p.Bob + MathF.Abs(Wave(p.Step)) * 6f;
        Shadow(c, 170f, 190f, lift + 30f);
        var center = V(165f, 180f - lift);
        const float r = 96f;
        for (var i = 0; i < 5; i++)
        {
            var root = center + V(-60f + i * 28f, r * 0.7f);
            var sway = Wave(p.Phase + p.Step, i * 0.2f) * 18f;
            // The end point gives back 0.6 of the lift, so the tips rise only 0.4 as far as the
            // body and the tentacles lengthen as it climbs. Odd ones end 16 higher.
            var pts = Shapes2.Curve(root, root + V(-20f + sway, 50f), root + V(-40f + sway * 1.6f, 96f + lift * 0.6f - i % 2 * 16f), 7);
            Group(c, Ink, br =>
            {
                // Each piece starts at the radius where the last one ended, 13 to 11.4, then 11.4
                // to 9.8, so the taper has no steps.
                for (var k = 0; k < pts.Length - 1; k++) br.Taper(pts[k], pts[k + 1], 13f - k * 1.6f, 11.4f - k * 1.6f, Void.Along(pts[k], pts[k + 1]));
            });
        }
        Group(c, Ink, br =>
        {
            for (var i = 0; i < 4; i++)
            {
                var a = -150f + i * 28f;
                // Horn bases lie 6 inside the rim and are painted before the body circle, which
                // covers them and leaves 24 of each horn showing.
                var b = center + Shapes2.Polar(a) * (r - 6f);
                br.Polygon([b + Shapes2.Polar(a - 90f) * 10f, b + Shapes2.Polar(a) * 30f, b + Shapes2.Polar(a + 90f) * 10f], Flesh.Mid);
            }
            br.Circle(center, r, Paint.Radial(center + V(30f, -40f), r * 1.5f, Void.Round));
        });
        for (var i = 0; i < 14; i++)
        {
            // The seeds use only the index, so the stars keep their places on the body from frame
            // to frame. The distance is at most 76.8, inside the radius of 96.
            var s = center + Shapes2.Polar(HeroAura.Hash(i * 5) * 360f) * (HeroAura.Hash(i * 9 + 1) * r * 0.8f);
            Candy.Twinkle(c, s.X, s.Y, 2f + HeroAura.Hash(i * 3) * 3f, Tone.Alpha(Color32.White, 0.8f));
        }
        Mouth(c, p, center, r);
        var eye = center + V(18f, -r * 0.58f);
        Group(c, Ink, br => br.Ellipse(eye, 32f, 26f, Flesh.Along(eye + V(0, -26f), eye + V(0, 26f))));
        Eye(c, eye + V(4f, 2f), 20f, Glow, Flesh.Mid, 0.55f, glow: true);
        Gloss(c, center + V(-30f, -60f), 30f, 12f, 0.3f);
    }

    private static void Mouth(PixelCanvas c, BossPose p, Vector2 center, float r)
    {
        // The mouth never shuts fully: the opening runs from 10 to 60. The corners stay put while
        // the lips part, the upper going from 4 to -26 and the lower from 27 to 62 relative to the
        // centre.
        var open = 10f + p.Mouth * 50f;
        var left = center + V(-r * 0.2f, 10f);
        var right = center + V(r * 0.98f, -4f);
        Vector2[] maw =
        [
            left, center + V(r * 0.35f, 10f - open * 0.6f), right, center + V(r * 0.6f, 20f + open * 0.7f), center + V(r * 0.1f, 22f + open * 0.5f),
        ];
        c.FillPolygon(maw, C("#1a0620"));
        c.StrokePolygon(maw, 4f, Flesh.Dark);
        Teeth(c, left + V(6f, -2f), right + V(-6f, 0f), 7, 13f, V(0, 1), C("#f8f0ff"));
        Teeth(c, center + V(r * 0.05f, 20f + open * 0.48f), center + V(r * 0.62f, 18f + open * 0.68f), 5, 11f, V(0, -1), C("#f8f0ff"));
        // Without this test the dark core would show at zero charge, as its radius starts at 6. It
        // goes on after the glow so that it stays dark.
        if (p.Charge > 0f)
        {
            var orb = center + V(r * 0.4f, 14f);
            Energy(c, orb, p.Charge, Glow, 0.9f);
            c.FillCircle(orb.X, orb.Y, 6f + p.Charge * 6f, C("#12001e"));
        }
    }
}
