using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The level tokens: a glossy disc standing on its edge and ring, plain or (every fifth level) a bigger
/// one in a golden burst under a crown; open, or grey with a padlock. Also the inset plates the numbers sit on.
/// </summary>
internal static class MapNodeArt
{
    /// <summary>Widths in world units.</summary>
    public const float PlainWorldSize = 0.85f;
    public const float ShowpieceWorldSize = 1.2f;

    private const int PlainSize = 160;
    private const int ShowpieceSize = 224;

    private static readonly Swatch Open = Palette.Blue;
    private static readonly Swatch Showpiece = Palette.Red;
    private static readonly Swatch Locked = Palette.Grey;

    public static Sprite Node(string name, bool showpiece, bool locked)
    {
        var size = showpiece ? ShowpieceSize : PlainSize;
        using var c = new PixelCanvas(size, size);
        var cx = size / 2f;
        var cy = showpiece ? size * 0.56f : size * 0.47f;
        var r = PlainSize * 0.34f * (showpiece ? 1.18f : 1f);
        c.FillEllipse(cx, cy + r * 0.95f, r * 1.05f, r * 0.3f, Color32.Black.WithAlpha(70));
        if (showpiece) Burst(c, cx, cy, r, locked ? Locked : Palette.Gold);
        var face = locked ? Locked : showpiece ? Showpiece : Open;
        var ring = locked ? Palette.Steel : showpiece ? Palette.Gold : Palette.Cream;
        c.FillCircle(cx, cy + r * 0.2f, r * 1.14f, ring.Dark);
        c.FillCircle(cx, cy, r * 1.14f, Paint.Vertical(cy - r * 1.14f, cy + r * 1.14f, ring.Light, ring.Mid));
        Candy.Disc(c, cx, cy, r, face, r * 0.16f);
        if (locked) Padlock(c, cx, cy, r);
        if (showpiece) Crown(c, cx, cy - r * 1.22f, r * 0.95f, locked ? Locked : Palette.Gold);
        Candy.Finish(c, locked ? Locked.Rim : face.Rim, 3f, 0f);
        // Placed by the middle of the disc, so the number, the collider and the marker line up with it.
        return c.ToSprite(name, size / (showpiece ? ShowpieceWorldSize : PlainWorldSize), pivot: new Vector2(0.5f, 1f - cy / size));
    }

    /// <summary>The recessed plate a level's number sits on: darker glass with a light lower lip.</summary>
    public static Sprite Badge(string name, bool showpiece)
    {
        const int size = 96;
        using var c = new PixelCanvas(size, size);
        var r = size * 0.42f;
        var rim = showpiece ? Palette.Gold : Palette.Cyan;
        c.FillCircle(48, 50, r, Color32.White.WithAlpha(110));
        c.FillCircle(48, 47, r, Paint.Vertical(48 - r, 48 + r, Palette.C("#0b1a4a"), showpiece ? Palette.C("#7a1020") : Palette.C("#1b3f8f")));
        c.StrokeCircle(48, 47, r - 1.5f, 3f, rim.Mid.WithAlpha(200));
        c.FillEllipse(48, 47 - r * 0.55f, r * 0.62f, r * 0.26f, Color32.White.WithAlpha(40));
        return c.ToSprite(name, size / 0.5f);
    }

    private static void Burst(PixelCanvas c, float cx, float cy, float r, Swatch s)
    {
        c.FillStar(cx, cy + 4f, r * 1.5f, r * 1.16f, 12, s.Dark);
        c.FillStar(cx, cy, r * 1.5f, r * 1.16f, 12, Paint.Radial(new Vector2(cx, cy - r), r * 2.4f, s.Light, s.Mid, s.Dark));
        c.StrokeCircle(cx, cy, r * 1.28f, 2f, Color32.White.WithAlpha(90));
    }

    private static void Padlock(PixelCanvas c, float cx, float cy, float r)
    {
        var icon = IconKit.Design(ObjectIcons.Lock, (int)(r * 1.6f));
        c.DrawImage(icon, (int)(cx - icon.Width / 2f), (int)(cy - icon.Height / 2f - r * 0.04f), 0.95f);
        icon.Dispose();
    }

    private static void Crown(PixelCanvas c, float cx, float baseY, float w, Swatch s)
    {
        var h = w * 0.62f;
        Vector2[] crown =
        [
            new(cx - w * 0.5f, baseY), new(cx - w * 0.58f, baseY - h), new(cx - w * 0.26f, baseY - h * 0.48f),
            new(cx, baseY - h * 1.12f), new(cx + w * 0.26f, baseY - h * 0.48f), new(cx + w * 0.58f, baseY - h), new(cx + w * 0.5f, baseY),
        ];
        c.FillPolygon(crown, Paint.Vertical(baseY - h, baseY, s.Light, s.Mid, s.Dark));
        c.FillRoundRect(cx - w * 0.54f, baseY - h * 0.12f, w * 1.08f, h * 0.3f, h * 0.1f, Paint.Vertical(baseY - h * 0.12f, baseY + h * 0.2f, s.Mid, s.Dark));
        var gem = s == Palette.Gold ? Palette.Red : Palette.Steel;
        c.FillCircle(cx, baseY + h * 0.03f, h * 0.1f, gem.Mid);
        foreach (var tip in new[] { crown[1], crown[3], crown[5] }) c.FillCircle(tip.X, tip.Y, h * 0.1f, s.Light);
    }
}
