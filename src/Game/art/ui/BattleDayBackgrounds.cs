/*
 * Paints two daytime arena pictures, layer by layer from the sky forward, so what is drawn later
 * covers what is already there. Ridge returns a function from x to a height, which serves both as
 * the edge of a fill and as the line that trees are planted on. One Random with a fixed seed feeds
 * each scene in sequence, so a repeated run gives the same picture, and an added or removed draw
 * shifts the random details after it. Rocks is shared with the dusk scenes and continues the
 * caller's random sequence.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Daylight arenas: a green meadow and frozen peaks. Both tile left to right without a seam.</summary>
internal static class BattleDayBackgrounds
{
    private const int W = BackgroundKit.Width;
    private const int H = BackgroundKit.Height;

    public static Sprite Meadow(string name)
    {
        using var c = new PixelCanvas(W, H);
        var random = new Random(11);
        c.Fill(Paint.Vertical(0, 470, Palette.C("#3fa9ff"), Palette.C("#8fd8ff"), Palette.C("#e0f7ff")));
        GlowArt.Soft(c, 960, 130, 260, Palette.C("#fff6c8"), 0.8f);
        c.FillCircle(960, 130, 52, Palette.C("#fffbe6"));
        for (var i = 0; i < 7; i++)
        {
            SceneryKit.Cloud(c, 90 + i * 180 + random.Next(60), 70 + random.Next(170), 40 + random.Next(40), random,
                Palette.C("#e6f4ff"), Palette.C("#d0e8fa"));
        }
        var far = SceneryKit.Ridge(W, 330, (2, 40, 0.3f), (5, 22, 1.1f), (11, 8, 2f));
        c.FillBelow(far, Paint.Vertical(250, 470, Palette.C("#9fc4f0"), Palette.C("#c6e2f7")));
        var hills = SceneryKit.Ridge(W, 430, (3, 24, 2.2f), (7, 10, 0.4f));
        c.FillBelow(hills, Paint.Vertical(390, 520, Palette.C("#8ee060"), Palette.C("#4fae3a")));
        for (var i = 0; i < 12; i++)
        {
            // Gives each tree its own column of W / 12 and moves it by 0 to 49 pixels, which
            // spreads the row without even spacing. The height is read from hills at the same x,
            // so a tree follows the slope.
            var x = i * (W / 12f) + random.Next(50);
            SceneryKit.RoundTree(c, x, hills(x) + 14, 34 + random.Next(18), Palette.C("#7fd64f"), Palette.C("#2f8a2a"));
        }
        var field = SceneryKit.Ridge(W, 520, (2, 10, 0.9f), (6, 4, 0.1f));
        SceneryKit.Ground(c, field, Paint.Vertical(500, H, Palette.C("#9be865"), Palette.C("#5cc23f"), Palette.C("#3f9a2f")),
            3, 40, Palette.C("#c8ff90"), Palette.C("#2f7a22"), 0.3f);
        for (var i = 0; i < 70; i++)
        {
            // The margin of 6 is wider than the 3.2 radius of a flower head, so no head is cut at
            // the left or right edge.
            var x = 6 + (float)random.NextDouble() * (W - 12);
            var y = 540 + (float)random.NextDouble() * 170;
            var petal = i % 3 == 0 ? Palette.C("#ffffff") : i % 3 == 1 ? Palette.C("#ffd84a") : Palette.C("#ff7ab0");
            c.DrawLine(x, y, x, y + 8, 2, Palette.C("#2f8a2a"));
            c.FillCircle(x, y, 3.2f, petal);
        }
        Rocks(c, random, 6, 560, Palette.C("#b9c2cc"), Palette.C("#6e7884"));
        return BackgroundKit.World(name, c);
    }

    public static Sprite Frozen(string name)
    {
        using var c = new PixelCanvas(W, H);
        var random = new Random(23);
        c.Fill(Paint.Vertical(0, 460, Palette.C("#7cc4ff"), Palette.C("#c4e8ff"), Palette.C("#f2fbff")));
        var peaks = SceneryKit.Ridge(W, 300, (3, 60, 0.7f), (7, 30, 2.1f), (13, 10, 0.2f));
        c.FillBelow(peaks, Paint.Vertical(180, 460, Palette.C("#ffffff"), Palette.C("#b8d8f2"), Palette.C("#8fb8de")));
        // Follows the peaks 50 to 70 pixels lower, which leaves the white above it as a snow cap.
        // The factor 18 gives nine whole sine waves across W, so both edges meet; an odd factor
        // would leave a kink at the seam.
        c.FillBelow(x => peaks(x) + 60 + 10 * MathF.Sin(x / W * MathF.PI * 18f), Paint.Vertical(280, 460, Palette.C("#8fb0d8"), Palette.C("#6f94c2")));
        var hills = SceneryKit.Ridge(W, 440, (4, 18, 1.4f), (9, 6, 0.5f));
        c.FillBelow(hills, Paint.Vertical(400, 520, Palette.C("#f4fbff"), Palette.C("#cfe4f5")));
        for (var i = 0; i < 16; i++)
        {
            var x = i * (W / 16f) + random.Next(40);
            SceneryKit.Pine(c, x, hills(x) + 10, 60 + random.Next(40), Palette.C("#2f8a7a"), Palette.C("#14504a"), Palette.C("#f4fbff"));
        }
        var field = SceneryKit.Ridge(W, 525, (2, 8, 0.2f), (5, 4, 1.3f));
        SceneryKit.Ground(c, field, Paint.Vertical(510, H, Palette.C("#ffffff"), Palette.C("#dcecf8"), Palette.C("#b8d2ea")),
            8, 40, Palette.C("#ffffff"), Palette.C("#8fb0d8"), 0.25f);
        for (var i = 0; i < 90; i++)
        {
            c.FillCircle(4 + (float)random.NextDouble() * (W - 8), (float)random.NextDouble() * H, 1.5f + (float)random.NextDouble() * 2f,
                Color32.White.WithAlpha((byte)(140 + random.Next(100))));
        }
        Rocks(c, random, 5, 570, Palette.C("#a8bcd4"), Palette.C("#5b6f8a"));
        return BackgroundKit.World(name, c);
    }

    /// <summary>
    /// Scatters count rocks with centres between top and H - 40, so top has to stay above that
    /// limit. Size s runs from 14 to 32; the widest shadow reaches 4 + 1.3 * 32 = 45.6 pixels
    /// sideways, inside the margin of 60, so rocks need no wrapping at the seam.
    /// </summary>
    public static void Rocks(PixelCanvas c, Random random, int count, float top, Color32 light, Color32 dark)
    {
        for (var i = 0; i < count; i++)
        {
            var x = 60 + (float)random.NextDouble() * (W - 120);
            var y = top + (float)random.NextDouble() * (H - top - 40);
            var s = 14 + (float)random.NextDouble() * 18;
            c.FillEllipse(x + 4, y + s * 0.5f, s * 1.3f, s * 0.35f, Palette.C("#00000030"));
            c.FillEllipse(x, y, s * 1.2f, s * 0.8f, Paint.Vertical(y - s, y + s, light, dark));
            c.FillEllipse(x - s * 0.4f, y - s * 0.35f, s * 0.4f, s * 0.18f, Color32.White.WithAlpha(120));
        }
    }
}
