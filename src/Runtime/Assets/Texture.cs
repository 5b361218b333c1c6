namespace Harven.Runtime.Assets;

/// <summary>
/// A picture in plain memory (RGBA, row 0 at the top). The host uploads it to the GPU once,
/// the first time something draws it, and may then let the memory go: a texture that knows where
/// its pixels come from makes them again if they are ever asked for.
/// </summary>
public sealed class Texture
{
    private static int nextId;

    private readonly object gate = new();
    private byte[]? pixels;
    private Func<byte[]>? source;

    public Texture(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"texture '{name}' has no pixels");
        if (rgba.Length != width * height * 4) throw new ArgumentException($"texture '{name}' pixel data does not match {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        pixels = rgba;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Unique per texture; hosts key their GPU copies on it.</summary>
    public int Id { get; }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels, made again from the texture's source when they were released.</summary>
    public byte[] Pixels
    {
        get
        {
            lock (gate)
            {
                if (pixels != null) return pixels;
                var made = source!();
                if (made.Length != Width * Height * 4) throw new InvalidOperationException($"texture '{Name}' was made again with the wrong size");
                return pixels = made;
            }
        }
    }

    /// <summary>True while the pixels are held in memory.</summary>
    public bool HoldsPixels
    {
        get
        {
            lock (gate) return pixels != null;
        }
    }

    /// <summary>True for art drawn at low resolution that must stay sharp when scaled up.</summary>
    public bool PointFilter { get; init; }

    /// <summary>True when the pixels were already run through <see cref="AlphaBleed"/>, so an upload need not run it again.</summary>
    public bool EdgesBled { get; init; }

    /// <summary>Says how to make the pixels again, which lets <see cref="ReleasePixels"/> free them.</summary>
    public void MadeAgainBy(Func<byte[]> make)
    {
        lock (gate) source = make;
    }

    /// <summary>Frees the pixels (once the GPU has its copy); kept when nothing could make them again.</summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            if (source != null) pixels = null;
        }
    }
}
