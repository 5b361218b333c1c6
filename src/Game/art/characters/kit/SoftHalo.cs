using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>A glow hugging a picture's outline, worked out on a half-size layer so it costs a quarter.</summary>
internal static class SoftHalo
{
    /// <summary>Lays under <paramref name="layer"/> (half the size of <paramref name="source"/>) a blurred copy of the source's shape.</summary>
    public static void Under(PixelCanvas layer, PixelCanvas source, Color32 color, float radius, float strength)
    {
        int w = layer.Width, h = layer.Height;
        var mask = new float[w * h];
        for (var y = 0; y < h; y++)
        {
            int y0 = Math.Min(source.Height - 1, y * 2), y1 = Math.Min(source.Height - 1, y * 2 + 1);
            for (var x = 0; x < w; x++)
            {
                int x0 = Math.Min(source.Width - 1, x * 2), x1 = Math.Min(source.Width - 1, x * 2 + 1);
                mask[y * w + x] = (source.AlphaAt(x0, y0) + source.AlphaAt(x1, y0) + source.AlphaAt(x0, y1) + source.AlphaAt(x1, y1)) * 0.25f * strength;
            }
        }
        BoxBlur.Apply(mask, w, h, 1, radius);
        layer.Shade(p => mask[(int)p.Y * w + (int)p.X], Paint.Solid(color).With(BlendMode.Behind));
    }
}
