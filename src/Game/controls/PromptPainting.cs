using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Controls;

/// <summary>Painters of the focus ring and the gamepad's prompt buttons.</summary>
internal static class PromptPainting
{
    private const int RingSize = 72;
    private const int RingCorner = 22;

    // Dark outside, gold, then a white inner line: it reads on the cream panels and on the night sky alike.
    public static Sprite Ring(string name)
    {
        var c = new PixelCanvas(RingSize, RingSize);
        c.StrokeRoundRect(4f, 4f, RingSize - 8f, RingSize - 8f, RingCorner, 7f, Palette.Gold.Mid);
        c.StrokeRoundRect(2.5f, 2.5f, RingSize - 5f, RingSize - 5f, RingCorner + 1.5f, 2.5f, Palette.C("#3a2000e0"));
        c.StrokeRoundRect(7.5f, 7.5f, RingSize - 15f, RingSize - 15f, RingCorner - 3.5f, 2f, Palette.Gold.Light);
        const int edge = RingCorner + 6;
        return c.ToSprite(name, border: new Border(edge, edge, edge, edge));
    }

    // A round face button, pale so a tint gives it the colour of its letter.
    public static Sprite Face(string name)
    {
        var c = new PixelCanvas(52, 52);
        c.FillCircle(26f, 28f, 22f, Palette.C("#00000070"));
        c.FillCircle(26f, 25f, 22f, Paint.Vertical(3, 47, Palette.C("#ffffff"), Palette.C("#c9ced8")));
        c.StrokeCircle(26f, 25f, 21f, 2.5f, Palette.C("#20242e"));
        c.FillEllipse(26f, 15f, 12f, 5f, Palette.C("#ffffff90"));
        return c.ToSprite(name);
    }

    // A dark pill for the shoulders, the triggers, Start and Select; it stretches to its caption.
    public static Sprite Pill(string name)
    {
        var c = new PixelCanvas(64, 40);
        c.FillRoundRect(2f, 4f, 60f, 34f, 14f, Palette.C("#00000070"));
        c.FillRoundRect(2f, 2f, 60f, 33f, 14f, Paint.Vertical(2, 35, Palette.C("#4a5470"), Palette.C("#232a3d")));
        c.StrokeRoundRect(2.5f, 2.5f, 59f, 32f, 14f, 2f, Palette.C("#0d101a"));
        c.FillRoundRect(10f, 6f, 44f, 7f, 3.5f, Palette.C("#ffffff40"));
        return c.ToSprite(name, border: new Border(18, 14, 18, 16));
    }
}
