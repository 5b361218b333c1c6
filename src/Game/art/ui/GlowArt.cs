/*
 * Paints the light effects (glows, shots, beams, a spark and a ring) and hands their painters to
 * an ArtLibrary under "fx/" names. Register only stores the painters; each runs later, when the
 * library is asked for that name or builds everything in parallel, so each one draws on a canvas
 * of its own. Soft is the shared brush: it adds a fading disc to the caller's canvas, and the
 * glow, shot and spark are layered from it.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Glowing energy: soft glows, shots, beams, sparks and shockwave rings.</summary>
internal static class GlowArt
{
    /// <summary>
    /// Each entry yields three sprites, such as fx/glow_blue, fx/shot_blue and fx/beam_blue; a
    /// repeated name would make the library throw.
    /// </summary>
    public static readonly (string Name, Color32 Color)[] Energies =
    [
        ("blue", Palette.C("#3aa8ff")), ("orange", Palette.C("#ff8a1f")), ("purple", Palette.C("#b25cff")),
        ("green", Palette.C("#4fe04a")), ("red", Palette.C("#ff3b3b")), ("yellow", Palette.C("#ffd92e")),
    ];

    public static void Register(ArtLibrary lib)
    {
        lib.Register("fx/glow", n => Glow(n, Color32.White));
        foreach (var (e, color) in Energies) lib.Register("fx/glow_" + e, n => Glow(n, color));
        foreach (var (e, color) in Energies) lib.Register("fx/shot_" + e, n => Shot(n, color));
        lib.Register("fx/beam_core", n => Beam(n, Color32.White));
        foreach (var (e, color) in Energies) lib.Register("fx/beam_" + e, n => Beam(n, color));
        lib.Register("fx/spark", Spark);
        lib.Register("fx/ring", Ring);
    }

    /// <summary>Radial light falling off smoothly to nothing at the edge.</summary>
    public static void Soft(PixelCanvas c, float cx, float cy, float r, Color32 color, float strength = 1f)
    {
        var stops = new (float, Color32)[8];
        for (var i = 0; i < stops.Length; i++)
        {
            var t = i / (stops.Length - 1f);
            // Squaring gives a bright centre and a long faint edge: at strength 1, stop 3 has t =
            // 3/7, a = 0.33 and alpha 83, and the last stop has 0. The clamp keeps a strength
            // above 1 from overflowing the byte.
            var a = (1f - t) * (1f - t) * strength;
            stops[i] = (t, color.WithAlpha((byte)(Math.Clamp(a, 0f, 1f) * 255)));
        }
        c.FillCircle(cx, cy, r, Paint.Radial(new(cx, cy), r, new Gradient(stops)).With(BlendMode.Add));
    }

    private static Sprite Glow(string name, Color32 color)
    {
        var c = new PixelCanvas(128, 128);
        Soft(c, 64, 64, 62, color);
        Soft(c, 64, 64, 24, Color32.Lerp(color, Color32.White, 0.6f), 0.8f);
        return c.ToSprite(name);
    }

    private static Sprite Shot(string name, Color32 color)
    {
        var c = new PixelCanvas(144, 72);
        for (var i = 0; i < 5; i++)
        {
            // The tail runs backwards from the head: as t goes from 0 to 1 the ellipses move from
            // x 74 to 30, shrink, and drop from alpha 120 to 30.
            var t = i / 4f;
            c.FillEllipse(74 - 44 * t, 36, 30 - 14 * t, 16 - 9 * t, Paint.Solid(color.WithAlpha((byte)(120 - 90 * t))).With(BlendMode.Add));
        }
        Soft(c, 100, 36, 36, color);
        // A dark rim round the white-hot head, so the bolt reads on the brightest arena too.
        c.FillEllipse(102, 36, 24, 17.5f, Paint.Solid(ShotArt.Rim));
        c.FillEllipse(102, 36, 20, 14, Paint.Radial(new(104, 36), 20, Color32.White, Color32.Lerp(color, Color32.White, 0.5f), color));
        c.Glow(color, 5, 0.8f);
        // The pivot sits on the glow's centre at x 100, so the sprite is placed by its head, not
        // by the middle of head and tail.
        return c.ToSprite(name, pivot: new Vector2(100f / 144f, 0.5f));
    }

    private static Sprite Beam(string name, Color32 color)
    {
        const int w = 256, h = 72;
        var c = new PixelCanvas(w, h);
        var light = Color32.Lerp(color, Color32.White, 0.55f);
        c.FillRect(0, 4, w, h - 8, Paint.Vertical(4, h - 4, Gradient.Even(color.WithAlpha(0), color.WithAlpha(150), light, Color32.White,
            light, color.WithAlpha(150), color.WithAlpha(0))));
        var noise = new Noise(7, 8);
        for (var x = 0; x < w; x++)
        {
            // Shifts this one-pixel column of the bright core: a noise value of 0.75 gives 0.25,
            // which moves it 1.5 pixels down.
            var wobble = noise.Value(x / 32f, 0.5f) - 0.5f;
            c.FillRect(x, h / 2f - 7 + wobble * 6, 1, 14, Paint.Solid(Color32.White.WithAlpha(90)).With(BlendMode.Add));
        }
        return c.ToSprite(name, border: new Border(0, 0, 0, 0));
    }

    private static Sprite Spark(string name)
    {
        var c = new PixelCanvas(96, 96);
        Soft(c, 48, 48, 46, Palette.C("#fff2b0"), 0.8f);
        c.FillStar(48, 48, 46, 4, 4, Paint.Radial(new(48, 48), 46, Color32.White, Color32.White.WithAlpha(0)).With(BlendMode.Add));
        // Turned 45 degrees, so these shorter points fall between the long ones.
        c.FillStar(48, 48, 26, 3, 4, Paint.Radial(new(48, 48), 26, Color32.White, Color32.White.WithAlpha(0)).With(BlendMode.Add), 45);
        Soft(c, 48, 48, 12, Color32.White);
        return c.ToSprite(name);
    }

    private static Sprite Ring(string name)
    {
        var c = new PixelCanvas(160, 160);
        // The stroke covers radii 60 to 72, where the gradient has just passed its white stop at
        // 55.5, so the ring is brightest inside and fades outward.
        c.StrokeCircle(80, 80, 66, 12, Paint.Radial(new(80, 80), 74, Gradient.Even(Color32.White.WithAlpha(0), Color32.White.WithAlpha(0),
            Color32.White.WithAlpha(40), Color32.White, Color32.White.WithAlpha(0))));
        c.Glow(Color32.White, 6, 0.6f);
        return c.ToSprite(name);
    }
}
