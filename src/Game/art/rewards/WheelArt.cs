/*
 * Paints the lucky wheel's three pictures, each on its own canvas that becomes a sprite at the
 * end. The disc takes its layout and prizes from WheelFace, so the picture agrees with the sector
 * WheelFace reports under the pointer. Angles are degrees clockwise from the top and become canvas
 * points in Along; sectors run the other way round, hence the negative angles.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The lucky wheel: the turning disc with its eight prizes, the fixed rim with bulbs and hub (shown at
/// the disc's scale, <see cref="RimSize"/> / <see cref="DiscSize"/> times its size), and the pointer.
/// </summary>
internal static class WheelArt
{
    public const int DiscSize = 512;
    public const int RimSize = 576;

    /// <summary>
    /// Indexed by sector, so it needs at least WheelFace.Sectors entries or Wedge runs past its
    /// end.
    /// </summary>
    private static readonly Swatch[] SectorColours =
    [
        Palette.Red, Palette.Gold, Palette.Blue, Palette.Purple, Palette.Green, Palette.Pink, Palette.Cyan, Palette.Orange,
    ];

    private static readonly Color32 Divider = Palette.C("#fff4c8");

    public static Sprite Disc(string name)
    {
        var c = new PixelCanvas(DiscSize, DiscSize);
        var center = c.Center;
        // Radius 250 on a half width of 256. The edge ring below reaches 251, which keeps it
        // inside the canvas.
        var r = DiscSize / 2f - 6f;
        for (var i = 0; i < WheelFace.Sectors; i++) Wedge(c, center, r, i);
        for (var i = 0; i < WheelFace.Sectors; i++)
        {
            // Line i lies where sector i begins, at -45 * i degrees. The lines have their own loop
            // after the wedges, as a later wedge would otherwise cover half of a line.
            var edge = Along(center, r, -i * WheelFace.SectorDegrees);
            c.DrawLine(center.X, center.Y, edge.X, edge.Y, 5f, Divider);
        }
        c.StrokeCircle(center.X, center.Y, r - 2f, 6f, Divider);
        for (var i = 0; i < WheelFace.Sectors; i++) Prize(c, center, r, i);
        return c.ToSprite(name);
    }

    public static Sprite Rim(string name)
    {
        var c = new PixelCanvas(RimSize, RimSize);
        var center = c.Center;
        // Drawn at the disc's scale, the rim overlaps the disc's edge a little.
        var inner = DiscSize / 2f - 16f;
        var outer = RimSize / 2f - 10f;
        // With inner 240 and outer 278, the band is one stroke 38 wide centred on 259. The disc
        // reaches 251, so the band hides its edge.
        var mid = (inner + outer) / 2f;
        c.StrokeCircle(center.X, center.Y + 6f, mid, outer - inner, Palette.Wood.Rim.WithAlpha(160));
        c.StrokeCircle(center.X, center.Y, mid, outer - inner,
            Paint.Vertical(center.Y - outer, center.Y + outer, Palette.Gold.Light, Palette.Gold.Mid, Palette.Gold.Dark));
        c.StrokeCircle(center.X, center.Y, inner + 2f, 4f, Palette.Gold.Rim);
        c.StrokeCircle(center.X, center.Y, outer - 2f, 4f, Palette.Gold.Rim);
        for (var i = 0; i < 16; i++)
        {
            // The half-step offset of 11.25 degrees leaves the top between two bulbs. An even
            // count keeps lit and dim alternating where the ring closes.
            var bulb = Along(center, mid, i * 22.5f + 11.25f);
            var lit = i % 2 == 0;
            c.FillCircle(bulb.X, bulb.Y, 9f, Palette.Wood.Rim);
            c.FillCircle(bulb.X, bulb.Y, 7f, Paint.Radial(bulb - new Vector2(2, 2), 9f,
                lit ? Color32.White : Palette.C("#fff3a0"), lit ? Palette.C("#fff3a0") : Palette.Orange.Mid));
        }
        Candy.Disc(c, center.X, center.Y, 44f, Palette.Gold, 4f);
        c.FillStar(center.X, center.Y - 2f, 26f, 11f, 5, Paint.Vertical(center.Y - 28f, center.Y + 24f, Palette.Red.Light, Palette.Red.Dark));
        c.StrokeCircle(center.X, center.Y, 44f, 3f, Palette.Gold.Rim);
        c.DropShadow(0, 6, 8, Palette.Shadow);
        return c.ToSprite(name);
    }

    public static Sprite Pointer(string name)
    {
        var c = new PixelCanvas(96, 120);
        // The tip points down at (48, 106), 14 pixels above the canvas's bottom edge, which
        // matters when placing it against the wheel.
        Vector2[] arrow = [new(12, 14), new(84, 14), new(48, 106)];
        c.FillPolygon(arrow, Paint.Vertical(14, 106, Palette.Red.Light, Palette.Red.Mid, Palette.Red.Dark));
        c.StrokePolygon(arrow, 5f, Palette.Red.Rim);
        Candy.Disc(c, 48, 30, 14, Palette.Gold, 2f);
        c.DropShadow(0, 4, 5, Palette.Shadow);
        return c.ToSprite(name);
    }

    private static void Wedge(PixelCanvas c, Vector2 center, float r, int sector)
    {
        const int Steps = 24;
        // One point for the centre and 25 along the arc. At 1.875 degrees a step, the straight
        // pieces stay well within a pixel of the circle.
        var wedge = new Vector2[Steps + 2];
        wedge[0] = center;
        // Starts at the sector's far side and runs clockwise to its beginning: sector 0 covers -45
        // to 0 degrees.
        var start = -(sector + 1) * WheelFace.SectorDegrees;
        for (var k = 0; k <= Steps; k++) wedge[k + 1] = Along(center, r, start + k * WheelFace.SectorDegrees / Steps);
        var s = SectorColours[sector];
        c.FillPolygon(wedge, Paint.Radial(center, r, s.Light, s.Mid, s.Mid, s.Dark));
    }

    // The prize's icon and amount stand upright when their sector is under the pointer.
    private static void Prize(PixelCanvas c, Vector2 center, float r, int sector)
    {
        var angle = WheelFace.CenterOnDisc(sector);
        var icon = PrizeIcon(WheelFace.PrizeKind[sector]);
        // The matrices apply left to right: the icon's middle goes to the origin, is turned there,
        // then moves out to half the radius. In another order the turn would swing the icon away
        // from its sector.
        var placement = Matrix3x2.CreateTranslation(-icon.Width / 2f, -icon.Height / 2f)
            * Matrix3x2.CreateRotation(angle * MathF.PI / 180f) * Matrix3x2.CreateTranslation(Along(center, r * 0.5f, angle));
        c.DrawImage(icon, placement);
        icon.Dispose();

        // Only extra spins, kind 3, get a plus sign: sector 4 reads +1, while sector 3 reads 250.
        var label = WheelFace.PrizeKind[sector] == 3 ? "+" + WheelFace.PrizeAmount[sector] : WheelFace.PrizeAmount[sector].ToString();
        var spot = Along(center, r * 0.8f, angle);
        // StrokeDigits centres on the origin, so the origin moves to the label's spot before the
        // turn. Restore undoes both for the next prize.
        c.Save();
        c.Translate(spot.X, spot.Y);
        c.Rotate(angle);
        StrokeDigits.Draw(c, label, 34f, Color32.White, Palette.Ink);
        c.Restore();
    }

    /// <summary>
    /// Kinds 0 to 2 are currencies; any other value falls through to the wheel icon. The caller
    /// owns the returned canvas and disposes of it.
    /// </summary>
    private static PixelCanvas PrizeIcon(int kind)
    {
        const int Size = 92;
        var (draw, rim) = kind switch
        {
            0 => ((Action<PixelCanvas>)CurrencyIcons.Coin, Palette.Gold.Rim),
            1 => (CurrencyIcons.Gem, Palette.C("#1b1466")),
            2 => (CurrencyIcons.Bean, Palette.C("#114a12")),
            _ => (FeatureIcons.Wheel, Palette.C("#3b1f00")),
        };
        var icon = IconKit.Design(draw, Size);
        Candy.Finish(icon, rim, Size / 32f, Size / 28f);
        return icon;
    }

    /// <summary>The point at a distance from the centre, at an angle in degrees clockwise from the top.</summary>
    private static Vector2 Along(Vector2 center, float distance, float degrees)
    {
        // Canvas y runs down, so the cosine is negated: 0 degrees gives (0, -1), the top, and 90
        // gives (1, 0), the right.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        return center + new Vector2(sin, -cos) * distance;
    }
}
