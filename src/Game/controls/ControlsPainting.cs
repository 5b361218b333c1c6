using System.Numerics;
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Controls;

/// <summary>Painters of the help card's pictures; symbols are drawn in the icons' 100 x 100 design box.</summary>
internal static class ControlsPainting
{
    // Painted at about the size it shows at: the stretched cap's corners are drawn unscaled.
    private const int CapSize = 48;

    // A key cap lit from above standing on its darker lip; it stretches to any width.
    public static Sprite KeyCap(string name)
    {
        var c = Cap();
        return c.ToSprite(name, border: new Border(12, 10, 12, 14));
    }

    public static Sprite ArrowKey(string name, int quarterTurns)
    {
        var c = Cap();
        c.Save();
        c.Scale(CapSize / 96f, CapSize / 96f);
        c.Rotate(-90f * quarterTurns, 48f, 44f);
        Vector2[] arrow = [new(48, 20), new(70, 44), new(56, 44), new(56, 66), new(40, 66), new(40, 44), new(26, 44)];
        c.FillPolygon(arrow, Palette.Ink);
        c.Restore();
        return c.ToSprite(name);
    }

    public static void Mouse(PixelCanvas c)
    {
        c.StrokeRoundRect(28, 10, 44, 80, 22, 8, Color32.White);
        c.DrawLine(28, 40, 72, 40, 6, Color32.White);
        c.DrawLine(50, 12, 50, 40, 6, Color32.White);
        c.FillRoundRect(28, 12, 22, 28, 10, Color32.White.WithAlpha(150));
    }

    public static void Keyboard(PixelCanvas c)
    {
        c.StrokeRoundRect(6, 24, 88, 54, 10, 7, Color32.White);
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 6; col++) c.FillRoundRect(16 + col * 12, 34 + row * 12, 8, 8, 2, Color32.White);
        c.FillRoundRect(28, 60, 44, 8, 3, Color32.White);
    }

    public static void Gamepad(PixelCanvas c)
    {
        c.FillCircle(26, 58, 20, Color32.White);
        c.FillCircle(74, 58, 20, Color32.White);
        c.FillRoundRect(20, 30, 60, 40, 18, Color32.White);
        var hole = Paint.Solid(Color32.White).With(BlendMode.Erase);
        c.FillRect(22, 48, 16, 5, hole);
        c.FillRect(27.5f, 42.5f, 5, 16, hole);
        c.FillCircle(70, 44, 4, hole);
        c.FillCircle(78, 52, 4, hole);
        c.FillCircle(62, 52, 4, hole);
        c.FillCircle(70, 60, 4, hole);
    }

    public static void Stick(PixelCanvas c)
    {
        c.FillCircle(50, 56, 40, Paint.Radial(new(50, 60), 44, Palette.C("#3a4358"), Palette.C("#1c2233")));
        c.StrokeCircle(50, 56, 38, 3, Palette.C("#ffffff30"));
        Candy.Disc(c, 50, 48, 24, Palette.Steel, 6);
        c.StrokeCircle(50, 48, 14, 3, Palette.C("#00000030"));
    }

    // Four buttons in a diamond; the one a quarter-turn count from the top is lit.
    public static void FaceButtons(PixelCanvas c, int lit)
    {
        for (var turn = 0; turn < 4; turn++)
        {
            var angle = -MathF.PI / 2f - turn * MathF.PI / 2f;
            var at = new Vector2(50, 50) + Geometry.Dir(angle) * 30f;
            if (turn == lit) Candy.Disc(c, at.X, at.Y, 17, Palette.Gold, 4);
            else c.FillCircle(at.X, at.Y + 2, 13, Palette.C("#6b7482b0"));
        }
    }

    private static PixelCanvas Cap()
    {
        var c = new PixelCanvas(CapSize, CapSize);
        Candy.Slab(c, 3, 3, 42, 42, 9, Palette.Steel, 4);
        Candy.Finish(c, Palette.Steel.Rim, 1.5f, 2f);
        return c;
    }
}
