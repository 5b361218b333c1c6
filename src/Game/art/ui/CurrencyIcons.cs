/*
 * Draws the countable items as vector shapes in a space of about 100 by 100 units and registers
 * each one through IconKit.Object with its own rim colour. The painters only add to the canvas
 * they are given, in back-to-front order, and restore it when they have rotated it. Star takes its
 * swatch as an argument, so the filled and empty versions share one outline.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Coins, gems, beans and stars: the things the player counts.</summary>
internal static class CurrencyIcons
{
    public static void Register(ArtLibrary lib)
    {
        lib.Register("icon/coin", n => IconKit.Object(n, Coin, Palette.Gold.Rim));
        lib.Register("icon/gem", n => IconKit.Object(n, Gem, Palette.C("#1b1466")));
        lib.Register("icon/bean", n => IconKit.Object(n, Bean, Palette.C("#114a12")));
        lib.Register("icon/star", n => IconKit.Object(n, c => Star(c, Palette.Gold), Palette.Gold.Rim));
        lib.Register("icon/star_empty", n => IconKit.Object(n, c => Star(c, Palette.Grey), Palette.Grey.Rim));
    }

    public static void Coin(PixelCanvas c)
    {
        var g = Palette.Gold;
        c.FillCircle(50, 53, 42, g.Dark);
        c.FillCircle(50, 49, 42, Paint.Radial(new(36, 32), 70, g.Light, g.Mid, g.Dark));
        c.StrokeCircle(50, 49, 33, 4, g.Dark.WithAlpha(170));
        // This gradient goes from Mid down to Light, against the lighting of the rim around it, so
        // the centre looks sunken. Its radius of 31 meets the inner edge of the groove, 33 - 4 /
        // 2.
        c.FillCircle(50, 49, 31, Paint.Vertical(18, 80, g.Mid, g.Light));
        c.FillStar(50, 53, 20, 9, 5, g.Dark);
        c.FillStar(50, 50, 20, 9, 5, Paint.Vertical(30, 70, Palette.C("#fffbe0"), g.Mid));
        c.Save();
        c.Rotate(-35, 34, 30);
        // Atop paints only where the canvas is already covered, so the shine cannot spill past the
        // coin.
        c.FillEllipse(34, 30, 16, 7, Paint.Solid(Color32.White.WithAlpha(150)).With(BlendMode.Atop));
        c.Restore();
        Candy.Twinkle(c, 74, 24, 10, Color32.White);
    }

    public static void Gem(PixelCanvas c)
    {
        Vector2 tl = new(14, 38), t1 = new(32, 16), t2 = new(68, 16), tr = new(86, 38), bottom = new(50, 90);
        // The full outline goes down first, so hairline gaps between the facets show blue instead
        // of the background. The facets share the corners (38, 38) and (62, 38), which have to
        // move together.
        c.FillPolygon([tl, t1, t2, tr, bottom], Palette.C("#2aa8f0"));
        c.FillPolygon([tl, t1, new(38, 38)], Palette.C("#8fe6ff"));
        c.FillPolygon([t1, t2, new(62, 38), new(38, 38)], Paint.Vertical(16, 38, Palette.C("#e8fdff"), Palette.C("#9ff0ff")));
        c.FillPolygon([t2, tr, new(62, 38)], Palette.C("#55c8ff"));
        c.FillPolygon([tl, new(38, 38), bottom], Palette.C("#3b8cf5"));
        c.FillPolygon([new(38, 38), new(62, 38), bottom], Paint.Vertical(38, 90, Palette.C("#7fd6ff"), Palette.C("#2f6fe0")));
        c.FillPolygon([new(62, 38), tr, bottom], Palette.C("#2347b8"));
        c.DrawLine(18, 38, 82, 38, 1.5f, Color32.White.WithAlpha(120));
        Candy.Twinkle(c, 30, 26, 9, Color32.White);
        Candy.Twinkle(c, 72, 62, 6, Color32.White.WithAlpha(200));
    }

    // A plump curved bean: a thick arc with round ends, lit from the top left.
    public static void Bean(PixelCanvas c)
    {
        c.Save();
        c.Rotate(-18, 50, 50);
        // Angles 240 to 300 centre the arc on 270, straight up. The dark copy lies 3 units lower
        // and is slightly thicker, so it shows as a shaded lower edge.
        c.DrawArc(50, 94, 40, 46, 240, 60, Palette.C("#1f7a16"));
        c.DrawArc(50, 91, 40, 44, 240, 60, Paint.Radial(new(38, 36), 56, Palette.C("#d8ff9a"), Palette.C("#6cd03a"), Palette.C("#2f8f1f")));
        c.DrawArc(50, 91, 30, 3, 252, 36, Palette.C("#3a9a24b0"));
        c.DrawArc(50, 91, 52, 7, 246, 26, Paint.Solid(Color32.White.WithAlpha(150)).With(BlendMode.Atop));
        c.Restore();
        Candy.Twinkle(c, 76, 28, 8, Color32.White);
    }

    public static void Star(PixelCanvas c, Swatch s)
    {
        c.FillStar(50, 58, 44, 21, 5, s.Dark);
        c.StrokePolygon(Geometry.Star(new(50, 58), 44, 21, 5), 6, s.Dark);
        var face = Geometry.Star(new(50, 54), 44, 21, 5);
        var fill = Paint.Linear(new(30, 14), new(70, 86), s.Light, s.Mid, s.Dark);
        c.FillPolygon(face, fill);
        // Stroking with the same paint as the fill makes the star 3 units fatter on each side
        // without a visible border.
        c.StrokePolygon(face, 6, fill);
        c.FillStar(50, 52, 22, 10, 5, Paint.Solid(Color32.White.WithAlpha(70)));
        c.FillEllipse(40, 36, 10, 5, Paint.Solid(Color32.White.WithAlpha(150)).With(BlendMode.Atop));
    }
}
