using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// A nine-slice picture cut to a rectangle by its geometry: each of the nine patches is laid out
/// as raylib lays them, trimmed to the visible part with its texture coordinates trimmed alike.
/// Drawn this way a filling bar needs no scissor, so it stays in the frame's batch.
/// </summary>
internal static class NineSliceClip
{
    /// <summary>
    /// Draws the patch unturned at <paramref name="dest"/> (its top-left, already moved by the
    /// origin), covering only the pixels inside <paramref name="visible"/>, as a scissor there would.
    /// </summary>
    public static void Draw(Texture2D texture, NPatchInfo patch, Rectangle dest, Rectangle visible, Color color, IQuadSink quads)
    {
        if (dest.Width <= 0f || dest.Height <= 0f) return;
        var source = patch.Source;
        float left = patch.Left, right = patch.Right, top = patch.Top, bottom = patch.Bottom;
        // Narrower than its two borders, raylib shrinks them in proportion and drops the middle.
        if (dest.Width <= left + right)
        {
            left = left / (left + right) * dest.Width;
            right = dest.Width - left;
        }
        if (dest.Height <= top + bottom)
        {
            top = top / (top + bottom) * dest.Height;
            bottom = dest.Height - top;
        }
        // Whole pixels, as the scissor took them.
        var clipX0 = MathF.Floor(visible.X);
        var clipY0 = MathF.Floor(visible.Y);
        var clipX1 = clipX0 + MathF.Ceiling(visible.Width);
        var clipY1 = clipY0 + MathF.Ceiling(visible.Height);
        Span<float> xs = [dest.X, dest.X + left, dest.X + dest.Width - right, dest.X + dest.Width];
        Span<float> ys = [dest.Y, dest.Y + top, dest.Y + dest.Height - bottom, dest.Y + dest.Height];
        Span<float> us = [source.X, source.X + left, source.X + source.Width - right, source.X + source.Width];
        Span<float> vs = [source.Y, source.Y + top, source.Y + source.Height - bottom, source.Y + source.Height];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            float x0 = xs[column], x1 = xs[column + 1], y0 = ys[row], y1 = ys[row + 1];
            if (x1 <= x0 || y1 <= y0) continue;
            var cx0 = MathF.Max(x0, clipX0);
            var cx1 = MathF.Min(x1, clipX1);
            var cy0 = MathF.Max(y0, clipY0);
            var cy1 = MathF.Min(y1, clipY1);
            if (cx1 <= cx0 || cy1 <= cy0) continue;
            var u0 = Along(us[column], us[column + 1], x0, x1, cx0);
            var u1 = Along(us[column], us[column + 1], x0, x1, cx1);
            var v0 = Along(vs[row], vs[row + 1], y0, y1, cy0);
            var v1 = Along(vs[row], vs[row + 1], y0, y1, cy1);
            quads.Quad(texture, new Rectangle(u0, v0, u1 - u0, v1 - v0), new Rectangle(cx0, cy0, cx1 - cx0, cy1 - cy0), color);
        }
    }

    private static float Along(float from, float to, float start, float end, float at) => from + (to - from) * (at - start) / (end - start);
}
