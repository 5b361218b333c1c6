/*
 * Paints the interface's panel backgrounds in code and hands them to the art library under
 * "panel/" names. Register pairs a name with a painter, which fills a fresh canvas from the back
 * layer to the front and turns it into a sprite. Framed and Tab take their colours as arguments
 * and serve two names apiece; the other painters fix their own. The border margins depend on the
 * corner radii drawn here, because what lies between them is stretched when a panel is resized.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Nine-slice panels: windows, cards, slots, tabs and toasts.</summary>
internal static class PanelArt
{
    public static void Register(ArtLibrary lib)
    {
        lib.Register("panel/main", n => Framed(n, Palette.Navy, Palette.C("#8fb3ff"), Palette.C("#0b1030")));
        lib.Register("panel/light", n => Framed(n, Palette.Cream, Palette.C("#e0a45a"), Palette.C("#5a3414")));
        lib.Register("panel/dialog", Dialog);
        lib.Register("panel/card", Card);
        lib.Register("panel/dark", Dark);
        lib.Register("panel/slot", Slot);
        lib.Register("panel/toast", Toast);
        lib.Register("panel/tab", n => Tab(n, Palette.Navy));
        lib.Register("panel/tab_selected", n => Tab(n, Palette.Orange));
    }

    private static Sprite Framed(string name, Swatch body, Color32 frame, Color32 rim)
    {
        var c = new PixelCanvas(160, 160);
        c.FillRoundRect(8, 8, 144, 144, 32, Paint.Vertical(8, 152, frame, Color32.Lerp(frame, rim, 0.45f)));
        c.FillRoundRect(16, 16, 128, 128, 25, Paint.Vertical(16, 144, body.Light, body.Mid, body.Mid));
        // The gloss has faded out by y = 46, inside the 48-pixel top margin, so a taller panel
        // does not stretch it.
        c.FillRoundRect(16, 16, 128, 30, 25, Paint.Vertical(16, 46, Color32.White.WithAlpha(60), Color32.White.WithAlpha(0)));
        c.StrokeRoundRect(16, 16, 128, 128, 25, 2, Color32.Black.WithAlpha(60));
        Candy.Finish(c, rim, 3f, 5f);
        // The outer corner ends at 8 + 32 = 40 and the inner one at 16 + 25 = 41, so 48 keeps both
        // curves out of the stretched middle.
        return c.ToSprite(name, border: new Border(48, 48, 48, 48));
    }

    private static Sprite Dialog(string name)
    {
        var c = new PixelCanvas(200, 200);
        var o = Palette.Orange;
        c.FillRoundRect(8, 8, 184, 184, 34, Paint.Vertical(8, 192, Palette.C("#ffe2a8"), Palette.C("#d08a3c")));
        c.FillRoundRect(16, 16, 168, 168, 27, Paint.Vertical(16, 184, Palette.Cream.Light, Palette.Cream.Mid));
        c.FillRoundRect(16, 16, 168, 64, 27, Paint.Vertical(16, 80, o.Light, o.Mid));
        // Squares off the header's lower corners, which start to curve at 80 - 27 = 53, so the
        // header meets the divider in a straight edge.
        c.FillRect(16, 56, 168, 24, Paint.Vertical(56, 80, o.Mid, o.Dark));
        c.FillRect(16, 80, 168, 4, Palette.C("#00000040"));
        c.FillRoundRect(30, 20, 140, 16, 8, Palette.C("#ffffff50"));
        Candy.Finish(c, Palette.Wood.Rim, 3f, 5f);
        // The divider ends at y = 84, so a top margin of 96 keeps the whole header at its drawn
        // height.
        return c.ToSprite(name, border: new Border(52, 96, 52, 52));
    }

    private static Sprite Card(string name)
    {
        var c = new PixelCanvas(128, 128);
        c.FillRoundRect(8, 8, 112, 112, 22, Paint.Vertical(8, 120, Palette.C("#ffffff"), Palette.C("#dfe8f7")));
        c.StrokeRoundRect(12, 12, 104, 104, 18, 2, Palette.C("#a9bbd9"));
        Candy.Finish(c, Palette.C("#33406b"), 2.5f, 5f);
        return c.ToSprite(name, border: new Border(36, 36, 36, 36));
    }

    private static Sprite Dark(string name)
    {
        var c = new PixelCanvas(96, 96);
        c.FillRoundRect(4, 4, 88, 88, 22, Paint.Vertical(4, 92, Palette.C("#1a1633d0"), Palette.C("#0b0a1ae0")));
        c.StrokeRoundRect(5, 5, 86, 86, 21, 2, Palette.C("#ffffff30"));
        return c.ToSprite(name, border: new Border(30, 30, 30, 30));
    }

    private static Sprite Slot(string name)
    {
        var c = new PixelCanvas(96, 96);
        c.FillRoundRect(4, 4, 88, 88, 18, Paint.Vertical(4, 92, Palette.C("#121a45"), Palette.C("#26337a")));
        // Lies 4 pixels in at the top but 2 at the sides and bottom, which gathers shade under the
        // upper edge and makes the slot look sunken. The bright edge comes afterwards to stay on
        // top.
        c.StrokeRoundRect(6, 8, 84, 82, 16, 5, Palette.C("#00000050"));
        c.StrokeRoundRect(4, 4, 88, 88, 18, 2, Palette.C("#7f9bff90"));
        return c.ToSprite(name, border: new Border(28, 28, 28, 28));
    }

    private static Sprite Toast(string name)
    {
        var c = new PixelCanvas(128, 64);
        c.FillRoundRect(4, 4, 120, 56, 28, Paint.Vertical(4, 60, Palette.C("#2a2450e8"), Palette.C("#120f26e8")));
        c.StrokeRoundRect(5, 5, 118, 54, 27, 2, Palette.C("#ffd36b90"));
        c.DropShadow(0, 3, 4, Palette.Shadow);
        // The round ends stop at 4 + 28 = 32, exactly the side margins.
        return c.ToSprite(name, border: new Border(32, 30, 32, 30));
    }

    private static Sprite Tab(string name, Swatch s)
    {
        var c = new PixelCanvas(128, 80);
        // Runs to y = 110 on a canvas 80 high, so the lower corners fall outside and the tab ends
        // flat; the gradient stops at 80 to reach its dark end there.
        c.FillRoundRect(6, 6, 116, 104, 22, Paint.Vertical(6, 80, s.Light, s.Mid, s.Dark));
        c.FillRoundRect(18, 10, 92, 20, 10, Palette.C("#ffffff55"));
        c.Outline(s.Rim, 3f);
        return c.ToSprite(name, border: new Border(30, 30, 30, 8));
    }
}
