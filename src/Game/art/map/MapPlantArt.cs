/*
 * Paints single plants straight onto a canvas that the caller owns, with x and y as the foot of
 * the plant and y growing downwards, so heights are subtracted from y. Nearly all measures are
 * fractions of size, which lets one drawing serve at different scales. Shapes are laid down back
 * to front, usually with Shadow near the start, and later shapes hide the joins of earlier ones.
 * Size is a scale and not the height: a Tree stands 1.75 times its size, a Pine 1.15.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Trees, bushes, flowers and other growing things of the level map, standing on their base point.</summary>
internal static class MapPlantArt
{
    private static readonly Color32 Bark = Palette.Wood.Dark;

    /// <summary>
    /// The ellipse is pushed right by 0.12 of the size, matching the plants whose left side is the
    /// lit one.
    /// </summary>
    public static void Shadow(PixelCanvas c, float x, float y, float size) =>
        c.FillEllipse(x + size * 0.12f, y, size * 0.62f, size * 0.2f, Color32.Black.WithAlpha(55));

    /// <summary>
    /// The crown's centre is 1.15 sizes up with a radius of 0.6, so at size 40 the top is 70 pixels
    /// above y, and the side clumps reach 32 pixels to the right and about 31 to the left.
    /// </summary>
    public static void Tree(PixelCanvas c, float x, float y, float size, Color32 light, Color32 dark)
    {
        Shadow(c, x, y, size);
        c.FillRoundRect(x - size * 0.1f, y - size * 0.85f, size * 0.2f, size * 0.85f, size * 0.06f, Bark);
        var crown = y - size * 1.15f;
        // The plain dark clump goes first, on the side away from the light; the lit clump and the
        // crown then overlap it and hide the trunk's top.
        c.FillCircle(x + size * 0.38f, y - size * 0.82f, size * 0.42f, dark);
        c.FillCircle(x - size * 0.36f, y - size * 0.84f, size * 0.42f, Paint.Radial(new(x - size * 0.5f, y - size * 1.1f), size, light, dark));
        c.FillCircle(x, crown, size * 0.6f, Paint.Radial(new(x - size * 0.25f, crown - size * 0.35f), size * 1.2f, light, dark));
        c.FillEllipse(x - size * 0.2f, crown - size * 0.28f, size * 0.22f, size * 0.12f, Color32.White.WithAlpha(60));
    }

    /// <summary>
    /// A null snow leaves the tiers bare; any colour adds a cap to each of the three.
    /// </summary>
    public static void Pine(PixelCanvas c, float x, float y, float size, Color32 light, Color32 dark, Color32? snow)
    {
        Shadow(c, x, y, size * 0.8f);
        c.FillRect(x - size * 0.07f, y - size * 0.22f, size * 0.14f, size * 0.22f, Bark);
        for (var i = 0; i < 3; i++)
        {
            // Going down, the tiers start at 1.15, 0.88 and 0.61 of the size and widen from 0.26
            // to 0.48 on each side. Each is 0.48 high but only 0.27 below the last, so it covers
            // the lower part of the one above. The lowest ends at 0.13, leaving that much trunk in
            // view.
            var top = y - size * (1.15f - i * 0.27f);
            var w = size * (0.26f + i * 0.11f);
            var h = size * 0.48f;
            c.FillPolygon([new(x, top), new(x + w, top + h), new(x - w, top + h)], Paint.Linear(new(x - w, 0), new(x + w, 0), light, dark));
            // The third point lies higher than the cap's two lower corners, which notches its
            // lower edge so the snow seems to hang down the sides.
            if (snow is { } s)
                c.FillPolygon([new(x, top), new(x + w * 0.45f, top + h * 0.42f), new(x, top + h * 0.3f), new(x - w * 0.45f, top + h * 0.42f)], s);
        }
    }

    public static void Bush(PixelCanvas c, float x, float y, float size, Color32 light, Color32 dark)
    {
        Shadow(c, x, y, size * 0.9f);
        c.FillCircle(x + size * 0.32f, y - size * 0.28f, size * 0.32f, dark);
        c.FillCircle(x - size * 0.28f, y - size * 0.26f, size * 0.3f, Paint.Radial(new(x - size * 0.4f, y - size * 0.5f), size * 0.7f, light, dark));
        c.FillCircle(x, y - size * 0.42f, size * 0.38f, Paint.Radial(new(x - size * 0.15f, y - size * 0.7f), size * 0.8f, light, dark));
    }

    public static void Flowers(PixelCanvas c, float x, float y, float size, Color32 petal)
    {
        for (var i = 0; i < 4; i++)
        {
            // Spreads four flowers evenly about x: at size 100 they stand at -63, -21, 21 and 63.
            // Odd ones are raised by 30, the length of a stem, so their stems end at y while the
            // even ones have their heads there.
            var px = x + (i - 1.5f) * size * 0.42f;
            var py = y - (i % 2) * size * 0.3f;
            c.DrawLine(px, py, px, py + size * 0.3f, 2f, Palette.C("#2f8a2a"));
            for (var k = 0; k < 5; k++)
            {
                // Five petals, 72 degrees apart; the gold centre is drawn after them to cover
                // where they meet.
                var d = Geometry.Dir(k * MathF.Tau / 5f) * size * 0.14f;
                c.FillCircle(px + d.X, py + d.Y, size * 0.11f, petal);
            }
            c.FillCircle(px, py, size * 0.08f, Palette.Gold.Mid);
        }
    }

    public static void Cactus(PixelCanvas c, float x, float y, float size)
    {
        Shadow(c, x, y, size * 0.7f);
        var body = Paint.Linear(new(x - size * 0.2f, 0), new(x + size * 0.2f, 0), Palette.C("#8fd65a"), Palette.C("#3f8f3a"));
        c.FillRoundRect(x - size * 0.16f, y - size * 1.1f, size * 0.32f, size * 1.1f, size * 0.16f, body);
        // Each side arm is a level stub and then an upright piece, drawn second to cover the
        // stub's outer end. The right arm sits higher than the left, at 0.7 against 0.5 of the
        // size.
        c.DrawLine(x - size * 0.16f, y - size * 0.5f, x - size * 0.42f, y - size * 0.5f, size * 0.2f, Palette.C("#5fae45"));
        c.FillRoundRect(x - size * 0.52f, y - size * 0.86f, size * 0.2f, size * 0.42f, size * 0.1f, body);
        c.DrawLine(x + size * 0.16f, y - size * 0.7f, x + size * 0.4f, y - size * 0.7f, size * 0.2f, Palette.C("#4f9e3f"));
        c.FillRoundRect(x + size * 0.3f, y - size * 1.0f, size * 0.2f, size * 0.36f, size * 0.1f, body);
        for (var i = 0; i < 4; i++) c.DrawLine(x - size * 0.04f, y - size * (0.95f - i * 0.24f), x + size * 0.04f, y - size * (0.95f - i * 0.24f), 1.5f, Palette.C("#e9f5c0"));
        c.FillCircle(x, y - size * 1.12f, size * 0.09f, Palette.Pink.Mid);
    }

    public static void DeadTree(PixelCanvas c, float x, float y, float size)
    {
        Shadow(c, x, y, size * 0.7f);
        var wood = Palette.C("#2a1e1e");
        c.DrawLine(x, y, x, y - size * 0.9f, size * 0.14f, wood);
        c.DrawLine(x, y - size * 0.55f, x - size * 0.38f, y - size * 0.95f, size * 0.08f, wood);
        // This twig starts on the left branch, not the trunk: at 0.26 out that branch has climbed
        // to about 0.82, so moving the branch means moving the twig.
        c.DrawLine(x - size * 0.26f, y - size * 0.82f, x - size * 0.2f, y - size * 1.1f, size * 0.05f, wood);
        c.DrawLine(x, y - size * 0.72f, x + size * 0.36f, y - size * 1.05f, size * 0.07f, wood);
        c.DrawLine(x, y - size * 0.9f, x + size * 0.08f, y - size * 1.2f, size * 0.06f, wood);
        c.FillCircle(x + size * 0.36f, y - size * 1.05f, size * 0.05f, Palette.C("#ff9a3a"));
    }

    public static void Mushroom(PixelCanvas c, float x, float y, float size, Color32 cap, bool glowing)
    {
        // The glow takes the cap's colour and must come first, or it would wash over the mushroom.
        if (glowing) GlowArt.Soft(c, x, y - size * 0.5f, size * 1.1f, cap, 0.55f);
        Shadow(c, x, y, size * 0.6f);
        c.FillRoundRect(x - size * 0.12f, y - size * 0.5f, size * 0.24f, size * 0.5f, size * 0.1f, Palette.Cream.Light);
        // The cap reaches from 0.25 to 0.85 of the size above y, so it hides the stem's top at
        // 0.5. Its upper edge is the cap colour mixed 35 percent towards white.
        c.FillEllipse(x, y - size * 0.55f, size * 0.46f, size * 0.3f, Paint.Vertical(y - size * 0.85f, y - size * 0.4f, Color32.Lerp(cap, Color32.White, 0.35f), cap));
        c.FillCircle(x - size * 0.18f, y - size * 0.66f, size * 0.07f, Color32.White.WithAlpha(220));
        c.FillCircle(x + size * 0.16f, y - size * 0.58f, size * 0.06f, Color32.White.WithAlpha(220));
    }
}
