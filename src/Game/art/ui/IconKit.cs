using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Icons are drawn in a 100 x 100 design box and scaled to their pixel size.</summary>
internal static class IconKit
{
    public const int Size = 96;

    /// <summary>A full-colour object icon with dark rim and shadow.</summary>
    public static Sprite Object(string name, Action<PixelCanvas> draw, Color32 rim, int size = Size)
    {
        var c = Design(draw, size);
        Candy.Finish(c, rim, size / 32f, size / 28f);
        return c.ToSprite(name);
    }

    /// <summary>A white symbol meant to sit on a coloured button.</summary>
    public static Sprite Glyph(string name, Action<PixelCanvas> draw, int size = Size)
    {
        var c = Design(draw, size);
        GlyphFinish(c, size);
        return c.ToSprite(name);
    }

    public static PixelCanvas Design(Action<PixelCanvas> draw, int size)
    {
        var c = new PixelCanvas(size, size);
        c.Scale(size / 100f, size / 100f);
        draw(c);
        c.Transform = System.Numerics.Matrix3x2.Identity;
        return c;
    }

    public static void GlyphFinish(PixelCanvas c, int size)
    {
        c.Outline(Palette.C("#00000040"), size / 48f);
        c.DropShadow(0, size / 30f, size / 40f, Palette.C("#00000070"));
    }
}
