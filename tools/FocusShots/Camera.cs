using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Runtime;
using Raylib_cs;

namespace Harven.FocusShots;

/// <summary>Draws a world with the game's renderer and saves the canvas as a PNG.</summary>
internal sealed class Camera(string folder) : IDisposable
{
    private readonly Renderer renderer = new(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Fredoka-SemiBold.ttf"), Console.Error);

    public void Shoot(World world, string name)
    {
        var letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Twice: the first frame uploads what it shows for the first time.
        renderer.DrawFrame(world, letterbox);
        renderer.DrawFrame(world, letterbox);
        var image = Raylib.LoadImageFromTexture(renderer.Canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        var path = Path.Combine(folder, name + ".png");
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Console.WriteLine("focus pictures: " + path);
    }

    public void Dispose() => renderer.Dispose();
}
