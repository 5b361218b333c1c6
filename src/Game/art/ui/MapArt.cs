/*
 * Paints the level map's nodes, its marker pin and the badge, and registers them under "map/"
 * names. One Node method serves the four node sprites: the swatch sets the colour of the disc,
 * while the two flags choose size, star backing and emblem. Its measurements derive from the
 * canvas size, apart from a few fixed offsets and the crown, which is drawn only on the 144 px
 * canvas.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Level map nodes (plain and every-fifth showpiece, locked and open), the marker and the number badge.</summary>
internal static class MapArt
{
    public static void Register(ArtLibrary lib)
    {
        lib.Register("map/node_open", n => Node(n, Palette.Blue, false, false));
        lib.Register("map/node_locked", n => Node(n, Palette.Grey, false, true));
        lib.Register("map/node_boss_open", n => Node(n, Palette.Red, true, false));
        lib.Register("map/node_boss_locked", n => Node(n, Palette.Grey, true, true));
        lib.Register("map/marker", Marker);
        lib.Register("map/badge", Badge);
    }

    private static Sprite Node(string name, Swatch s, bool showpiece, bool locked)
    {
        var size = showpiece ? 144 : 112;
        var c = new PixelCanvas(size, size);
        // The canvas is square, so cx also serves as the vertical centre; the disc is raised 6 px
        // above it, over the ground shadow.
        var cx = size / 2f;
        var r = size * 0.36f;
        c.FillEllipse(cx, size * 0.8f, r * 1.05f, r * 0.4f, Palette.C("#00000050"));
        if (showpiece)
        {
            var g = locked ? Palette.Grey : Palette.Gold;
            c.FillStar(cx, cx - 4, r * 1.32f, r * 1.02f, 10, Paint.Vertical(0, size, g.Light, g.Dark));
        }
        Candy.Disc(c, cx, cx - 6, r, s, size * 0.06f);
        c.StrokeCircle(cx, cx - 6, r * 0.72f, 3, Color32.White.WithAlpha(70));
        // Locked is tested first, so a locked showpiece shows the padlock and not the crown.
        if (locked)
        {
            // Design gives the bare padlock without its own rim or shadow, at 44 px on a plain
            // node (40.32 * 1.1, cut to a whole number) and 57 px on a showpiece.
            var icon = IconKit.Design(ObjectIcons.Lock, (int)(r * 1.1f));
            c.DrawImage(icon, (int)(cx - icon.Width / 2f), (int)(cx - 6 - icon.Height / 2f), 0.9f);
        }
        else if (showpiece)
        {
            var crown = new Vector2[] { new(cx - 22, cx + 2), new(cx - 26, cx - 24), new(cx - 12, cx - 12), new(cx, cx - 30),
                new(cx + 12, cx - 12), new(cx + 26, cx - 24), new(cx + 22, cx + 2) };
            c.FillPolygon(crown, Paint.Vertical(cx - 30, cx + 2, Palette.Gold.Light, Palette.Gold.Mid));
        }
        // The shadow argument is 0 because the ellipse painted first already grounds the node.
        Candy.Finish(c, s.Rim, 3f, 0f);
        return c.ToSprite(name);
    }

    private static Sprite Marker(string name)
    {
        var c = new PixelCanvas(96, 128);
        Vector2[] pin = new Vector2[40];
        for (var i = 0; i < pin.Length; i++)
        {
            var t = i / (pin.Length - 1f);
            // Sweeps from 150 to 390 degrees, over the top of the pin's head, leaving the bottom
            // open for the point.
            var a = (150f + t * 240f) * MathF.PI / 180f;
            pin[i] = new Vector2(48, 44) + Geometry.Dir(a) * 34;
        }
        // Replaces the last arc point with the tip; closing the polygon then draws both straight
        // sides.
        pin[^1] = new Vector2(48, 116);
        c.FillPolygon(pin, Paint.Radial(new(38, 30), 80, Palette.Red.Light, Palette.Red.Mid, Palette.Red.Dark));
        c.FillCircle(48, 44, 16, Color32.White);
        c.FillStar(48, 45, 12, 5, 5, Palette.Gold.Mid);
        c.FillEllipse(34, 28, 9, 5, Paint.Solid(Color32.White.WithAlpha(140)).With(BlendMode.Atop));
        Candy.Finish(c, Palette.Red.Rim, 3f, 4f);
        return c.ToSprite(name, pivot: new Vector2(0.5f, 0.05f));
    }

    private static Sprite Badge(string name)
    {
        var c = new PixelCanvas(88, 52);
        // The corner radius is half the 44 px height, which makes the ends round.
        c.FillRoundRect(4, 4, 80, 44, 22, Paint.Vertical(4, 48, Palette.C("#3b2a6b"), Palette.C("#1a1033")));
        c.StrokeRoundRect(4, 4, 80, 44, 22, 3, Paint.Vertical(4, 48, Palette.Gold.Light, Palette.Gold.Dark));
        // Borders of 24 leave a middle of 40 by 4 px to stretch.
        return c.ToSprite(name, border: new Border(24, 24, 24, 24));
    }
}
