/*
 * Paints the boot, home, loading and menu pictures, and registers these along with the battle and
 * map backgrounds that other classes draw. Each method fills a canvas of the shared screen size
 * from back to front, with sparkles and a vignette near the end, and passes it to
 * BackgroundKit.Screen. The canvas is disposed when the method returns, so the sprite has to be
 * built before that. Random numbers come from fixed seeds, so a picture looks the same on each
 * run.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Screen-filling pictures behind the menus: boot, home, loading overlay, shop and roster.</summary>
internal static class MenuBackgrounds
{
    private const int W = BackgroundKit.Width;
    private const int H = BackgroundKit.Height;

    public static void Register(ArtLibrary lib)
    {
        lib.Register("bg/boot", Boot, large: true);
        lib.Register("bg/home", Home, large: true);
        lib.Register("bg/loading", Loading, large: true);
        lib.Register("bg/menu", Menu, large: true);
        lib.Register("bg/battle_0", BattleDayBackgrounds.Meadow, large: true);
        lib.Register("bg/battle_1", BattleDuskBackgrounds.Canyon, large: true);
        lib.Register("bg/battle_2", BattleDuskBackgrounds.Crystal, large: true);
        lib.Register("bg/battle_3", BattleDayBackgrounds.Frozen, large: true);
        lib.Register("bg/map", LevelMapBackground.Paint, large: true);
    }

    private static Sprite Boot(string name)
    {
        using var c = new PixelCanvas(W, H);
        c.Fill(Paint.Vertical(0, H, Palette.C("#1a0f4a"), Palette.C("#3b1a7a"), Palette.C("#12082e")));
        RaysFrom(c, new Vector2(W / 2f, H * 0.42f), 24, Color32.White.WithAlpha(22));
        GlowArt.Soft(c, W / 2f, H * 0.42f, 420, Palette.C("#8a5cff"), 0.7f);
        Sparkles(c, new Random(3), 60);
        SceneryKit.Vignette(c, 0.6f);
        return BackgroundKit.Screen(name, c);
    }

    private static Sprite Home(string name)
    {
        using var c = new PixelCanvas(W, H);
        // One generator feeds lights, clouds and sparkles in turn, so adding or removing a draw
        // shifts everything placed after it.
        var random = new Random(17);
        c.Fill(Paint.Radial(new Vector2(W / 2f, H * 0.45f), 820, Palette.C("#6fd0ff"), Palette.C("#2a7fe8"), Palette.C("#1a2a8a")));
        RaysFrom(c, new Vector2(W / 2f, H * 0.45f), 20, Color32.White.WithAlpha(26));
        for (var i = 0; i < 26; i++)
        {
            var r = 10 + (float)random.NextDouble() * 40;
            GlowArt.Soft(c, (float)random.NextDouble() * W, (float)random.NextDouble() * H * 0.8f, r, Palette.C("#c8f0ff"), 0.35f);
        }
        for (var i = 0; i < 8; i++)
        {
            SceneryKit.Cloud(c, 80 + i * 160 + random.Next(40), 650 + random.Next(40), 60 + random.Next(30), random,
                Palette.C("#d8ecff"), Palette.C("#b8d4f4"));
        }
        var hills = SceneryKit.Ridge(W, 640, (2, 20, 0.4f), (5, 10, 1.2f));
        // The hills are painted after the clouds and so cover the parts that hang below the ridge
        // line.
        c.FillBelow(hills, Paint.Vertical(600, H, Palette.C("#6fd64f"), Palette.C("#2f8a2a")));
        Sparkles(c, random, 40);
        SceneryKit.Vignette(c, 0.35f);
        return BackgroundKit.Screen(name, c);
    }

    private static Sprite Loading(string name)
    {
        using var c = new PixelCanvas(W, H);
        c.Fill(Paint.Vertical(0, H, Palette.C("#0f2a6b"), Palette.C("#1f5fb8"), Palette.C("#0b1a4a")));
        c.Shade(p =>
        {
            // The remainder of a negative number is negative in C#, so 80 is added and the
            // remainder taken again: -10 becomes 70, not -10.
            var m = ((p.X + p.Y) % 80f + 80f) % 80f;
            // Covers half of each 80 px period. The factor 0.7, about 1 / sqrt(2), turns distance
            // along an axis into distance across the diagonal stripe, and 0.5 gives half coverage
            // right at its edge.
            return m < 40f ? MathF.Min(m, 40f - m) * 0.7f + 0.5f : 0f;
        }, Color32.White.WithAlpha(12));
        GlowArt.Soft(c, W / 2f, H / 2f, 460, Palette.C("#4fb8ff"), 0.5f);
        Sparkles(c, new Random(29), 50);
        SceneryKit.Vignette(c, 0.55f);
        return BackgroundKit.Screen(name, c);
    }

    private static Sprite Menu(string name)
    {
        using var c = new PixelCanvas(W, H);
        c.Fill(Paint.Vertical(0, H, Palette.C("#5a3ad0"), Palette.C("#3a22a0"), Palette.C("#1f1060")));
        for (var y = 0; y < H + 80; y += 80)
        {
            // Odd rows start 80 px in, half the 160 px spacing, which staggers the diamonds. Both
            // loops run 80 px past the canvas so that the far edges are filled too.
            for (var x = (y / 80) % 2 * 80; x < W + 80; x += 160)
            {
                c.FillPolygon(Geometry.Regular(new Vector2(x, y), 36, 4), Color32.White.WithAlpha(14));
            }
        }
        GlowArt.Soft(c, W / 2f, H * 0.3f, 520, Palette.C("#b08aff"), 0.45f);
        SceneryKit.Vignette(c, 0.5f);
        return BackgroundKit.Screen(name, c);
    }

    /// <summary>
    /// Shades count evenly spaced rays around center. With 24 rays the period is 15 degrees and
    /// each ray takes half of it, 7.5 degrees.
    /// </summary>
    private static void RaysFrom(PixelCanvas c, Vector2 center, int count, Color32 color)
    {
        var period = MathF.PI * 2f / count;
        c.Shade(p =>
        {
            var d = p - center;
            var f = MathF.Atan2(d.Y, d.X) / period;
            // The angle from the middle of the nearest ray, at most half a period.
            var off = MathF.Abs(f - MathF.Round(f)) * period;
            var r = d.Length();
            // Rays fade in away from the middle, where they would be thinner than a pixel.
            return ((period * 0.25f - off) * r + 0.5f) * MathF.Min(1f, r / 90f);
        }, color);
    }

    private static void Sparkles(PixelCanvas c, Random random, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var x = 10 + (float)random.NextDouble() * (W - 20);
            var y = 10 + (float)random.NextDouble() * (H - 20);
            // Next(155) returns at most 154, so alpha stays between 100 and 254 and the cast to
            // byte cannot overflow.
            Candy.Twinkle(c, x, y, 3 + (float)random.NextDouble() * 6, Color32.White.WithAlpha((byte)(100 + random.Next(155))));
        }
    }
}
