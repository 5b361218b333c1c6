using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>The glossy surfaces the whole interface is built from.</summary>
internal static class Candy
{
    private static readonly Color32 GlossTop = Color32.White.WithAlpha(150);
    private static readonly Color32 GlossEnd = Color32.White.WithAlpha(10);
    private static readonly Color32 InnerRim = Color32.White.WithAlpha(90);

    /// <summary>A rounded slab lit from above, standing on a darker lip of <paramref name="lip"/> pixels.</summary>
    public static void Slab(PixelCanvas c, float x, float y, float w, float h, float r, Swatch s, float lip)
    {
        var face = h - lip;
        if (lip > 0f) c.FillRoundRect(x, y + lip, w, face, r, s.Dark);
        c.FillRoundRect(x, y, w, face, r, Paint.Vertical(y, y + face, s.Light, s.Mid, s.Mid));
        c.FillRoundRect(x + r * 0.45f, y + face * 0.07f, w - r * 0.9f, face * 0.42f, r * 0.75f,
            Paint.Vertical(y, y + face * 0.5f, GlossTop, GlossEnd));
        c.StrokeRoundRect(x + 1.5f, y + 1.5f, w - 3f, face - 3f, Math.Max(1f, r - 1.5f), 2f, InnerRim);
    }

    /// <summary>A round slab, the face of every round button and token.</summary>
    public static void Disc(PixelCanvas c, float cx, float cy, float r, Swatch s, float lip)
    {
        if (lip > 0f) c.FillCircle(cx, cy + lip, r, s.Dark);
        c.FillCircle(cx, cy, r, Paint.Radial(new(cx - r * 0.3f, cy - r * 0.45f), r * 1.6f, s.Light, s.Mid, s.Dark));
        c.FillEllipse(cx, cy - r * 0.45f, r * 0.68f, r * 0.36f, Paint.Vertical(cy - r * 0.85f, cy - r * 0.1f, GlossTop, GlossEnd));
        c.StrokeCircle(cx, cy, r - 1.5f, 2f, InnerRim);
    }

    /// <summary>A dark rim and a soft shadow under the whole picture.</summary>
    public static void Finish(PixelCanvas c, Color32 rim, float outline = 3f, float shadow = 4f)
    {
        c.Outline(rim, outline);
        if (shadow > 0f) c.DropShadow(0, shadow, shadow, Palette.Shadow);
    }

    /// <summary>A small four-pointed twinkle.</summary>
    public static void Twinkle(PixelCanvas c, float cx, float cy, float size, Color32 color)
    {
        c.FillStar(cx, cy, size, size * 0.22f, 4, color);
        c.FillCircle(cx, cy, size * 0.3f, color);
    }
}
