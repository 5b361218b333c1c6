namespace Harven.Desktop.Rendering;

/// <summary>A picture ringed by copies of its own edge pixels, as a clamped texture reads past its border.</summary>
internal static class EdgeGutter
{
    /// <summary>Writes the RGBA picture into <paramref name="padded"/>, (width + 2 gutter) x (height + 2 gutter) pixels.</summary>
    public static void Pad(ReadOnlySpan<uint> picture, int width, int height, int gutter, Span<uint> padded)
    {
        var w = width + 2 * gutter;
        var h = height + 2 * gutter;
        for (var y = 0; y < h; y++)
        {
            var from = picture.Slice(Math.Clamp(y - gutter, 0, height - 1) * width, width);
            var row = padded.Slice(y * w, w);
            row[..gutter].Fill(from[0]);
            from.CopyTo(row[gutter..]);
            row[(gutter + width)..].Fill(from[width - 1]);
        }
    }
}
