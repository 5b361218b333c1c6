/*
 * Paints the level map's ground and gives out the road's line through RoadY, which the road, the
 * ponds and the scattered plants all follow, so a change to the curve moves them together. RoadY's
 * two waves make exactly 2 and 3 cycles across a strip, so its height at u = 1 equals that at u =
 * 0 and the road joins up when strips repeat; new terms need whole cycles too. Paint works from
 * back to front: grass, ponds, road, plants.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The level map's ground: a strip of countryside with a winding road, made to repeat left to right.
/// The road's line is public so level nodes can be placed on it.
/// </summary>
public static class LevelMapBackground
{
    public const int Width = 1920;
    public const int Height = BackgroundKit.Height;

    /// <summary>Height of the road's centre, 0 at the top and 1 at the bottom, at u = 0..1 across one strip.</summary>
    public static float RoadY(float u) =>
        0.5f + 0.2f * MathF.Sin(u * MathF.PI * 4f) + 0.08f * MathF.Sin(u * MathF.PI * 6f + 1f);

    internal static Sprite Paint(string name)
    {
        using var c = new PixelCanvas(Width, Height);
        // The fixed seed gives the same plants in the same places on each run.
        var random = new Random(13);
        // Paint alone would mean this class's own method here, so the brush type is written
        // Art.Paint.
        c.Fill(Art.Paint.Vertical(0, Height, Palette.C("#8fe060"), Palette.C("#5cc23f")));
        SceneryKit.Grain(c, 0, 4, 40, Palette.C("#c8ff90"), Palette.C("#2f7a22"), 0.4f);
        Ponds(c);
        // The road runs a little past both edges so its ends meet the next strip without a cap.
        var road = new Vector2[177];
        for (var i = 0; i < road.Length; i++)
        {
            // Points are 1920 / 160 = 12 px apart. Index 8 is the left edge and 168 the right; the
            // ends, u = -0.05 and 1.05, lie 96 px outside.
            var u = (i - 8) / 160f;
            road[i] = new Vector2(u * Width, RoadY(u) * Height);
        }
        var shadow = new Vector2[road.Length];
        for (var i = 0; i < road.Length; i++) shadow[i] = road[i] + new Vector2(0, 8);
        c.DrawPolyline(shadow, 86, Palette.C("#3f8a2f"));
        c.DrawPolyline(road, 86, Palette.C("#b8843f"));
        c.DrawPolyline(road, 70, Palette.C("#f0c98a"));
        // Draws one 12 px dash in every 48 px. 1920 / 48 is a whole 40, so the dashes keep their
        // rhythm across the seam.
        for (var i = 0; i < road.Length - 1; i += 4)
        {
            c.DrawLine(road[i].X, road[i].Y, road[i + 1].X, road[i + 1].Y, 6, Palette.C("#fff0d0"));
        }
        Scatter(c, random);
        return c.ToSprite(name, BackgroundKit.WorldPixelsPerUnit);
    }

    /// <summary>
    /// Puts each pond on the side away from the road: at x 300 the road is at about 0.63, so the
    /// pond goes to 0.2; at 940 it is at about 0.42, so the pond goes to 0.8.
    /// </summary>
    private static Vector2 Pond(int i)
    {
        var x = 300 + i * 640f;
        return new Vector2(x, (RoadY(x / Width) < 0.5f ? 0.8f : 0.2f) * Height);
    }

    private static bool InPond(float x, float y)
    {
        for (var i = 0; i < 3; i++)
        {
            // Dividing by the half axes turns the ellipse into a unit circle. 150 by 90 is larger
            // than the painted 110 by 46, which keeps plants off the shore.
            var d = (new Vector2(x, y) - Pond(i)) / new Vector2(150, 90);
            if (d.LengthSquared() < 1f) return true;
        }
        return false;
    }

    private static void Ponds(PixelCanvas c)
    {
        for (var i = 0; i < 3; i++)
        {
            var (x, y) = (Pond(i).X, Pond(i).Y);
            c.FillEllipse(x, y + 6, 110, 46, Palette.C("#3f8a2f"));
            c.FillEllipse(x, y, 110, 46, Art.Paint.Vertical(y - 46, y + 46, Palette.C("#8fe4ff"), Palette.C("#2f8ce0")));
            c.FillEllipse(x - 30, y - 14, 40, 8, Color32.White.WithAlpha(110));
        }
    }

    private static void Scatter(PixelCanvas c, Random random)
    {
        for (var i = 0; i < 90; i++)
        {
            var x = 20 + (float)random.NextDouble() * (Width - 40);
            var y = 40 + (float)random.NextDouble() * (Height - 60);
            var roadY = RoadY(x / Width) * Height;
            // Rejected spots are not tried again, so 90 is an upper limit on the number of plants.
            if (y > roadY - 40 && y < roadY + 150) continue;
            if (InPond(x, y)) continue;
            switch (i % 3)
            {
                case 0:
                    SceneryKit.RoundTree(c, x, y, 30 + random.Next(16), Palette.C("#7fd64f"), Palette.C("#2f8a2a"));
                    break;
                case 1:
                    c.FillCircle(x, y, 14, Art.Paint.Radial(new(x - 4, y - 5), 18, Palette.C("#8fe060"), Palette.C("#3f9a2f")));
                    c.FillCircle(x + 12, y + 3, 11, Palette.C("#3f9a2f"));
                    break;
                default:
                    // Only i = 2, 5, 8 and so on get here, so odd and even alternate and the
                    // flowers switch between pink and yellow.
                    c.FillCircle(x, y, 4, i % 2 == 0 ? Palette.C("#ff7ab0") : Palette.C("#fff3a0"));
                    c.FillCircle(x + 9, y + 5, 3.5f, Palette.C("#ffffff"));
                    break;
            }
        }
    }
}
