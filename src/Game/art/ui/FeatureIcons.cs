/*
 * Draws the feature icons from polygons, slabs and discs in a space of about 100 by 100 units, and
 * registers each with a rim colour through IconKit.Object. Each painter works from back to front,
 * so the parts drawn last, such as the wheel's pointer or the door's arrow, lie on top. Colours
 * come mostly from the Palette swatches, with Candy supplying the glossy parts.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Icons for the home screen's features: spin wheel, video, exit door, sword.</summary>
internal static class FeatureIcons
{
    /// <summary>
    /// Wheel gives each colour a 45 degree wedge, so eight entries close the circle exactly; a
    /// ninth would start at 360 and paint over the first.
    /// </summary>
    private static readonly Color32[] WheelColors =
    [
        Palette.C("#ff4d4d"), Palette.C("#ffd24a"), Palette.C("#3fbf2a"), Palette.C("#2f8cf0"),
        Palette.C("#ff9a1f"), Palette.C("#9a4fe8"), Palette.C("#35d6f0"), Palette.C("#ff5fb0"),
    ];

    public static void Register(ArtLibrary lib)
    {
        lib.Register("icon/spin", n => IconKit.Object(n, Wheel, Palette.C("#3b1f00")));
        lib.Register("icon/video", n => IconKit.Object(n, Camera, Palette.Purple.Rim));
        lib.Register("icon/exit", n => IconKit.Object(n, Door, Palette.Wood.Rim));
        lib.Register("icon/sword", n => IconKit.Object(n, Sword, Palette.C("#1c2233")));
        lib.Register("icon/cart", n => IconKit.Object(n, Cart, Palette.Blue.Rim));
    }

    public static void Wheel(PixelCanvas c)
    {
        var center = new Vector2(50, 54);
        for (var i = 0; i < WheelColors.Length; i++)
        {
            var wedge = new Vector2[10];
            wedge[0] = center;
            for (var k = 0; k < 9; k++)
            {
                // Steps of 5.625 degrees turn the rim into a near curve, and -90 starts the first
                // wedge at the top. Point k = 8 of one wedge equals point k = 0 of the next, so no
                // gap opens between them.
                var a = (i * 45 + k * 45f / 8f - 90f) * MathF.PI / 180f;
                wedge[k + 1] = center + Geometry.Dir(a) * 38;
            }
            c.FillPolygon(wedge, WheelColors[i]);
        }
        c.FillCircle(50, 54, 38, Paint.Radial(center, 38, Color32.White.WithAlpha(0), Color32.White.WithAlpha(40), Color32.Black.WithAlpha(70)));
        // The ring covers radii 35.5 to 42.5 and so hides the straight-edged rim of the wedges at
        // 38.
        c.StrokeCircle(50, 54, 39, 7, Paint.Vertical(14, 94, Palette.Gold.Light, Palette.Gold.Dark));
        // The studs sit at multiples of 45 degrees, in line with the borders between the wedges.
        for (var i = 0; i < 8; i++) c.FillCircle(50 + 39 * MathF.Cos(i * MathF.PI / 4), 54 + 39 * MathF.Sin(i * MathF.PI / 4), 2.2f, Color32.White);
        Candy.Disc(c, 50, 54, 9, Palette.Gold, 0);
        Vector2[] pointer = [new(40, 6), new(60, 6), new(50, 24)];
        c.FillPolygon(pointer, Paint.Vertical(6, 24, Palette.Red.Light, Palette.Red.Dark));
        c.StrokePolygon(pointer, 3, Palette.Red.Rim);
    }

    public static void Camera(PixelCanvas c)
    {
        Candy.Slab(c, 8, 28, 62, 48, 12, Palette.Purple, 5);
        // The lens begins at x 68 while the body ends at 70, and the overlap joins the two without
        // a gap.
        Vector2[] lens = [new(68, 46), new(92, 30), new(92, 72), new(68, 58)];
        c.FillPolygon(lens, Paint.Vertical(30, 72, Palette.Purple.Light, Palette.Purple.Dark));
        c.StrokePolygon(lens, 5, Paint.Vertical(30, 72, Palette.Purple.Light, Palette.Purple.Dark));
        Vector2[] play = [new(30, 38), new(30, 62), new(50, 50)];
        c.FillPolygon(play, Color32.White);
        c.StrokePolygon(play, 4, Color32.White);
        c.FillCircle(20, 38, 4, Palette.Red.Mid);
    }

    public static void Door(PixelCanvas c)
    {
        c.FillRoundRect(18, 10, 50, 84, 8, Paint.Vertical(10, 94, Palette.Wood.Mid, Palette.Wood.Dark));
        c.FillRect(24, 16, 38, 78, Palette.C("#2a1a3a"));
        // The hinge side runs from 16 to 94 at x 24, while the free edge at x 44 runs from 24 to
        // 96. The slanted top and bottom make the leaf look swung open.
        Vector2[] leaf = [new(24, 16), new(44, 24), new(44, 96), new(24, 94)];
        c.FillPolygon(leaf, Paint.Vertical(16, 96, Palette.Wood.Light, Palette.Wood.Mid));
        c.FillCircle(39, 58, 3, Palette.Gold.Mid);
        Vector2[] arrow = [new(52, 46), new(72, 46), new(72, 34), new(94, 54), new(72, 74), new(72, 62), new(52, 62)];
        c.FillPolygon(arrow, Paint.Vertical(34, 74, Palette.Green.Light, Palette.Green.Mid));
        c.StrokePolygon(arrow, 3, Palette.Green.Rim);
    }

    public static void Sword(PixelCanvas c)
    {
        c.Save();
        // The sword is laid out upright along x = 50 and the canvas is turned instead, so its
        // parts stay simple to place. They have to be drawn before Restore.
        c.Rotate(45, 50, 50);
        Vector2[] blade = [new(44, 62), new(44, 16), new(50, 4), new(56, 16), new(56, 62)];
        c.FillPolygon(blade, Paint.Linear(new(44, 0), new(56, 0), Palette.Steel.Light, Palette.Steel.Light, Palette.Steel.Dark));
        c.DrawLine(50, 12, 50, 60, 2, Color32.White.WithAlpha(200));
        // The guard starts at 60 and the blade ends at 62, so the guard covers the blade's cut
        // end.
        Candy.Slab(c, 30, 60, 40, 10, 5, Palette.Gold, 2);
        c.FillRoundRect(45, 70, 10, 18, 3, Palette.Wood.Mid);
        Candy.Disc(c, 50, 92, 6, Palette.Gold, 0);
        c.Restore();
    }

    public static void Cart(PixelCanvas c)
    {
        var frame = Palette.Steel.Dark;
        // The frame comes first so that the basket covers the part of the pole running behind it.
        c.DrawPolyline([new(11, 18), new(22, 18), new(31, 66), new(80, 66)], 7, frame);
        Vector2[] basket = [new(22, 28), new(90, 28), new(82, 58), new(28, 58)];
        c.FillPolygon(basket, Paint.Vertical(28, 58, Palette.Blue.Light, Palette.Blue.Mid, Palette.Blue.Dark));
        c.StrokePolygon(basket, 5, Paint.Vertical(28, 58, Palette.Blue.Light, Palette.Blue.Dark));
        c.DrawLine(42, 32, 44, 54, 3, Color32.White.WithAlpha(120));
        c.DrawLine(62, 32, 62, 54, 3, Color32.White.WithAlpha(120));
        foreach (var x in new[] { 36f, 74f })
        {
            c.FillCircle(x, 80, 9, Palette.Steel.Rim);
            c.FillCircle(x, 80, 4.5f, Palette.Steel.Light);
        }
    }
}
