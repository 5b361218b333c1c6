using System.Numerics;

namespace Harven.Runtime.UI;

/// <summary>Picks the control a move reaches: the nearest one lying that way, preferring those in line with the start.</summary>
internal static class FocusGeometry
{
    // A control a little off the line costs this much per unit of sideways gap.
    private const float SidewaysWeight = 5f;

    public static UIElement? Nearest(UIElement from, FocusDirection direction, List<IFocusable> candidates)
    {
        var way = direction.Vector();
        var (fromMin, fromSize) = from.Rect;
        var fromCentre = fromMin + fromSize * 0.5f;
        UIElement? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < candidates.Count; i++)
        {
            var element = candidates[i].Element;
            if (element == from) continue;
            var (min, size) = element.Rect;
            var centre = min + size * 0.5f;
            var along = Vector2.Dot(centre - fromCentre, way);
            if (along <= 1f) continue;
            // Further off to the side than ahead is another direction's business.
            var gap = SidewaysGap(fromMin, fromSize, min, size, way);
            if (gap > along) continue;
            var score = along + SidewaysWeight * gap + 0.5f * Sideways(centre - fromCentre, way);
            if (score >= bestScore) continue;
            bestScore = score;
            best = element;
        }
        return best;
    }

    /// <summary>How far apart two rectangles lie across the move (0 when they overlap that way).</summary>
    private static float SidewaysGap(Vector2 aMin, Vector2 aSize, Vector2 bMin, Vector2 bSize, Vector2 way)
    {
        var horizontalMove = way.X != 0f;
        var a0 = horizontalMove ? aMin.Y : aMin.X;
        var a1 = a0 + (horizontalMove ? aSize.Y : aSize.X);
        var b0 = horizontalMove ? bMin.Y : bMin.X;
        var b1 = b0 + (horizontalMove ? bSize.Y : bSize.X);
        return MathF.Max(0f, MathF.Max(b0 - a1, a0 - b1));
    }

    private static float Sideways(Vector2 offset, Vector2 way) => MathF.Abs(way.X != 0f ? offset.Y : offset.X);

    /// <summary>The first control in reading order: topmost, then leftmost.</summary>
    public static UIElement? First(List<IFocusable> candidates)
    {
        UIElement? best = null;
        for (var i = 0; i < candidates.Count; i++)
        {
            var e = candidates[i].Element;
            if (best == null || ReadsBefore(e.Center, best.Center)) best = e;
        }
        return best;
    }

    private static bool ReadsBefore(Vector2 a, Vector2 b) => MathF.Abs(a.Y - b.Y) > 8f ? a.Y < b.Y : a.X < b.X;
}
