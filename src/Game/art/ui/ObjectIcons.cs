/*
 * Draws the coloured icons that stand for features and registers them under "icon/" names. As
 * IconKit.Object runs each callback, the draw method paints in a 100 by 100 box and the rim and
 * shadow are added around whatever it left, so the methods draw no outline of their own. Overlap
 * does much of the work: parts are painted from back to front, and later shapes hide the loose
 * ends of earlier ones, so the order of calls matters. Highlights use Atop to stay within painted
 * pixels.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Hearts, bolts, locks and other small things that stand for a feature.</summary>
internal static class ObjectIcons
{
    public static void Register(ArtLibrary lib)
    {
        lib.Register("icon/heart", n => IconKit.Object(n, Heart, Palette.Red.Rim));
        lib.Register("icon/ki", n => IconKit.Object(n, Bolt, Palette.Orange.Rim));
        // Lock and Helmet take a near-black rim instead of the one from their main swatch.
        lib.Register("icon/lock", n => IconKit.Object(n, Lock, Palette.C("#2b2230")));
        lib.Register("icon/gear", n => IconKit.Object(n, Gear, Palette.Steel.Rim));
        lib.Register("icon/shop", n => IconKit.Object(n, Bag, Palette.Pink.Rim));
        lib.Register("icon/hero", n => IconKit.Object(n, Helmet, Palette.C("#1c2233")));
        lib.Register("icon/gift", n => IconKit.Object(n, Gift, Palette.Red.Rim));
        lib.Register("icon/trophy", n => IconKit.Object(n, Trophy, Palette.Gold.Rim));
    }

    public static void Heart(PixelCanvas c)
    {
        var pts = new Vector2[64];
        for (var i = 0; i < pts.Length; i++)
        {
            // Dividing by the full count stops one step short of a whole turn, so the first point
            // is not repeated at the end.
            var t = i * MathF.PI * 2f / pts.Length;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            // The curve has y pointing up and the canvas has it pointing down, hence the minus.
            // The factor 2.6 turns the curve's width of -16 to 16 into x 8.4 to 91.6.
            pts[i] = new Vector2(50 + x * 2.6f, 50 - y * 2.6f);
        }
        c.FillPolygon(pts, Paint.Radial(new(36, 30), 75, Palette.C("#ffb0a8"), Palette.Red.Mid, Palette.Red.Dark));
        c.Save();
        c.Rotate(-30, 32, 30);
        c.FillEllipse(32, 30, 12, 7, Paint.Solid(Color32.White.WithAlpha(170)).With(BlendMode.Atop));
        c.Restore();
    }

    public static void Bolt(PixelCanvas c)
    {
        Vector2[] bolt = [new(60, 6), new(20, 56), new(46, 56), new(36, 94), new(80, 40), new(54, 40), new(68, 6)];
        c.FillPolygon(bolt, Paint.Vertical(6, 94, Palette.C("#fffbd0"), Palette.C("#ffd600"), Palette.C("#ff8a00")));
        c.StrokePolygon(bolt, 2.5f, Paint.Solid(Color32.White.WithAlpha(110)).With(BlendMode.Atop));
        // The glow is part of the drawing, so it is already there when IconKit adds the rim and
        // shadow.
        c.Glow(Palette.C("#ffe14a"), 6, 0.9f);
    }

    /// <summary>
    /// Also drawn by MapArt on locked map nodes, so a change here shows there as well.
    /// </summary>
    public static void Lock(PixelCanvas c)
    {
        var steel = Paint.Vertical(14, 56, Palette.Steel.Light, Palette.Steel.Dark);
        // The upper half circle ends at x 30 and 70, where the two lines carry the shackle down to
        // y 54. The body starts at y 46 and is painted afterwards, hiding their ends.
        c.DrawArc(50, 40, 20, 10, 180, 180, steel);
        c.DrawLine(30, 40, 30, 54, 10, steel);
        c.DrawLine(70, 40, 70, 54, 10, steel);
        Candy.Slab(c, 18, 46, 64, 46, 12, Palette.Gold, 5);
        c.FillCircle(50, 63, 7, Palette.C("#5a3400"));
        c.FillPolygon([new(46, 64), new(54, 64), new(56, 79), new(44, 79)], Palette.C("#5a3400"));
    }

    public static void Gear(PixelCanvas c)
    {
        var cog = Geometry.Cog(new(50, 50), 45, 35, 8);
        c.FillPolygon(cog, Paint.Linear(new(20, 10), new(80, 90), Palette.Steel.Light, Palette.Steel.Mid, Palette.Steel.Dark));
        c.StrokeCircle(50, 50, 25, 5, Palette.Steel.Dark.WithAlpha(150));
        // Erase cuts a real hole, so whatever lies behind the icon shows through the hub.
        c.FillCircle(50, 50, 13, Paint.Solid(Color32.Black).With(BlendMode.Erase));
        // A 3 wide line at radius 14.5 covers 13 to 16, so it starts exactly at the edge of the
        // hole.
        c.StrokeCircle(50, 50, 14.5f, 3, Palette.Steel.Rim.WithAlpha(200));
        c.FillEllipse(36, 30, 12, 5, Paint.Solid(Color32.White.WithAlpha(140)).With(BlendMode.Atop));
    }

    public static void Bag(PixelCanvas c)
    {
        // The handle's ends, at x 34 and 66, disappear behind the body; the two dots below them
        // share those x values and look like its fastenings.
        c.DrawArc(50, 36, 16, 7, 180, 180, Palette.Pink.Dark);
        Vector2[] body = [new(20, 34), new(80, 34), new(88, 90), new(12, 90)];
        c.FillPolygon(body, Paint.Vertical(34, 90, Palette.Pink.Light, Palette.Pink.Mid, Palette.Pink.Dark));
        c.StrokePolygon(body, 8, Paint.Vertical(34, 90, Palette.Pink.Light, Palette.Pink.Mid, Palette.Pink.Dark));
        c.FillRect(16, 34, 68, 8, Palette.C("#ffffff55"));
        c.FillCircle(34, 44, 3.5f, Palette.Pink.Rim);
        c.FillCircle(66, 44, 3.5f, Palette.Pink.Rim);
        c.FillStar(50, 66, 15, 7, 5, Paint.Vertical(50, 82, Palette.Gold.Light, Palette.Gold.Mid));
    }

    public static void Helmet(PixelCanvas c)
    {
        c.Save();
        c.Rotate(-12, 50, 20);
        // The plume is painted before the dome, whose top is at y 16, so its lower part is tucked
        // behind the steel.
        c.FillEllipse(62, 16, 24, 9, Paint.Vertical(6, 26, Palette.Red.Light, Palette.Red.Dark));
        c.Restore();
        var steel = Paint.Linear(new(24, 18), new(76, 92), Palette.Steel.Light, Palette.Steel.Mid, Palette.Steel.Dark);
        c.FillCircle(50, 50, 34, steel);
        // As wide as the dome, x 16 to 84, and filled with the same gradient, so the two shapes
        // read as one piece.
        c.FillRoundRect(16, 48, 68, 42, 12, steel);
        c.FillRoundRect(26, 50, 48, 10, 4, Palette.C("#1c2233"));
        // Joins the eye slit above to form a T-shaped opening.
        c.FillRoundRect(45, 50, 10, 30, 4, Palette.C("#1c2233"));
        c.FillRect(48, 16, 4, 32, Palette.Steel.Dark.WithAlpha(140));
        foreach (var x in new[] { 24f, 76f }) c.FillCircle(x, 78, 4, Palette.Gold.Mid);
        c.FillEllipse(36, 30, 10, 6, Paint.Solid(Color32.White.WithAlpha(170)).With(BlendMode.Atop));
    }

    public static void Gift(PixelCanvas c)
    {
        var gold = Paint.Vertical(20, 90, Palette.Gold.Light, Palette.Gold.Mid);
        c.Save();
        c.Rotate(-25, 38, 26);
        c.FillEllipse(36, 26, 14, 9, gold);
        c.Restore();
        c.Save();
        c.Rotate(25, 62, 26);
        c.FillEllipse(64, 26, 14, 9, gold);
        c.Restore();
        Candy.Slab(c, 18, 46, 64, 46, 6, Palette.Red, 4);
        // The lid overlaps the top of the box by 6 units and overhangs it by 6 on each side. It
        // has to follow the box, and the ribbon has to follow both to run across them.
        Candy.Slab(c, 12, 32, 76, 20, 6, Palette.Red, 4);
        c.FillRect(43, 32, 14, 60, gold);
        c.FillCircle(50, 30, 7, Palette.Gold.Mid);
    }

    public static void Trophy(PixelCanvas c)
    {
        var gold = Paint.Linear(new(24, 10), new(76, 80), Palette.Gold.Light, Palette.Gold.Mid, Palette.Gold.Dark);
        // The handles are the left and right half circles, painted first so that the cup covers
        // their inner ends.
        c.DrawArc(24, 34, 12, 6, 90, 180, Palette.Gold.Dark);
        c.DrawArc(76, 34, 12, 6, 270, 180, Palette.Gold.Dark);
        c.FillPolygon([new(22, 14), new(78, 14), new(72, 44), new(60, 58), new(40, 58), new(28, 44)], gold);
        // Starts at y 56, 2 units inside the cup's foot at 58, so no gap shows between them.
        c.FillRect(44, 56, 12, 16, Palette.Gold.Dark);
        Candy.Slab(c, 28, 72, 44, 18, 5, Palette.Wood, 4);
        c.FillStar(50, 34, 12, 5.5f, 5, Palette.C("#fffbe0"));
        c.FillEllipse(34, 24, 6, 4, Paint.Solid(Color32.White.WithAlpha(160)).With(BlendMode.Atop));
    }
}
