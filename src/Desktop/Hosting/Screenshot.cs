using Raylib_cs;

namespace Harven.Desktop.Hosting;

/// <summary>Saves the canvas (the whole 1280 x 720 frame, without the letterbox bars) as a PNG.</summary>
internal static unsafe class Screenshot
{
    public static bool Save(RenderTexture2D canvas, string path, TextWriter errors)
    {
        string file;
        try
        {
            file = Path.GetFullPath(path);
            // raylib's own TakeScreenshot drops the directory part, so the image is written here instead.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            errors.WriteLine($"Cannot save the screenshot at {path}: {error.Message}");
            return false;
        }
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        // Render textures come back bottom row first.
        Raylib.ImageFlipVertical(&image);
        Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8);
        var saved = (bool)Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!saved) errors.WriteLine($"Cannot save the screenshot at {file}.");
        return saved;
    }
}
