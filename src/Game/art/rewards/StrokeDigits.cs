/*
 * Draws short labels as polylines from a table of strokes, so that a picture can carry numbers
 * without a font. Draw works out the size and centring, then runs Pass once for the outline and
 * once for the fill; Pass scales each stroke from the table onto the canvas. Only the characters
 * in the table can be drawn, and another one throws KeyNotFoundException.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Numbers painted into pictures as rounded strokes with a dark outline, for faces that turn with their picture.</summary>
internal static class StrokeDigits
{
    /// <summary>
    /// Both are shares of the text height. Each letter advances 0.76 heights whatever its shape, so
    /// a narrow 1 takes as much room as an 8.
    /// </summary>
    private const float GlyphWidth = 0.6f;
    private const float Gap = 0.16f;

    /// <summary>
    /// Points lie in a cell 0.6 wide and 1 high, with y running down from the top. Closed strokes
    /// join their last point to the first.
    /// </summary>
    private static readonly Dictionary<char, (Vector2[] Points, bool Closed)[]> Glyphs = new()
    {
        ['0'] = [(P(0.3f, 0, 0.56f, 0.12f, 0.6f, 0.5f, 0.56f, 0.88f, 0.3f, 1, 0.04f, 0.88f, 0, 0.5f, 0.04f, 0.12f), true)],
        ['1'] = [(P(0.1f, 0.22f, 0.36f, 0, 0.36f, 1), false), (P(0.1f, 1, 0.58f, 1), false)],
        ['2'] = [(P(0.02f, 0.22f, 0.16f, 0.04f, 0.32f, 0, 0.5f, 0.06f, 0.58f, 0.24f, 0.52f, 0.44f, 0, 1, 0.6f, 1), false)],
        ['3'] = [(P(0.02f, 0.1f, 0.26f, 0, 0.5f, 0.06f, 0.56f, 0.24f, 0.46f, 0.42f, 0.24f, 0.48f), false),
            (P(0.24f, 0.48f, 0.5f, 0.56f, 0.6f, 0.76f, 0.5f, 0.94f, 0.28f, 1, 0.02f, 0.9f), false)],
        ['4'] = [(P(0.46f, 1, 0.46f, 0, 0, 0.7f, 0.6f, 0.7f), false)],
        ['5'] = [(P(0.56f, 0, 0.08f, 0, 0.04f, 0.44f, 0.3f, 0.38f, 0.52f, 0.48f, 0.6f, 0.7f, 0.5f, 0.92f, 0.28f, 1, 0.02f, 0.9f), false)],
        ['6'] = [(P(0.52f, 0.06f, 0.3f, 0, 0.1f, 0.16f, 0, 0.52f, 0.06f, 0.86f, 0.3f, 1, 0.52f, 0.9f, 0.6f, 0.68f, 0.5f, 0.48f, 0.3f, 0.42f, 0.08f, 0.5f, 0.02f, 0.62f), false)],
        ['7'] = [(P(0, 0, 0.6f, 0, 0.22f, 1), false)],
        ['8'] = [(P(0.3f, 0, 0.52f, 0.1f, 0.52f, 0.34f, 0.3f, 0.46f, 0.08f, 0.34f, 0.08f, 0.1f), true),
            (P(0.3f, 0.46f, 0.57f, 0.58f, 0.6f, 0.86f, 0.3f, 1, 0, 0.86f, 0.03f, 0.58f), true)],
        ['9'] = [(P(0.08f, 0.94f, 0.3f, 1, 0.5f, 0.84f, 0.6f, 0.48f, 0.54f, 0.14f, 0.3f, 0, 0.08f, 0.1f, 0, 0.32f, 0.1f, 0.52f, 0.3f, 0.58f, 0.52f, 0.5f, 0.58f, 0.38f), false)],
        ['+'] = [(P(0.3f, 0.26f, 0.3f, 0.86f), false), (P(0, 0.56f, 0.6f, 0.56f), false)],
        ['x'] = [(P(0.04f, 0.36f, 0.56f, 1), false), (P(0.56f, 0.36f, 0.04f, 1), false)],
    };

    /// <summary>Paints the text centred on the canvas's current origin, letters <paramref name="height"/> tall.</summary>
    public static void Draw(PixelCanvas c, string text, float height, Color32 fill, Color32 outline)
    {
        var stroke = height * 0.17f;
        // The gap after the last letter is taken off: three letters at height 34 span (3 * 0.76 -
        // 0.16) * 34, about 72 pixels.
        var width = (text.Length * (GlyphWidth + Gap) - Gap) * height;
        // The whole text is outlined before it is filled, so no letter's outline covers a
        // neighbour's fill. The extra 0.14 heights show as 0.07 on either side.
        Pass(c, text, height, width, stroke + height * 0.14f, outline);
        Pass(c, text, height, width, stroke, fill);
    }

    private static void Pass(PixelCanvas c, string text, float height, float width, float thickness, Color32 color)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var left = -width / 2f + i * (GlyphWidth + Gap) * height;
            foreach (var (points, closed) in Glyphs[text[i]])
            {
                var placed = new Vector2[points.Length];
                // Taking 0.5 from y puts the letter's middle on the origin, as the start at minus
                // half the width does for x.
                for (var k = 0; k < points.Length; k++) placed[k] = new Vector2(left + points[k].X * height, (points[k].Y - 0.5f) * height);
                c.DrawPolyline(placed, thickness, color, closed);
            }
        }
    }

    /// <summary>
    /// Reads the numbers as x, y pairs; an odd one left at the end would be dropped by the integer
    /// division.
    /// </summary>
    private static Vector2[] P(params float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return points;
    }
}
