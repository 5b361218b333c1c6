/*
 * Turns a region's flora and a prop's kind number into calls on MapPlantArt and MapStoneArt,
 * adding the colours and proportions that suit that region. Feature draws the flat pool or lava in
 * the region's own water colours, while Standing picks the method for the flora, which then picks
 * the drawing by kind. Nothing here sorts or remembers what was painted, so the caller's order
 * decides what covers what; MapProps.ForPicture sorts by Y for this.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Paints a region's things: its four kinds of scenery and its flat feature (pond, frozen lake, lava).</summary>
internal static class MapFloraArt
{
    private static readonly Color32 White = Color32.White;

    /// <summary>
    /// The shape is two and a half times as wide as it is high: size 100 gives radii of 120 and 48.
    /// </summary>
    public static void Feature(PixelCanvas c, MapRegion r, float x, float y, float size)
    {
        var rx = size * 1.2f;
        var ry = size * 0.48f;
        switch (r.Flora)
        {
            case MapFlora.Cinder:
                MapStoneArt.Lava(c, x, y, rx, ry, r.Water, r.WaterDeep);
                break;
            case MapFlora.Desert:
                // Painted before the pool so that it shows around it as a green bank. At size 100
                // its radii are 146 and 64 against the pool's 120 and 48, and being 4 lower it
                // leaves 12 above and 20 below.
                c.FillEllipse(x, y + 4f, rx + 26f, ry + 16f, Palette.C("#8fd65a"));
                MapStoneArt.Pool(c, x, y, rx, ry, r.Water, r.WaterDeep, false, 0f);
                break;
            default:
                // Of the regions that come here, Frost alone passes true and Crystal alone passes
                // 0.45 instead of 0.
                MapStoneArt.Pool(c, x, y, rx, ry, r.Water, r.WaterDeep, r.Flora == MapFlora.Frost, r.Flora == MapFlora.Crystal ? 0.45f : 0f);
                break;
        }
    }

    /// <summary>
    /// MapProps.Pick gives kinds 0 to 3, with 0 the commonest at 46 in 100 and 3 the rarest at 12,
    /// so the branch order in the methods below sets how often a thing is seen. A kind outside that
    /// range gets the last branch.
    /// </summary>
    public static void Standing(PixelCanvas c, MapRegion r, int kind, float x, float y, float s)
    {
        switch (r.Flora)
        {
            case MapFlora.Meadow: Meadow(c, kind, x, y, s); break;
            case MapFlora.Autumn: Autumn(c, kind, x, y, s); break;
            case MapFlora.Desert: Desert(c, kind, x, y, s); break;
            case MapFlora.Frost: Frost(c, kind, x, y, s); break;
            case MapFlora.Crystal: Crystal(c, kind, x, y, s); break;
            // Also takes a flora with no case above, so a new MapFlora member is drawn as Cinder
            // until it gets its own.
            default: Cinder(c, kind, x, y, s); break;
        }
    }

    private static void Meadow(PixelCanvas c, int kind, float x, float y, float s)
    {
        // Flowers take their colour from the whole part of x, not from a random roll: 412.7 is
        // even and gives pink, 413.2 is odd and gives white.
        if (kind == 0) MapPlantArt.Tree(c, x, y, s * 1.15f, Palette.C("#8fe05a"), Palette.C("#2f8a2a"));
        else if (kind == 1) MapPlantArt.Bush(c, x, y, s * 0.8f, Palette.C("#7fd64f"), Palette.C("#2f7a22"));
        else if (kind == 2) MapPlantArt.Flowers(c, x, y, s * 0.6f, (int)x % 2 == 0 ? Palette.C("#ff7ab0") : White);
        else MapStoneArt.Rock(c, x, y, s * 0.7f, Palette.C("#d6dbe3"), Palette.C("#7a8494"));
    }

    private static void Autumn(PixelCanvas c, int kind, float x, float y, float s)
    {
        if (kind == 0) MapPlantArt.Tree(c, x, y, s * 1.15f, Palette.C("#ffc24a"), Palette.C("#d0650c"));
        else if (kind == 1) MapPlantArt.Tree(c, x, y, s * 1.05f, Palette.C("#ff8a5a"), Palette.C("#b01f26"));
        else if (kind == 2) MapPlantArt.Mushroom(c, x, y, s * 0.6f, Palette.C("#f0413a"), false);
        else MapPlantArt.Bush(c, x, y, s * 0.75f, Palette.C("#e8d060"), Palette.C("#8f7a1a"));
    }

    private static void Desert(PixelCanvas c, int kind, float x, float y, float s)
    {
        if (kind == 0) MapPlantArt.Cactus(c, x, y, s * 1.05f);
        else if (kind == 1) MapStoneArt.Rock(c, x, y, s * 0.8f, Palette.C("#f2c88a"), Palette.C("#a8693a"));
        else if (kind == 2) MapPlantArt.Bush(c, x, y, s * 0.55f, Palette.C("#c9d66a"), Palette.C("#7a8a2a"));
        else MapStoneArt.Rock(c, x, y, s * 1.1f, Palette.C("#e8a86a"), Palette.C("#8a4a2a"));
    }

    private static void Frost(PixelCanvas c, int kind, float x, float y, float s)
    {
        if (kind == 0) MapPlantArt.Pine(c, x, y, s * 1.35f, Palette.C("#3f9a86"), Palette.C("#14504a"), White);
        else if (kind == 1) MapPlantArt.Pine(c, x, y, s * 0.9f, Palette.C("#4faa96"), Palette.C("#1f6058"), White);
        else if (kind == 2) MapStoneArt.Rock(c, x, y, s * 0.8f, Palette.C("#ffffff"), Palette.C("#8fb0d8"));
        else MapStoneArt.Crystal(c, x, y, s * 0.7f, Palette.C("#e0fbff"), Palette.C("#6fb8e8"), 0f);
    }

    private static void Crystal(PixelCanvas c, int kind, float x, float y, float s)
    {
        // The null leaves this pine bare, where Frost passes white for snow.
        if (kind == 0) MapStoneArt.Crystal(c, x, y, s * 1.1f, Palette.C("#f0c8ff"), Palette.C("#8a3fd8"), 0.35f);
        else if (kind == 1) MapPlantArt.Pine(c, x, y, s * 1.2f, Palette.C("#6a58c8"), Palette.C("#2a1a6a"), null);
        else if (kind == 2) MapPlantArt.Mushroom(c, x, y, s * 0.65f, Palette.C("#35d6f0"), true);
        else MapStoneArt.Crystal(c, x, y, s * 0.9f, Palette.C("#c8fcff"), Palette.C("#1f9ac8"), 0.35f);
    }

    private static void Cinder(PixelCanvas c, int kind, float x, float y, float s)
    {
        if (kind == 0) MapPlantArt.DeadTree(c, x, y, s * 1.2f);
        else if (kind == 1) MapStoneArt.Rock(c, x, y, s * 0.9f, Palette.C("#6a5a5e"), Palette.C("#241c1e"));
        else if (kind == 2) MapStoneArt.Crystal(c, x, y, s * 0.8f, Palette.C("#ff9a5a"), Palette.C("#5a1010"), 0.4f);
        else MapStoneArt.Rock(c, x, y, s * 0.6f, Palette.C("#8a6f62"), Palette.C("#3a2a26"));
    }
}
