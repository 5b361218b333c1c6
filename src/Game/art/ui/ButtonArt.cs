/*
 * Builds the button sprites in two shapes, a stretchable slab and a disc, and registers a painter
 * for each name. Both shapes take their surface from Candy and end with Candy.Finish, which has to
 * run last because it outlines and shadows the whole picture.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Candy buttons: wide nine-slice ones by colour, round ones, and round ones with their symbol.</summary>
internal static class ButtonArt
{
    /// <summary>
    /// Each entry yields both a wide and a round button, and its name becomes the end of the
    /// sprite's key.
    /// </summary>
    private static readonly (string Name, Swatch Swatch)[] Colours =
    [
        ("green", Palette.Green), ("blue", Palette.Blue), ("orange", Palette.Orange),
        ("red", Palette.Red), ("grey", Palette.Grey), ("purple", Palette.Purple), ("yellow", Palette.Gold),
    ];

    public static void Register(ArtLibrary lib)
    {
        foreach (var (colour, swatch) in Colours)
        {
            lib.Register("button/" + colour, n => Wide(n, swatch));
        }
        foreach (var (colour, swatch) in Colours)
        {
            lib.Register("button/round_" + colour, n => Round(n, swatch, 112, null));
        }
        lib.Register("button/play", n => Round(n, Palette.Green, 160, GlyphIcons.Play));
        lib.Register("button/close", n => Round(n, Palette.Red, 96, GlyphIcons.Close));
        lib.Register("button/back", n => Round(n, Palette.Blue, 112, GlyphIcons.Back));
        lib.Register("button/pause", n => Round(n, Palette.Orange, 112, GlyphIcons.Pause));
        lib.Register("button/settings", n => Round(n, Palette.Blue, 112, ObjectIcons.Gear));
        lib.Register("button/video", n => Round(n, Palette.Purple, 112, GlyphIcons.Play));
    }

    private static Sprite Wide(string name, Swatch s)
    {
        var c = new PixelCanvas(160, 96);
        Candy.Slab(c, 8, 8, 144, 76, 24, s, 8);
        Candy.Finish(c, s.Rim, 3f, 4f);
        // The rounded corners end 8 + 24 = 32 pixels in from the left, right and top, within the
        // borders of 36 and 40, so stretching leaves them round.
        return c.ToSprite(name, border: new Border(40, 36, 40, 40));
    }

    private static Sprite Round(string name, Swatch s, int size, Action<PixelCanvas>? symbol)
    {
        var c = new PixelCanvas(size, size);
        var r = size * 0.42f;
        var lip = size * 0.05f;
        // Raising the disc by half the lip keeps disc and lip centred together: at size 112 they
        // span about 6.2 to 105.8.
        Candy.Disc(c, size / 2f, size / 2f - lip / 2f, r, s, lip);
        if (symbol != null)
        {
            var glyph = IconKit.Design(symbol, (int)(r * 1.15f));
            IconKit.GlyphFinish(glyph, glyph.Width);
            var at = (size - glyph.Width) / 2;
            c.DrawImage(glyph, at, at - (int)lip);
        }
        Candy.Finish(c, s.Rim, size / 36f, size / 30f);
        return c.ToSprite(name);
    }
}
