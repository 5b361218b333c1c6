/*
 * Paints the solid and flat pieces of the level map onto a canvas that the caller passes in, and
 * keeps no state between calls. Each method lays shapes back to front: glow and shadow, then the
 * body, then highlights, so a later call covers an earlier one. For rocks and crystals, y is the
 * ground line and the shape rises towards smaller y; for pools and lava, x and y are the middle of
 * the ellipse.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Rocks, crystals and the flat features of the level map: ponds, frozen lakes, glowing pools and lava.</summary>
internal static class MapStoneArt
{
    /// <summary>
    /// The base is centred on x, and the peak stands 0.62 sizes above y: size 100 on ground 200
    /// peaks at 138. The gradient spans that same height, so a new peak must be changed in both.
    /// </summary>
    public static void Rock(PixelCanvas c, float x, float y, float size, Color32 light, Color32 dark)
    {
        c.FillEllipse(x + size * 0.1f, y, size * 0.7f, size * 0.2f, Color32.Black.WithAlpha(55));
        c.FillPolygon([new(x - size * 0.6f, y), new(x - size * 0.45f, y - size * 0.42f), new(x - size * 0.1f, y - size * 0.62f),
            new(x + size * 0.35f, y - size * 0.5f), new(x + size * 0.6f, y - size * 0.12f), new(x + size * 0.5f, y)],
            Paint.Vertical(y - size * 0.62f, y, light, dark));
        c.FillPolygon([new(x - size * 0.4f, y - size * 0.38f), new(x - size * 0.1f, y - size * 0.56f), new(x + size * 0.05f, y - size * 0.3f)],
            Color32.White.WithAlpha(70));
    }

    public static void Crystal(PixelCanvas c, float x, float y, float size, Color32 light, Color32 dark, float glow)
    {
        // A glow of zero or less is skipped; otherwise it goes down first, so the shards stand in
        // front of it.
        if (glow > 0f) GlowArt.Soft(c, x, y - size * 0.5f, size * 1.3f, light, glow);
        c.FillEllipse(x, y, size * 0.55f, size * 0.16f, Color32.Black.WithAlpha(60));
        Shard(c, x - size * 0.28f, y, size * 0.6f, -22f, light, dark);
        Shard(c, x + size * 0.3f, y, size * 0.7f, 18f, light, dark);
        // The upright, full-size shard comes last so that it overlaps the feet of the two leaning
        // ones.
        Shard(c, x, y, size, 0f, light, dark);
    }

    private static void Shard(PixelCanvas c, float x, float y, float height, float lean, Color32 light, Color32 dark)
    {
        // The turn is about the shard's foot, which keeps the foot on the ground while the tip
        // leans. Without the matching Restore, the lean would carry over into the next shard.
        c.Save();
        c.Rotate(lean, x, y);
        // Half the shard's width: a height of 100 gives 40 pixels across.
        var w = height * 0.2f;
        c.FillPolygon([new(x - w, y), new(x - w, y - height * 0.75f), new(x, y - height), new(x + w, y - height * 0.75f), new(x + w, y)],
            Paint.Linear(new(x - w, 0), new(x + w, 0), light, dark));
        c.FillPolygon([new(x - w * 0.6f, y - height * 0.1f), new(x - w * 0.6f, y - height * 0.72f), new(x, y - height * 0.95f), new(x - w * 0.1f, y - height * 0.1f)],
            Color32.White.WithAlpha(90));
        c.Restore();
    }

    /// <summary>A pond with a lighter rim and a glint; <paramref name="frozen"/> adds cracks, <paramref name="glow"/> light.</summary>
    public static void Pool(PixelCanvas c, float x, float y, float rx, float ry, Color32 shallow, Color32 deep, bool frozen, float glow)
    {
        if (glow > 0f) GlowArt.Soft(c, x, y, rx * 1.5f, shallow, glow);
        c.FillEllipse(x, y + 7f, rx + 6f, ry + 5f, Color32.Black.WithAlpha(50));
        // Larger than the water by 7 and 6 pixels, so only a thin ring of it shows once the water
        // covers the middle.
        c.FillEllipse(x, y, rx + 7f, ry + 6f, Color32.Lerp(shallow, Color32.White, 0.5f).WithAlpha(200));
        c.FillEllipse(x, y, rx, ry, Paint.Vertical(y - ry, y + ry, shallow, deep));
        if (frozen)
        {
            // The three cracks share the point 0.1 rx right of and 0.3 ry below the middle, so
            // move it in all three.
            c.DrawLine(x - rx * 0.5f, y - ry * 0.2f, x + rx * 0.1f, y + ry * 0.3f, 2.5f, Color32.White.WithAlpha(190));
            c.DrawLine(x + rx * 0.1f, y + ry * 0.3f, x + rx * 0.55f, y - ry * 0.1f, 2.5f, Color32.White.WithAlpha(190));
            c.DrawLine(x + rx * 0.1f, y + ry * 0.3f, x + rx * 0.2f, y + ry * 0.8f, 2f, Color32.White.WithAlpha(160));
        }
        c.FillEllipse(x - rx * 0.35f, y - ry * 0.35f, rx * 0.3f, ry * 0.14f, Color32.White.WithAlpha(130));
    }

    /// <summary>A pool of lava: dark crust round a glowing middle.</summary>
    public static void Lava(PixelCanvas c, float x, float y, float rx, float ry, Color32 hot, Color32 core)
    {
        GlowArt.Soft(c, x, y, rx * 1.6f, core, 0.7f);
        c.FillEllipse(x, y, rx + 10f, ry + 8f, Palette.C("#1e1416"));
        // The gradient is a circle of radius rx, so a flatter pool shows only part of it at top
        // and bottom: with rx 60 and ry 30, those edges lie halfway along.
        c.FillEllipse(x, y, rx, ry, Paint.Radial(new Vector2(x, y), rx, hot, core));
        // Bright bubbles and a few dark crusts, scattered so they never line up into a face.
        c.FillEllipse(x - rx * 0.5f, y + ry * 0.15f, rx * 0.2f, ry * 0.14f, Palette.C("#7a2a10"));
        c.FillEllipse(x + rx * 0.42f, y - ry * 0.3f, rx * 0.13f, ry * 0.1f, Palette.C("#7a2a10"));
        c.FillCircle(x - rx * 0.1f, y - ry * 0.35f, ry * 0.16f, Palette.C("#fff0a0"));
        c.FillCircle(x + rx * 0.2f, y + ry * 0.3f, ry * 0.1f, Palette.C("#fff0a0"));
        c.FillCircle(x - rx * 0.32f, y - ry * 0.05f, ry * 0.07f, Palette.C("#fff0a0"));
    }
}
