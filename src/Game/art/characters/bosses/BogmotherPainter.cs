/*
 * Paints one boss pose facing right, in layers from back to front: shadow, inked arm and body,
 * bubbles, face, reeds, lily and finally the charge glow. Draw derives the body's size and place
 * from the pose, and most details hang off those values so they move with it. Tip places the hand
 * for both Draw and Muzzle, which keeps the shot's start on the painted hand.
 */
using System.Numerics;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Bogmother Ysk: a wobbling swamp-slime matron crowned with reeds and a lily, reaching out with slime arms.</summary>
internal sealed class BogmotherPainter : IBossPainter
{
    private static readonly Tone Slime = new(C("#4fbf6a"));
    private static readonly Tone Reed = new(C("#8a6a3a"));
    private static readonly Harven.Runtime.Assets.Color32 Ink = C("#0e3a22");
    private static readonly Harven.Runtime.Assets.Color32 Bile = C("#d8ff5a");

    /// <summary>
    /// Uses the second frame of the attack and the same 12 pixel offset as the Energy call in Draw,
    /// so change both together. The point is in unmirrored pixels, and BossMuzzle flips it.
    /// </summary>
    public Vector2 Muzzle(int attack) => Tip(BossPoses.Cast(attack)[1]) + V(12f, 0f);

    private static Vector2 Tip(BossPose p)
    {
        var rest = V(262f, 262f);
        var up = V(270f, 120f);
        var out_ = V(312f, 196f);
        // Reach is applied last and wins: at 1 the hand is at out_ whatever Raise says. With both
        // at 0.5 it is at (289, 193.5).
        return Vector2.Lerp(Vector2.Lerp(rest, up, p.Raise), out_, p.Reach);
    }

    public void Draw(PixelCanvas c, BossPose p)
    {
        // A stretch of 1 is neutral. A wob of 0.05 makes the body 199.5 high but narrows w, its
        // half-width, to about 119, so it seems to keep its volume.
        var wob = Wave(p.Step) * 0.05f + (p.Stretch - 1f);
        var h = 190f * (1f + wob);
        var w = 124f * (1f - wob * 0.8f);
        var cx = 165f + Wave(p.Step, 0.25f) * 6f;
        var top = BossFrames.GroundY - h - p.Bob;
        Shadow(c, cx, w * 2.1f);
        var tip = Tip(p);
        Vector2[] blob = Blob(cx, top, w, h, p.Phase);
        Group(c, Ink, br =>
        {
            br.Taper(V(cx + w * 0.6f, BossFrames.GroundY - h * 0.35f), tip, 26f, 16f, Slime.Along(V(cx, top), tip));
            br.Polygon(blob, Paint.Radial(V(cx + w * 0.3f, top + h * 0.3f), h * 1.1f, Slime.Round));
            br.Circle(tip, 18f, Paint.Radial(tip + V(4f, -6f), 20f, Slime.Round));
        });
        for (var i = 0; i < 6; i++)
        {
            // The resting height comes from the index and not the pose, so a bubble keeps its
            // place between frames and only Phase moves it.
            var b = V(cx - w * 0.55f + i * w * 0.2f, top + h * (0.55f + 0.25f * AuraHash(i)) - Wave(p.Phase, i * 0.2f) * 6f);
            c.StrokeCircle(b.X, b.Y, 4f + i % 3 * 3f, 1.6f, Tone.Alpha(Slime.Light, 0.8f));
        }
        Gloss(c, V(cx + w * 0.25f, top + h * 0.18f), w * 0.45f, h * 0.12f, 0.55f);
        var face = V(cx + w * 0.35f, top + h * 0.42f);
        Eye(c, face + V(-20f, -8f), 14f, C("#b05aff"), Slime.Mid, 0.25f);
        Eye(c, face + V(20f, -6f), 12f, C("#b05aff"), Slime.Mid, 0.25f);
        // The mouth keeps a gap of 0.2 even when Mouth is 0.
        var open = 0.2f + p.Mouth * 0.8f;
        Vector2[] grin = [face + V(-30f, 24f), face + V(36f, 20f), face + V(24f, 28f + open * 22f), face + V(-18f, 30f + open * 16f)];
        c.FillPolygon(grin, C("#1a3a1a"));
        Teeth(c, face + V(-24f, 24f), face + V(30f, 21f), 5, 8f, V(0, 1), C("#f4ffe0"));
        for (var i = 0; i < 5; i++)
        {
            // The outer reeds start up to 12 pixels lower, following the curve of the head, and
            // lean outwards.
            var b = V(cx - 40f + i * 20f, top + 18f + MathF.Abs(i - 2f) * 6f);
            var d = Vector2.Normalize(V((i - 2f) * 0.25f, -1f));
            Group(c, Ink, br =>
            {
                br.Limb(b, b + d * (44f + i % 2 * 14f), 3f, Reed.Mid);
                br.Ellipse(b + d * (44f + i % 2 * 14f), 5f, 11f, Reed.Dark);
            });
        }
        var lily = V(cx + 8f, top + 12f);
        // Six petals fan from -170 to -10 degrees, evenly about straight up.
        for (var k = 0; k < 6; k++) c.FillPolygon(Shapes2.Tongue(lily, Shapes2.Polar(-90f + (k - 2.5f) * 32f), 22f, 7f, 0f), Paint.Vertical(lily.Y - 22f, lily.Y, C("#ffd0f0"), C("#ff6ab8")));
        c.FillCircle(lily.X, lily.Y, 5f, C("#ffe040"));
        Energy(c, tip + V(12f, 0f), p.Charge, Bile);
    }

    private static Vector2[] Blob(float cx, float top, float w, float h, float phase)
    {
        var pts = new Vector2[24];
        var ground = top + h;
        for (var i = 0; i < pts.Length; i++)
        {
            // Runs from 180 to 360 degrees, left to right over the top. The base points added at
            // the end go right to left, so the outline closes without crossing itself.
            var a = 180f + i * 180f / (pts.Length - 1);
            var d = Shapes2.Polar(a);
            pts[i] = V(cx + d.X * w, ground + d.Y * h * 0.92f);
        }
        // Both ends are pushed out 8 pixels so the slime spreads where it meets the ground.
        pts[0] = V(cx - w - 8f, ground);
        pts[^1] = V(cx + w + 8f, ground);
        return [.. pts, V(cx + w * 0.5f, ground + 2f + Wave(phase) * 2f), V(cx, ground - 2f), V(cx - w * 0.5f, ground + 2f)];
    }

    private static float AuraHash(int i) => HeroAura.Hash(i * 17 + 3);
}
