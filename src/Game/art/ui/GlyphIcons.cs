/*
 * Draws the white button symbols, the plus, the tick and the red dot, and registers each under an
 * "icon/" name. Register hands the library a callback per name; when it runs, IconKit scales a
 * canvas so that the draw method can work in a 100 by 100 box, calls the method, then adds outline
 * and shadow. The draw methods therefore paint only the shape itself, in design units, and keep no
 * state between calls.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>White symbols for the faces of buttons, plus the check mark and the red notice dot.</summary>
internal static class GlyphIcons
{
    public static void Register(ArtLibrary lib)
    {
        lib.Register("icon/play", n => IconKit.Glyph(n, Play));
        lib.Register("icon/close", n => IconKit.Glyph(n, Close));
        lib.Register("icon/back", n => IconKit.Glyph(n, Back));
        lib.Register("icon/pause", n => IconKit.Glyph(n, Pause));
        lib.Register("icon/music", n => IconKit.Glyph(n, Note));
        lib.Register("icon/sound", n => IconKit.Glyph(n, Speaker));
        // IconKit derives rim and shadow from the pixel size, so an icon with its own size keeps
        // its proportions: at 64 px the rim is 64 / 32 = 2 px.
        lib.Register("icon/plus", n => IconKit.Object(n, Plus, Palette.Green.Rim, 64));
        lib.Register("icon/check", n => IconKit.Object(n, Check, Palette.Green.Rim));
        lib.Register("icon/dot", n => IconKit.Object(n, Dot, Palette.Red.Rim, 40));
    }

    public static void Play(PixelCanvas c)
    {
        Vector2[] tri = [new(32, 20), new(32, 80), new(82, 50)];
        c.FillPolygon(tri, Color32.White);
        c.StrokePolygon(tri, 10, Color32.White);
    }

    public static void Close(PixelCanvas c)
    {
        c.DrawLine(26, 26, 74, 74, 18, Color32.White);
        c.DrawLine(74, 26, 26, 74, 18, Color32.White);
    }

    public static void Back(PixelCanvas c)
    {
        Vector2[] arrow = [new(16, 50), new(48, 20), new(48, 38), new(82, 38), new(82, 62), new(48, 62), new(48, 80)];
        c.FillPolygon(arrow, Color32.White);
        c.StrokePolygon(arrow, 6, Color32.White);
    }

    public static void Pause(PixelCanvas c)
    {
        c.FillRoundRect(26, 20, 18, 60, 6, Color32.White);
        c.FillRoundRect(56, 20, 18, 60, 6, Color32.White);
    }

    public static void Note(PixelCanvas c)
    {
        c.Save();
        // Turning about the ellipse's own centre tilts the note head without moving it; Restore
        // drops the tilt before the upright stems are drawn.
        c.Rotate(-20, 30, 76);
        c.FillEllipse(30, 76, 13, 9.5f, Color32.White);
        c.Restore();
        c.Save();
        c.Rotate(-20, 72, 66);
        c.FillEllipse(72, 66, 13, 9.5f, Color32.White);
        c.Restore();
        c.DrawLine(40, 74, 40, 22, 7, Color32.White);
        c.DrawLine(82, 64, 82, 12, 7, Color32.White);
        c.FillPolygon([new(37, 18), new(85, 8), new(85, 24), new(37, 34)], Color32.White);
    }

    public static void Speaker(PixelCanvas c)
    {
        Vector2[] cone = [new(12, 38), new(30, 38), new(54, 16), new(54, 84), new(30, 62), new(12, 62)];
        c.FillPolygon(cone, Color32.White);
        c.StrokePolygon(cone, 5, Color32.White);
        // Starting at -45 and sweeping 90 centres both waves on the horizontal through y 50, the
        // middle of the cone.
        c.DrawArc(56, 50, 14, 7, -45, 90, Color32.White);
        c.DrawArc(56, 50, 28, 7, -45, 90, Color32.White);
    }

    public static void Plus(PixelCanvas c)
    {
        Candy.Slab(c, 10, 10, 80, 80, 20, Palette.Green, 7);
        c.DrawLine(50, 28, 50, 66, 14, Color32.White);
        c.DrawLine(31, 47, 69, 47, 14, Color32.White);
    }

    public static void Check(PixelCanvas c)
    {
        Vector2[] tick = [new(18, 52), new(40, 74), new(82, 26)];
        c.DrawPolyline(tick, 24, Color32.White);
        // The 24 wide white stroke underneath stays visible as a border of (24 - 14) / 2 = 5 units
        // around the green.
        c.DrawPolyline(tick, 14, Paint.Vertical(26, 78, Palette.Green.Light, Palette.Green.Mid));
    }

    public static void Dot(PixelCanvas c)
    {
        // Radius 40 under a disc of radius 32 leaves a white ring 8 units wide.
        c.FillCircle(50, 50, 40, Color32.White);
        Candy.Disc(c, 50, 50, 32, Palette.Red, 0);
    }
}
