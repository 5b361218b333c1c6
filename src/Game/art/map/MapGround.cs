using System.Numerics;
using System.Runtime.CompilerServices;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The ground of one region's picture: soft patches and grain, worked out from the position on the
/// whole map so neighbouring pictures meet without a seam, blending into the next region at its edges.
/// </summary>
internal static class MapGround
{
    private const float BlendPixels = 200f;
    private const float GrainScale = 38f;
    private const float PatchScale = 210f;
    private const float GrainStrength = 0.5f;

    // Noise is worked out on coarse grids and blended between, which looks the same at these scales.
    private const int GrainCell = 4;
    private const int PatchCell = 16;

    public static void Paint(PixelCanvas c, int region)
    {
        var left = region * MapRoad.StripPixelWidth;
        var grain = Grid(c, new Noise(31), left, GrainCell, GrainScale, 3);
        var patches = Grid(c, new Noise(57), left, PatchCell, PatchScale, 2);
        var columns = Columns(c.Width, region);
        c.ForRows(0, c.Height, y => Row(c, y, grain, patches, columns));
    }

    /// <summary>How much of each neighbour shows at a pixel column: half at the shared edge, none a blend width in.</summary>
    public static (float FromLeft, float FromRight) Neighbours(int region, float x)
    {
        var fromLeft = region > 0 ? Fade(x) : 0f;
        var fromRight = region < MapRoad.Regions - 1 ? Fade(MapRoad.StripPixelWidth - x) : 0f;
        return (fromLeft, fromRight);
    }

    private static float Fade(float distance)
    {
        var t = Math.Clamp(1f - distance / BlendPixels, 0f, 1f);
        return 0.5f * t * t * (3f - 2f * t);
    }

    private sealed record NoiseGrid(float[] Values, int Width, int Cell);

    private sealed record ColumnColours(Vector4[] Dark, Vector4[] Light, Vector4[] Speck, Vector4[] Shade);

    private static NoiseGrid Grid(PixelCanvas c, Noise noise, int left, int cell, float scale, int octaves)
    {
        int gw = c.Width / cell + 2, gh = c.Height / cell + 2;
        var values = new float[gw * gh];
        PixelCanvas.ForBands(0, gh, gw * cell * cell, gy =>
        {
            for (var gx = 0; gx < gw; gx++) values[gy * gw + gx] = noise.Fractal((left + gx * cell) / scale, gy * cell / scale, octaves);
        });
        return new NoiseGrid(values, gw, cell);
    }

    // Each column's four colours, with the neighbours mixed in near the edges.
    private static ColumnColours Columns(int width, int region)
    {
        var all = MapRegion.All;
        var own = all[region];
        var before = all[Math.Max(0, region - 1)];
        var after = all[Math.Min(all.Length - 1, region + 1)];
        var columns = new ColumnColours(new Vector4[width], new Vector4[width], new Vector4[width], new Vector4[width]);
        for (var x = 0; x < width; x++)
        {
            var (l, r) = Neighbours(region, x + 0.5f);
            Vector4 Mix(Func<MapRegion, Color32> pick) =>
                ColorMath.Straight(pick(own)) * (1f - l - r) + ColorMath.Straight(pick(before)) * l + ColorMath.Straight(pick(after)) * r;
            columns.Dark[x] = Mix(g => g.GroundDark);
            columns.Light[x] = Mix(g => g.GroundLight);
            columns.Speck[x] = Mix(g => g.GrainLight);
            columns.Shade[x] = Mix(g => g.GrainDark);
        }
        return columns;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Row(PixelCanvas c, int y, NoiseGrid grain, NoiseGrid patches, ColumnColours columns)
    {
        var pixels = c.Pixels;
        for (var x = 0; x < c.Width; x++)
        {
            var patch = Math.Clamp(Sample(patches, x, y) * 1.6f - 0.3f, 0f, 1f);
            var colour = Vector4.Lerp(columns.Dark[x], columns.Light[x], patch);
            var n = (Sample(grain, x, y) - 0.5f) * 2f * GrainStrength;
            colour = Vector4.Lerp(colour, n > 0f ? columns.Speck[x] : columns.Shade[x], MathF.Abs(n));
            pixels[y * c.Width + x] = new Vector4(colour.X, colour.Y, colour.Z, 1f);
        }
    }

    private static float Sample(NoiseGrid g, int x, int y)
    {
        var fx = x / (float)g.Cell;
        var fy = y / (float)g.Cell;
        int ix = (int)fx, iy = (int)fy;
        fx -= ix;
        fy -= iy;
        var v = g.Values;
        var i = iy * g.Width + ix;
        var top = v[i] + (v[i + 1] - v[i]) * fx;
        var bottom = v[i + g.Width] + (v[i + g.Width + 1] - v[i + g.Width]) * fx;
        return top + (bottom - top) * fy;
    }
}
