using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Parts every boss painter shares: outlined groups, eyes, teeth, energy and the ground shadow.</summary>
internal static class BossKit
{
    public const float InkWidth = 3f;

    public static Color32 C(string hex) => Color32.Hex(hex);

    public static void Group(PixelCanvas c, Color32 ink, Action<Brush> draw) => Brush.Group(c, ink, InkWidth, draw);

    /// <summary>A soft dark oval under the boss; floating bosses cast a smaller, paler one.</summary>
    public static void Shadow(PixelCanvas c, float cx, float width, float lift = 0f)
    {
        var k = Math.Clamp(1f - lift / 120f, 0.45f, 1f);
        var rx = width * 0.5f * k;
        c.FillEllipse(cx, BossFrames.GroundY - 4f, rx, 9f * k, Paint.Radial(new Vector2(cx, BossFrames.GroundY - 4f), rx,
            new Gradient((0f, Color32.Black.WithAlpha((byte)(90 * k))), (1f, Color32.Black.WithAlpha(0)))));
    }

    /// <summary>A glaring eye: white, coloured iris, pupil and glint; an angry lid cuts it from the inner corner.</summary>
    public static void Eye(PixelCanvas c, Vector2 p, float r, Color32 iris, Color32 lid, float anger = 0.5f, bool glow = false)
    {
        if (glow)
        {
            c.FillCircle(p.X, p.Y, r * 2.2f, Paint.Radial(p, r * 2.2f, new Gradient((0f, Tone.Alpha(iris, 0.7f)), (1f, Tone.Alpha(iris, 0f)))).With(BlendMode.Add));
        }
        c.FillEllipse(p.X, p.Y, r, r * 1.05f, glow ? Tone.Mix(iris, Color32.White, 0.7f) : Color32.White);
        c.FillCircle(p.X + r * 0.2f, p.Y + r * 0.1f, r * 0.62f, Paint.Radial(new Vector2(p.X + r * 0.2f, p.Y + r * 0.3f), r * 0.7f, Tone.Mix(iris, Color32.White, 0.3f), iris));
        c.FillCircle(p.X + r * 0.25f, p.Y + r * 0.12f, r * 0.3f, Tone.Scale(iris, 0.25f));
        c.FillCircle(p.X - r * 0.05f, p.Y - r * 0.2f, r * 0.2f, Color32.White);
        // The lid is the part of the eye above a slanted chord, so it never spills past the eye.
        var yl = p.Y - r * (1f - anger * 0.3f);
        var yr = p.Y - r * (0.2f + anger * 0.4f);
        const int n = 10;
        var pts = new Vector2[n * 2];
        for (var i = 0; i < n; i++)
        {
            var t = i / (n - 1f);
            var x = -r + t * r * 2f;
            var k = x / (r * 1.08f);
            var half = r * 1.09f * MathF.Sqrt(1f - k * k);
            var chord = yl + (yr - yl) * t;
            pts[i] = new Vector2(p.X + x, p.Y - half);
            // Never on the arc itself: a zero-length edge has no direction.
            pts[n * 2 - 1 - i] = new Vector2(p.X + x, Math.Clamp(chord, p.Y - half + 0.1f, p.Y + half));
        }
        c.FillPolygon(pts, lid);
        c.DrawLine(p.X - r * 0.85f, yl + (yr - yl) * 0.08f, p.X + r * 0.85f, yr - (yr - yl) * 0.08f, 3f, Palette.Ink);
    }

    /// <summary>A row of triangular teeth from a to b, pointing along <paramref name="toward"/>.</summary>
    public static void Teeth(PixelCanvas c, Vector2 a, Vector2 b, int count, float size, Vector2 toward, Color32 color)
    {
        var step = (b - a) / count;
        for (var i = 0; i < count; i++)
        {
            var p0 = a + step * i;
            var p1 = p0 + step;
            Vector2[] tooth = [p0, p1, (p0 + p1) * 0.5f + toward * size];
            c.FillPolygon(tooth, color);
            c.StrokePolygon(tooth, 1.2f, Tone.Alpha(Palette.Ink, 0.6f));
        }
    }

    /// <summary>Gathering energy: an additive halo, a bright body and a white core; size grows with charge.</summary>
    public static void Energy(PixelCanvas c, Vector2 p, float charge, Color32 color, float scale = 1f)
    {
        if (charge <= 0f) return;
        var r = (8f + 16f * Math.Min(charge, 1.4f)) * scale;
        var t = new Tone(color);
        c.FillCircle(p.X, p.Y, r * 2.3f, Paint.Radial(p, r * 2.3f, new Gradient(
            (0f, Tone.Alpha(t.Light, 0.95f)), (0.4f, Tone.Alpha(t.Mid, 0.5f)), (1f, Tone.Alpha(t.Mid, 0f)))).With(BlendMode.Add));
        c.FillCircle(p.X, p.Y, r, Paint.Radial(p, r, new Gradient((0f, Color32.White), (0.45f, Tone.Mix(t.Light, Color32.White, 0.5f)), (1f, t.Mid))));
        for (var i = 0; i < 4; i++)
        {
            var d = Shapes2.Polar(i * 90f + 45f + charge * 30f);
            c.DrawLine(p.X + d.X * r * 1.2f, p.Y + d.Y * r * 1.2f, p.X + d.X * r * 1.9f, p.Y + d.Y * r * 1.9f, 2.5f,
                Paint.Solid(Tone.Alpha(t.Light, 0.9f)).With(BlendMode.Add));
        }
    }

    /// <summary>A glowing crack line, as lava or magic shows through a hard skin.</summary>
    public static void Crack(PixelCanvas c, ReadOnlySpan<Vector2> points, Color32 color, float width = 3f)
    {
        c.DrawPolyline(points, width * 2.4f, Paint.Solid(Tone.Alpha(color, 0.35f)).With(BlendMode.Add));
        c.DrawPolyline(points, width, Tone.Mix(color, Color32.White, 0.35f));
    }

    /// <summary>The gloss a rounded hard surface catches from the upper front.</summary>
    public static void Gloss(PixelCanvas c, Vector2 p, float rx, float ry, float alpha = 0.45f) =>
        c.FillEllipse(p.X, p.Y, rx, ry, Paint.Radial(p, Math.Max(rx, ry), new Gradient((0f, Tone.Alpha(Color32.White, alpha)), (1f, Tone.Alpha(Color32.White, 0f)))));

    public static float Wave(float phase, float offset = 0f) => MathF.Sin((phase + offset) * MathF.PI * 2f);

    public static Vector2 V(float x, float y) => new(x, y);
}
