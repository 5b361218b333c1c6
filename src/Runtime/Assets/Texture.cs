namespace Harven.Runtime.Assets;

/// <summary>
/// A picture in plain memory (RGBA, row 0 at the top). The host uploads it to the GPU once,
/// the first time something draws it.
/// </summary>
public sealed class Texture
{
    private static int nextId;

    public Texture(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"texture '{name}' has no pixels");
        if (rgba.Length != width * height * 4) throw new ArgumentException($"texture '{name}' pixel data does not match {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        Pixels = rgba;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Unique per texture; hosts key their GPU copies on it.</summary>
    public int Id { get; }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>True for art drawn at low resolution that must stay sharp when scaled up.</summary>
    public bool PointFilter { get; init; }
}
