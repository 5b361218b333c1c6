/*
 * Paints the bar frame, the coloured fills and the slider parts, and registers them under fixed
 * names, so the library runs each painter only when it needs the picture. Frame and fill share the
 * size constants and must keep fitting each other. The bar and track sprites carry borders that
 * hold their round ends, so stretching affects only the middle.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Bar frames and the fills that grow inside them (HP, KI, progress), plus slider parts.</summary>
internal static class BarArt
{
    public const int FillWidth = 240;
    public const int FillHeight = 28;

    public static void Register(ArtLibrary lib)
    {
        lib.Register("bar/frame", Frame);
        // A painter receives only the name, so each lambda supplies its own colours, light to dark
        // from top to bottom.
        lib.Register("bar/fill_hp", n => Fill(n, Palette.C("#ff9a8a"), Palette.C("#e8262a"), Palette.C("#8a0d16")));
        lib.Register("bar/fill_hp_green", n => Fill(n, Palette.C("#c8ff8a"), Palette.C("#45c72a"), Palette.C("#1b6e12")));
        lib.Register("bar/fill_ki", n => Fill(n, Palette.C("#a8ecff"), Palette.C("#2a8cf0"), Palette.C("#123d99")));
        lib.Register("bar/fill_ki_yellow", n => Fill(n, Palette.C("#fff7b0"), Palette.C("#ffc400"), Palette.C("#b86e00")));
        lib.Register("bar/fill_progress", n => Fill(n, Palette.C("#fff0a0"), Palette.C("#7ee03a"), Palette.C("#2b8a18")));
        lib.Register("ui/slider_track", Track);
        lib.Register("ui/slider_knob", Knob);
    }

    private static Sprite Frame(string name)
    {
        // Eight pixels more on each side than the fill, whose dark slot starts at (8, 8).
        var c = new PixelCanvas(FillWidth + 16, FillHeight + 16);
        c.FillRoundRect(2, 2, FillWidth + 12, FillHeight + 12, (FillHeight + 12) / 2f,
            Paint.Vertical(2, FillHeight + 14, Palette.C("#3a3f6b"), Palette.C("#1a1d3a")));
        c.FillRoundRect(8, 8, FillWidth, FillHeight, FillHeight / 2f, Paint.Vertical(8, 8 + FillHeight, Palette.C("#05060f"), Palette.C("#1e2240")));
        c.StrokeRoundRect(2.5f, 2.5f, FillWidth + 11, FillHeight + 11, (FillHeight + 11) / 2f, 1.5f, Palette.C("#ffffff50"));
        c.Outline(Palette.Ink, 2f);
        // Gives 23 pixels at the sides, past the round end that stops at 22. Top and bottom use
        // 21, because twice 23 would exceed the 44-pixel height; 2 rows are left to stretch.
        var edge = FillHeight / 2 + 9;
        return c.ToSprite(name, border: new Border(edge, edge - 2, edge, edge - 2));
    }

    private static Sprite Fill(string name, Color32 light, Color32 mid, Color32 dark)
    {
        var c = new PixelCanvas(FillWidth, FillHeight);
        var r = FillHeight / 2f;
        c.FillRoundRect(0, 0, FillWidth, FillHeight, r, Paint.Vertical(0, FillHeight, light, mid, mid, dark));
        // Atop paints only where the fill already has colour, so the shine cannot spill past the
        // rounded shape.
        c.FillRoundRect(r * 0.6f, 3, FillWidth - r * 1.2f, FillHeight * 0.32f, FillHeight * 0.16f,
            Paint.Solid(Color32.White.WithAlpha(110)).With(BlendMode.Atop));
        // 14 at the sides and 13 above and below, which leaves 2 of the 28 rows to stretch.
        var edge = FillHeight / 2;
        return c.ToSprite(name, border: new Border(edge, edge - 1, edge, edge - 1));
    }

    private static Sprite Track(string name)
    {
        var c = new PixelCanvas(200, 28);
        c.FillRoundRect(2, 4, 196, 20, 10, Paint.Vertical(4, 24, Palette.C("#0b0d22"), Palette.C("#2b3166")));
        c.StrokeRoundRect(2, 4, 196, 20, 10, 2, Palette.C("#ffffff40"));
        // The round ends stop at pixel 12, inside the border of 14.
        return c.ToSprite(name, border: new Border(14, 13, 14, 13));
    }

    private static Sprite Knob(string name)
    {
        var c = new PixelCanvas(56, 56);
        // Centred 2 pixels above the middle, which leaves 9 pixels free below and 5 above.
        Candy.Disc(c, 28, 26, 21, Palette.Gold, 3);
        Candy.Finish(c, Palette.Gold.Rim, 2f, 2f);
        return c.ToSprite(name);
    }
}
