/*
 * Paints the floating pickups and the effects laid over a fighter, and registers them by name. The
 * pickups share one routine, which stacks a glow, an optional bubble and an icon painter passed in
 * as a delegate; the effects have a routine apiece. Layer order matters throughout, since later
 * strokes cover or tint earlier ones. The scattered marks of the heal effect come from a fixed
 * seed, so the picture is the same on each run.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Pickups drifting through the arena, and the shield, heal and aura effects on a fighter.</summary>
internal static class PickupArt
{
    public static void Register(ArtLibrary lib)
    {
        lib.Register("pickup/coin", n => Pickup(n, CurrencyIcons.Coin, Palette.Gold.Rim, Palette.C("#ffd84a"), false));
        lib.Register("pickup/hp", n => Pickup(n, ObjectIcons.Heart, Palette.Red.Rim, Palette.C("#ff5a6a"), true));
        lib.Register("pickup/ki", n => Pickup(n, ObjectIcons.Bolt, Palette.Orange.Rim, Palette.C("#4ab8ff"), true));
        lib.Register("pickup/shield", n => Pickup(n, ShieldEmblem, Palette.Navy.Rim, Palette.C("#5cf0ff"), true));
        lib.Register("fx/shield", Bubble);
        lib.Register("fx/heal", Heal);
        lib.Register("fx/aura", Aura);
    }

    private static Sprite Pickup(string name, Action<PixelCanvas> icon, Color32 rim, Color32 glow, bool bubble)
    {
        const int size = 96;
        var c = new PixelCanvas(size, size);
        GlowArt.Soft(c, 48, 48, 46, glow, 0.9f);
        if (bubble)
        {
            // Alpha climbs from 20 in the middle to 200 at the edge, so the bubble reads as a thin
            // shell and leaves the icon clear.
            c.FillCircle(48, 48, 34, Paint.Radial(new(48, 48), 34, Color32.White.WithAlpha(20), glow.WithAlpha(60), Color32.White.WithAlpha(200)));
        }
        // Inside a bubble the icon is made at 50 to sit within the circle's 68-pixel diameter;
        // without one it can take 64.
        var art = IconKit.Design(icon, bubble ? 50 : 64);
        Candy.Finish(art, rim, 2f, 0f);
        // Centres by the finished image's own size, which keeps the icon in the middle if its
        // dimensions change.
        c.DrawImage(art, (size - art.Width) / 2, (size - art.Height) / 2);
        if (bubble)
        {
            // Highlight and rim go over the icon, so it appears to float inside the bubble and not
            // in front of it.
            c.DrawArc(48, 48, 28, 5, 200, 60, Color32.White.WithAlpha(190));
            c.StrokeCircle(48, 48, 34, 2, Color32.White.WithAlpha(200));
        }
        return c.ToSprite(name);
    }

    /// <summary>
    /// Matches the delegate Pickup expects. Its points are fixed, spanning 12 to 88 across and 8 to
    /// 94 down, so the size of the icon is left to IconKit.Design.
    /// </summary>
    public static void ShieldEmblem(PixelCanvas c)
    {
        Vector2[] shield = [new(50, 8), new(88, 22), new(84, 58), new(50, 94), new(16, 58), new(12, 22)];
        c.FillPolygon(shield, Paint.Linear(new(20, 10), new(80, 90), Palette.Cyan.Light, Palette.Blue.Mid, Palette.Navy.Dark));
        // Shades the right half, split along x = 50, to fold the shield down its middle. Atop
        // tints only what is already painted, and the outline drawn next covers the outer edge.
        c.FillPolygon([new(50, 8), new(88, 22), new(84, 58), new(50, 94)], Paint.Solid(Color32.Black.WithAlpha(50)).With(BlendMode.Atop));
        c.StrokePolygon(shield, 6, Paint.Vertical(8, 94, Palette.Steel.Light, Palette.Steel.Dark));
    }

    private static Sprite Bubble(string name)
    {
        const int size = 224;
        // The circle of radius 104 leaves 112 - 104 = 8 pixels on each side, the same figure the
        // glow below is given.
        var c = new PixelCanvas(size, size);
        var center = new Vector2(112, 112);
        c.FillCircle(112, 112, 104, Paint.Radial(center, 104, Gradient.Even(Palette.C("#5cf0ff00"), Palette.C("#5cf0ff10"),
            Palette.C("#5cf0ff30"), Palette.C("#7ff6ff90"), Palette.C("#dfffffe0"))));
        for (var i = 0; i < 6; i++)
        {
            // Six cells ring the middle one at 60-degree steps. Their corners reach at most 58 +
            // 26 = 84 from the centre, well inside the shell at 104.
            var hex = Geometry.Regular(center + Geometry.Dir(i * MathF.PI / 3) * 58, 26, 6, 30);
            c.StrokePolygon(hex, 2, Palette.C("#aaf8ff40"));
        }
        c.StrokePolygon(Geometry.Regular(center, 26, 6, 30), 2, Palette.C("#aaf8ff40"));
        c.DrawArc(112, 112, 88, 10, 200, 70, Color32.White.WithAlpha(170));
        c.DrawArc(112, 112, 88, 5, 290, 12, Color32.White.WithAlpha(130));
        c.Glow(Palette.C("#5cf0ff"), 8, 0.5f);
        return c.ToSprite(name);
    }

    private static Sprite Heal(string name)
    {
        const int size = 192;
        var c = new PixelCanvas(size, size);
        GlowArt.Soft(c, 96, 110, 90, Palette.C("#5dff7a"), 0.9f);
        c.StrokeCircle(96, 110, 70, 5, Palette.C("#b6ffc0a0"));
        // Crosses and sparkles draw from this one sequence, three numbers apiece, so an added or
        // reordered call shifts everything placed after it.
        var random = new Random(5);
        for (var i = 0; i < 7; i++)
        {
            var x = 40 + (float)random.NextDouble() * 112;
            var y = 30 + (float)random.NextDouble() * 120;
            var s = 8 + (float)random.NextDouble() * 10;
            // Each cross gets its own canvas so that the outline follows the two joined bars and
            // not the ring and glow behind them. With s below 18 the arms stay between 6 and 42 of
            // the 48 pixels.
            var plus = new PixelCanvas(48, 48);
            plus.DrawLine(24, 24 - s, 24, 24 + s, s * 0.7f, Color32.White);
            plus.DrawLine(24 - s, 24, 24 + s, 24, s * 0.7f, Color32.White);
            plus.Outline(Palette.C("#2fbf4a"), 2.5f);
            c.DrawImage(plus, (int)x - 24, (int)y - 24, 0.95f);
        }
        for (var i = 0; i < 10; i++)
        {
            Candy.Twinkle(c, 30 + (float)random.NextDouble() * 132, 20 + (float)random.NextDouble() * 150, 4 + (float)random.NextDouble() * 4, Palette.C("#e8ffe8"));
        }
        return c.ToSprite(name);
    }

    // A flame-edged halo: an egg of light whose rim flickers up into tongues of fire at the top.
    private static Sprite Aura(string name)
    {
        const int w = 192, h = 256;
        var c = new PixelCanvas(w, h);
        var center = new Vector2(96, 158);
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers shrink to 1, 0.82 and 0.64 of full size and grow paler; added together, they
            // make the middle the brightest.
            var scale = 1f - layer * 0.18f;
            var rim = new Vector2[56];
            for (var i = 0; i < rim.Length; i++)
            {
                var a = i * MathF.Tau / rim.Length;
                // Y grows downwards, so the sine is negative in the upper half: up is 1 at the
                // very top and 0 from the sides down, which leaves the lower half without flames.
                var up = MathF.Max(0f, -MathF.Sin(a));
                // Squaring up makes the tongues die away towards the sides, and adding the layer
                // number shifts them so the three outlines do not line up.
                var tongues = MathF.Abs(MathF.Sin(a * 4.5f + layer)) * up * up;
                // At the top of layer 0, tongues is about 0.71 and the ripple 1, giving 1 + 0.21 +
                // 0.05 = 1.26. The height is then 84 * 1.26 * 1.2, about 127, which puts the tip
                // near y = 31, still on the canvas.
                var r = new Vector2(66, 84) * scale * (1f + 0.3f * tongues + 0.05f * MathF.Sin(a * 11f));
                rim[i] = center + new Vector2(MathF.Cos(a) * r.X, MathF.Sin(a) * r.Y * (1f + 0.2f * up));
            }
            var glow = layer == 0 ? Palette.C("#ff9a1f") : layer == 1 ? Palette.C("#ffd84a") : Palette.C("#fff6c0");
            c.FillPolygon(rim, Paint.Radial(center, 100 * scale, Gradient.Even(glow.WithAlpha(10), glow.WithAlpha(40), glow.WithAlpha(170)))
                .With(BlendMode.Add));
        }
        // Softens the three layers together once they are merged, before the glow is taken from
        // the result.
        c.Blur(2.5f);
        c.Glow(Palette.C("#ffb03a"), 8, 0.6f, additive: true);
        return c.ToSprite(name, pivot: new Vector2(0.5f, 0.2f));
    }
}
