namespace Harven.Game.Art;

/// <summary>
/// Smooth value noise for textures (clouds, ground, stone). The period makes it wrap in x so
/// scrolling backgrounds tile without a seam.
/// </summary>
public readonly struct Noise(int seed, int periodX = 1 << 20)
{
    /// <summary>Noise in 0..1 at a point on the lattice scale (one cell per unit).</summary>
    public float Value(float x, float y)
    {
        var xi = (int)MathF.Floor(x);
        var yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        var u = fx * fx * (3f - 2f * fx);
        var v = fy * fy * (3f - 2f * fy);
        var a = Hash(xi, yi);
        var b = Hash(xi + 1, yi);
        var c = Hash(xi, yi + 1);
        var d = Hash(xi + 1, yi + 1);
        return a + (b - a) * u + (c - a) * v + (a - b - c + d) * u * v;
    }

    /// <summary>Octaves summed, 0..1; each octave doubles the frequency, so periods stay whole.</summary>
    public float Fractal(float x, float y, int octaves = 4)
    {
        float sum = 0f, amp = 0.5f, norm = 0f, f = 1f;
        for (var i = 0; i < octaves; i++)
        {
            sum += new Noise(seed + i * 1013, periodX * (1 << i)).Value(x * f, y * f) * amp;
            norm += amp;
            amp *= 0.5f;
            f *= 2f;
        }
        return sum / norm;
    }

    private float Hash(int x, int y)
    {
        x = ((x % periodX) + periodX) % periodX;
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
