using Harven.Runtime.Services;
using Raylib_cs;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Saves the canvas (the whole 1280 x 720 frame, without the letterbox bars) as a PNG. The image is
/// written beside its place first and moved there only once it reads back whole, so a full disk
/// never leaves an empty or cut picture under the name asked for.
/// </summary>
internal static unsafe class Screenshot
{
    public static bool Save(RenderTexture2D canvas, string path, TextWriter errors)
    {
        string file;
        string temporary;
        try
        {
            file = Path.GetFullPath(path);
            // A device such as /dev/full is no place for a picture, and must not be replaced by one.
            if (PathKinds.Of(file) is PathKind.Special or PathKind.Directory)
            {
                errors.WriteLine($"Cannot save the screenshot at {file}: it is not a regular file.");
                return false;
            }
            // raylib's own TakeScreenshot drops the directory part, so the image is written here instead.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // raylib picks the format by the extension, so the temporary name keeps ".png".
            temporary = Path.Combine(Path.GetDirectoryName(file)!, "." + Path.GetFileNameWithoutExtension(file) + "." + Environment.ProcessId + ".part.png");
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
        var exported = (bool)Raylib.ExportImage(image, temporary);
        Raylib.UnloadImage(image);
        return PngFile.Commit(temporary, file, exported, errors);
    }
}
