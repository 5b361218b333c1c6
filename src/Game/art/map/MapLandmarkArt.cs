/*
 * Draws two sprites in code, each on its own temporary canvas that is disposed once ToSprite has
 * returned. Shapes are laid down back to front, starting with the ground shadow, and Candy.Finish
 * comes after the drawing and before the conversion. Castle builds its three towers with the
 * shared Tower helper.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>The road's two ends: the flag where it starts and the castle where it arrives.</summary>
internal static class MapLandmarkArt
{
    public const float FlagWorldWidth = 1.1f;
    /// <summary>
    /// Dividing the canvas width by this gives the sprite's scale: 360 / 2.6 is about 138 pixels to
    /// a world unit.
    /// </summary>
    public const float CastleWorldWidth = 2.6f;

    public static Sprite Flag(string name)
    {
        using var c = new PixelCanvas(200, 230);
        c.FillEllipse(100, 214, 60, 12, Color32.Black.WithAlpha(60));
        c.FillRoundRect(62, 30, 14, 186, 6, Paint.Linear(new(62, 0), new(76, 0), Palette.Wood.Light, Palette.Wood.Dark));
        c.FillCircle(69, 28, 10, Palette.Gold.Mid);
        // The first and last points lie on the pole's right edge, 62 + 14 = 76, and the third cuts
        // the notch in the tail.
        Vector2[] pennant = [new(76, 40), new(176, 56), new(150, 84), new(180, 112), new(76, 118)];
        c.FillPolygon(pennant, Paint.Vertical(40, 118, Palette.Green.Light, Palette.Green.Mid, Palette.Green.Dark));
        c.FillStar(112, 78, 18, 8, 5, Palette.Gold.Light);
        Candy.Slab(c, 36, 196, 66, 22, 8, Palette.Wood, 5);
        Candy.Finish(c, Palette.Wood.Rim, 3f, 3f);
        // The pivot is measured up from the bottom: 0.06 of 230 is about 14 pixels, which is where
        // the pole ends, at y 216.
        return c.ToSprite(name, 200 / FlagWorldWidth, pivot: new Vector2(0.5f, 0.06f));
    }

    public static Sprite Castle(string name)
    {
        using var c = new PixelCanvas(360, 380);
        // Makes headroom for the middle tower, whose roof peaks at 40 - 74 * 0.95, about -30, and
        // so would be cut off by the canvas top.
        c.Translate(0f, 40f);
        var stone = Paint.Vertical(120, 320, Palette.Steel.Light, Palette.Steel.Mid, Palette.Steel.Dark);
        c.FillEllipse(180, 318, 170, 22, Color32.Black.WithAlpha(70));
        c.FillRect(90, 140, 180, 176, stone);
        // Six battlements, 18 wide with gaps of 12, sunk 4 pixels into the wall top so no seam
        // shows.
        for (var x = 90; x < 270; x += 30) c.FillRect(x, 122, 18, 22, stone);
        Tower(c, 62, 110, 64, 206);
        Tower(c, 298, 110, 64, 206);
        Tower(c, 180, 40, 74, 150);
        c.FillRoundRect(146, 230, 68, 90, 34, Palette.C("#2a1a12"));
        // Squares off the foot of the gate, whose corner radius of 34 is half its width and would
        // round the bottom as well as the arch.
        c.FillRect(146, 300, 68, 20, Palette.C("#2a1a12"));
        for (var x = 152; x < 212; x += 14) c.DrawLine(x, 238, x, 318, 3, Palette.Wood.Mid);
        c.DrawLine(180, 40, 180, 2, 4, Palette.Wood.Dark);
        c.FillPolygon([new(182, 4), new(232, 16), new(182, 30)], Paint.Vertical(4, 30, Palette.Gold.Light, Palette.Gold.Mid));
        c.Transform = Matrix3x2.Identity;
        Candy.Finish(c, Palette.Steel.Rim, 3f, 4f);
        return c.ToSprite(name, 360 / CastleWorldWidth, pivot: new Vector2(0.5f, 0.09f));
    }

    /// <summary>
    /// cx is the tower's middle and top is where its wall begins; the roof rises a further 0.95 of
    /// the width above that. The roof starts 4 pixels below top to overlap the wall, and juts out
    /// 0.12 of the width on each side.
    /// </summary>
    private static void Tower(PixelCanvas c, float cx, float top, float w, float h)
    {
        var stone = Paint.Linear(new(cx - w / 2, 0), new(cx + w / 2, 0), Palette.Steel.Light, Palette.Steel.Mid, Palette.Steel.Dark);
        c.FillRect(cx - w / 2, top, w, h, stone);
        c.FillPolygon([new(cx - w * 0.62f, top + 4), new(cx, top - w * 0.95f), new(cx + w * 0.62f, top + 4)],
            Paint.Linear(new(cx - w / 2, 0), new(cx + w / 2, 0), Palette.Red.Light, Palette.Red.Mid, Palette.Red.Dark));
        c.FillRoundRect(cx - w * 0.14f, top + h * 0.2f, w * 0.28f, h * 0.22f, w * 0.14f, Palette.C("#2a1a12"));
        c.FillRoundRect(cx - w * 0.1f, top + h * 0.22f, w * 0.2f, h * 0.08f, w * 0.1f, Palette.Gold.Mid.WithAlpha(200));
    }
}
