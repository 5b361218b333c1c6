/*
 * Paints the toad in unscaled pixels and enlarges it 1.25 times about the ground point at the
 * frame's centre. Draw sets that transform and DrawBody paints inside it, adding a second
 * transform for the hop and squash. Muzzle needs no canvas: it takes the release pose, finds the
 * same Emitter point and repeats the enlargement through Scaled.
 */
using System.Numerics;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Cinderhop: a squat basalt toad cracked with lava, hopping, with a glowing throat and a fiery gape.</summary>
internal sealed class CinderhopPainter : IBossPainter
{
    private static readonly Tone Rock = new(C("#4a3634"));
    private static readonly Tone Belly = new(C("#8a5a44"));
    private static readonly Harven.Runtime.Assets.Color32 Lava = C("#ff7a1a");
    private static readonly Harven.Runtime.Assets.Color32 Ink = C("#1a0c0a");

    public Vector2 Muzzle(int attack) => Scaled(Emitter(BossPoses.Cast(attack)[1]));

    /// <summary>
    /// The absolute sine gives two hops per walk cycle: Step 0 and 0.5 are on the ground, 0.25 and
    /// 0.75 are 34 pixels up.
    /// </summary>
    private static float Hop(BossPose p) => MathF.Abs(MathF.Sin(p.Step * MathF.PI * 2f)) * 34f;

    /// <summary>
    /// Subtracts hop and bob itself because the glow is painted after the body's lifting transform
    /// has been undone.
    /// </summary>
    private static Vector2 Emitter(BossPose p) => V(278f, 236f - Hop(p) - p.Bob);

    /// <summary>
    /// The 1.25 must equal the scale in Draw, or shots would leave beside the painted glow.
    /// </summary>
    private static Vector2 Scaled(Vector2 v) => V(BossFrames.CenterX, BossFrames.GroundY) + (v - V(BossFrames.CenterX, BossFrames.GroundY)) * 1.25f;

    public void Draw(PixelCanvas c, BossPose p)
    {
        c.Save();
        c.Translate(BossFrames.CenterX, BossFrames.GroundY);
        c.Scale(1.25f, 1.25f);
        c.Translate(-BossFrames.CenterX, -BossFrames.GroundY);
        DrawBody(c, p);
        c.Restore();
    }

    private static void DrawBody(PixelCanvas c, BossPose p)
    {
        // The hop: up in the middle of the step, squashed on landing.
        var hop = Hop(p);
        var lift = hop + p.Bob;
        // Step 0 is excluded because idle and casting poses have it too, and they keep their own
        // Stretch. At Step 0.5 the hop is near 0, so squash is 0.92 and the scale below widens the
        // body to 1.048.
        var squash = p.Step > 0f && hop < 10f ? 0.92f : p.Stretch;
        Shadow(c, 170f, 240f, lift);
        c.Save();
        c.Translate(170f, BossFrames.GroundY);
        c.Scale(1f + (1f - squash) * 0.6f, squash);
        c.Translate(-170f, -BossFrames.GroundY - lift);
        var open = p.Mouth;
        Group(c, Ink, br =>
        {
            br.Ellipse(V(96f, 268f), 54f, 44f, Paint.Radial(V(110f, 250f), 70f, Rock.Round));
            br.Taper(V(80f, 300f), V(120f, 318f), 16f, 12f, Rock.Mid);
            br.Ellipse(V(130f, 318f), 24f, 9f, Rock.Dark);
            br.Ellipse(V(170f, 240f), 110f, 78f, Paint.Radial(V(200f, 200f), 140f, Rock.Round));
            br.Circle(V(198f, 172f), 26f, Paint.Radial(V(205f, 160f), 30f, Rock.Round));
            br.Circle(V(244f, 182f), 22f, Paint.Radial(V(250f, 172f), 26f, Rock.Round));
            br.Taper(V(240f, 280f), V(252f, 318f), 13f, 9f, Rock.Mid);
            br.Ellipse(V(262f, 320f), 20f, 7f, Rock.Dark);
            br.Ellipse(V(236f, 262f + open * 8f), 44f, 22f + p.Charge * 8f, Paint.Radial(V(236f, 262f), 50f, Belly.Round));
        });
        c.FillEllipse(236f, 264f + open * 8f, 36f, 16f + p.Charge * 7f, Paint.Radial(V(236f, 266f), 40f, Tone.Alpha(Lava, Math.Min(1f, 0.25f + p.Charge * 0.7f)), Tone.Alpha(Lava, 0f)).With(BlendMode.Add));
        // The upper edge is fixed; at full opening the front lower corner drops 26 pixels and the
        // rear one 12, so the jaw swings from the back.
        Vector2[] gape = [V(178f, 232f), V(282f, 222f), V(270f, 238f + open * 26f), V(196f, 244f + open * 12f)];
        c.FillPolygon(gape, open > 0.05f ? C("#5a1208") : Ink);
        c.DrawPolyline([V(172f, 230f), V(230f, 230f), V(286f, 220f)], 4f, Ink);
        if (open > 0.2f) c.FillEllipse(238f, 238f + open * 10f, 22f * open, 8f * open, Paint.Radial(V(238f, 238f + open * 10f), 24f, C("#ffe070"), Lava).With(BlendMode.Add));
        Eye(c, V(202f, 166f), 14f, C("#ffd020"), Rock.Mid, 0.6f, glow: true);
        Eye(c, V(247f, 177f), 12f, C("#ffd020"), Rock.Mid, 0.6f, glow: true);
        Crack(c, [V(90f, 230f), V(120f, 215f), V(140f, 228f), V(170f, 205f)], Lava);
        Crack(c, [V(120f, 280f), V(150f, 262f), V(175f, 272f)], Lava);
        Crack(c, [V(70f, 262f), V(92f, 256f), V(100f, 274f)], Lava, 2.4f);
        for (var i = 0; i < 4; i++)
        {
            var b = V(100f + i * 26f, 186f + MathF.Abs(i - 1.5f) * 8f);
            Group(c, Ink, br => br.Polygon([b + V(-11f, 6f), b + V(-2f, -22f - i % 2 * 6f), b + V(9f, 6f)], Rock.Dark));
            // Each flame starts 2 pixels inside its spike's tip, and the i * 0.3 offset keeps the
            // four from flickering in step.
            c.FillPolygon(Shapes2.Tongue(b + V(-2f, -20f - i % 2 * 6f), V(0, -1), 14f + Wave(p.Phase, i * 0.3f) * 4f, 5f, 0.2f), Paint.Vertical(b.Y - 40f, b.Y - 20f, C("#ffe070"), Lava).With(BlendMode.Add));
        }
        Gloss(c, V(210f, 200f), 50f, 14f, 0.25f);
        c.Restore();
        Energy(c, Emitter(p), p.Charge, Lava);
    }
}
