/*
 * Paints the sunset canyon and the night crystal arena, working from the sky towards the viewer so
 * nearer layers hide the feet of farther ones. Fixed seeds make the scenes repeatable, and the
 * order of the random draws is part of the picture. Canyon borrows Rocks from the daylight arenas,
 * while Crystal builds its columns through Spire.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Evening and night arenas: a red canyon at sunset and crystal ruins under the stars.</summary>
internal static class BattleDuskBackgrounds
{
    private const int W = BackgroundKit.Width;
    private const int H = BackgroundKit.Height;

    public static Sprite Canyon(string name)
    {
        using var c = new PixelCanvas(W, H);
        var random = new Random(31);
        c.Fill(Paint.Vertical(0, 460, Palette.C("#2b1b66"), Palette.C("#a33d7a"), Palette.C("#ff7a4a"), Palette.C("#ffc46b")));
        GlowArt.Soft(c, 420, 400, 320, Palette.C("#ffb35a"), 0.9f);
        // The disc spans 310 to 490 and has to come before the mesas, whose edge lies between 290
        // and 380, so they cover its lower part and the sun appears to set behind them.
        c.FillCircle(420, 400, 90, Paint.Vertical(310, 490, Palette.C("#fff2b0"), Palette.C("#ffb040")));
        SceneryKit.Stars(c, random, 40, 160);
        var mesas = SceneryKit.Ridge(W, 0, (2, 1, 0.5f), (5, 0.25f, 1.7f));
        // Clamping turns a smooth wave into flat-topped mesas. A wave value of 0 or less gives the
        // floor at 380, 0.3 gives 380 - 90 * 0.54 = 331.4, and about 0.56 or more gives the
        // plateau at 290.
        c.FillBelow(x => 380 - 90 * Math.Clamp(mesas(x) * 1.8f, 0f, 1f), Paint.Vertical(280, 480, Palette.C("#c2583e"), Palette.C("#8a3a3a")));
        var near = SceneryKit.Ridge(W, 0, (3, 1, 2.4f), (7, 0.4f, 0.3f));
        c.FillBelow(x => 460 - 110 * Math.Clamp(near(x) * 2f - 0.3f, 0f, 1f), Paint.Vertical(340, 520, Palette.C("#9a3f2e"), Palette.C("#5a2626")));
        var ground = SceneryKit.Ridge(W, 510, (2, 12, 1.1f), (5, 5, 0.6f));
        SceneryKit.Ground(c, ground, Paint.Vertical(490, H, Palette.C("#f0b86a"), Palette.C("#d98a4a"), Palette.C("#a8603a")),
            5, 20, Palette.C("#ffe0a0"), Palette.C("#8a4a2a"), 0.22f);
        for (var i = 0; i < 5; i++)
        {
            var dune = SceneryKit.Ridge(W, 560 + i * 34, (3 + i, 6, i * 1.3f));
            // 65 points make 64 equal steps, so the last one lands exactly on x = W and the dune
            // line reaches both edges.
            var pts = new System.Numerics.Vector2[65];
            for (var k = 0; k < pts.Length; k++) pts[k] = new(k * W / 64f, dune(k * W / 64f));
            c.DrawPolyline(pts, 2.5f, Palette.C("#ffd9a040"));
        }
        BattleDayBackgrounds.Rocks(c, random, 6, 560, Palette.C("#c8784a"), Palette.C("#6a2e22"));
        return BackgroundKit.World(name, c);
    }

    public static Sprite Crystal(string name)
    {
        using var c = new PixelCanvas(W, H);
        var random = new Random(47);
        c.Fill(Paint.Vertical(0, 480, Palette.C("#070521"), Palette.C("#25145a"), Palette.C("#5b2a8a")));
        SceneryKit.Stars(c, random, 160, 420);
        GlowArt.Soft(c, 260, 150, 170, Palette.C("#9fb4ff"), 0.6f);
        c.FillCircle(260, 150, 70, Paint.Radial(new(240, 130), 90, Palette.C("#ffffff"), Palette.C("#d8defa"), Palette.C("#a4aede")));
        foreach (var (x, y, r) in new[] { (238f, 128f, 14f), (285f, 170f, 10f), (270f, 118f, 7f), (232f, 180f, 8f) })
        {
            c.FillCircle(x, y, r, Palette.C("#a4aede90"));
        }
        var far = SceneryKit.Ridge(W, 400, (2, 30, 0.5f), (6, 18, 1.9f));
        c.FillBelow(far, Paint.Vertical(340, 480, Palette.C("#3a2470"), Palette.C("#22174a")));
        for (var i = 0; i < 9; i++)
        {
            var x = i * (W / 9f) + random.Next(60);
            // Spires stand on 530 and are painted before the ground, which starts around 505 and
            // hides their flat bases.
            Spire(c, x, 530, 130 + random.Next(110), 16 + random.Next(14));
        }
        var ground = SceneryKit.Ridge(W, 505, (2, 10, 2.7f), (5, 4, 0.2f));
        SceneryKit.Ground(c, ground, Paint.Vertical(490, H, Palette.C("#463a80"), Palette.C("#2a2052"), Palette.C("#171233")),
            9, 40, Palette.C("#7a6ac0"), Palette.C("#0b0820"), 0.22f);
        for (var i = 0; i < 7; i++)
        {
            var x = 80 + (float)random.NextDouble() * (W - 160);
            var y = 560 + (float)random.NextDouble() * 120;
            var crack = new System.Numerics.Vector2[5];
            for (var k = 0; k < crack.Length; k++) crack[k] = new(x + k * 22, y + (float)(random.NextDouble() - 0.5) * 20);
            // The same crack is stroked three times, from wide and faint to narrow and bright,
            // which builds a glow around a sharp core. The narrow stroke has to come last.
            c.DrawPolyline(crack, 12, Palette.C("#5cf0ff22"));
            c.DrawPolyline(crack, 7, Palette.C("#5cf0ff40"));
            c.DrawPolyline(crack, 3, Palette.C("#c8fcffe0"));
        }
        for (var i = 0; i < 30; i++)
        {
            GlowArt.Soft(c, 10 + (float)random.NextDouble() * (W - 20), 300 + (float)random.NextDouble() * 400, 8, Palette.C("#7ff6ff"), 0.7f);
        }
        return BackgroundKit.World(name, c);
    }

    /// <summary>
    /// Draws one crystal; width is half of its base. With groundY 530, height 200 and width 20, the
    /// base is 40 wide, the shoulders sit at y 390, 12 pixels either side of the centre, and the
    /// tip is at 330. Positions inside the callback are built on cx, not x, so that the shape lands
    /// wherever Wrapped asks for it.
    /// </summary>
    private static void Spire(PixelCanvas c, float x, float groundY, float height, float width)
    {
        SceneryKit.Wrapped(c, x, width * 3, cx =>
        {
            GlowArt.Soft(c, cx, groundY - height * 0.5f, height * 0.7f, Palette.C("#7a4aff"), 0.35f);
            c.FillPolygon([new(cx - width, groundY), new(cx - width * 0.6f, groundY - height * 0.7f), new(cx, groundY - height),
                new(cx + width * 0.6f, groundY - height * 0.7f), new(cx + width, groundY)],
                Paint.Linear(new(cx - width, 0), new(cx + width, 0), Palette.C("#c8a8ff"), Palette.C("#7a4ae0"), Palette.C("#3a1f8a")));
            c.DrawLine(cx, groundY - height + 6, cx - width * 0.3f, groundY - 6, 2, Palette.C("#ffffff80"));
        });
    }
}
