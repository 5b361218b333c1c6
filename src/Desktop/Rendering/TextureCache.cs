using Raylib_cs;
using RuntimeTexture = Harven.Runtime.Assets.Texture;

namespace Harven.Desktop.Rendering;

/// <summary>
/// GPU copies of the game's textures, each uploaded the first time it is drawn and freed at exit;
/// once uploaded, the texture's own pixels are let go where they can be made again.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<int, Texture2D> uploaded = new();

    public TextureCache()
    {
        var white = stackalloc byte[] { 255, 255, 255, 255 };
        White = Upload(white, 1, 1, pointFilter: true);
    }

    /// <summary>One white pixel: what an image without a sprite is drawn with.</summary>
    public Texture2D White { get; }

    public int Count => uploaded.Count;

    public Texture2D Get(RuntimeTexture texture)
    {
        if (uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        var pixels = AlphaBleed.Apply(texture.Pixels, texture.Width, texture.Height);
        fixed (byte* data = pixels) gpu = Upload(data, texture.Width, texture.Height, texture.PointFilter);
        uploaded.Add(texture.Id, gpu);
        texture.ReleasePixels();
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in uploaded.Values) Raylib.UnloadTexture(gpu);
        uploaded.Clear();
        Raylib.UnloadTexture(White);
    }

    private static Texture2D Upload(byte* data, int width, int height, bool pointFilter)
    {
        var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var gpu = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(gpu, pointFilter ? TextureFilter.Point : TextureFilter.Bilinear);
        // Repeating edges would bleed the opposite side of a sprite into its border.
        Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        return gpu;
    }
}
