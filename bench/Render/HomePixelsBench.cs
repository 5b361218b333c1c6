/*
 * Compares the pixels shaded by home's steady frame with those of an empty frame that is only
 * cleared and copied to the window. Both are counted by one meter in one window with one
 * letterbox, so their ratio depends on what home draws. Run returns 0 only when the ratio and the
 * draw calls meet their goals, and 1 also when there is no display, window or pixel counter.
 */
using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Raylib_cs;

namespace Harven.Bench.Render;

/// <summary>
/// Home at rest on a first day in a 1280 x 720 window: the pixels its frame shades against the
/// bare canvas copied to the window, and its draw calls. The same figures close `render`; this
/// runs in seconds.
/// </summary>
public static class HomePixelsBench
{
    public static int Run()
    {
        if (!Display.IsThere("home")) return 1;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "Harven Arena home benchmark");
        if (!Raylib.IsWindowReady())
        {
            Console.WriteLine("home: the display refused to open an OpenGL window");
            return 1;
        }
        try
        {
            var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Fredoka-SemiBold.ttf");
            // Both are disposed on leaving the try block, before the finally closes the window,
            // because their textures need its GL context to be unloaded.
            using var renderer = new Renderer(fontPath, Console.Error);
            using var floor = new FloorPainter(fontPath);
            var letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var meter = ShadedPixels.Open();
            if (meter == null)
            {
                Console.WriteLine("home: the GL driver has no occlusion query to count pixels with");
                return 1;
            }
            meter.Begin();
            floor.Draw(new FloorScene(), letterbox, FloorPainter.Kind.Empty);
            var blit = meter.End();
            var (calls, changes, pixels) = HomeFrame.Draw(renderer, letterbox, meter);
            // The cast keeps the fraction: 3.4 times the copy would divide to 3 as integers and
            // pass the goal. A zero count for the copy gives infinity or NaN, and neither passes.
            var ratio = (double)pixels / blit;
            var table = new ResultTable()
                .Add("pixels shaded a frame, home (first day), the canvas's copy to the window included", $"{pixels:N0}")
                .Add("  floor: the bare canvas copied to the window", $"{blit:N0}")
                .Add("  ratio, home / bare copy", $"{ratio:F2}", "<= 3.0", ratio <= 3.0)
                .Add("draw calls a frame, home", $"{calls}", "<= 20", calls <= 20)
                .Add("texture changes a frame, home", $"{changes}");
            table.Print(Console.Out);
            return table.AllMet ? 0 : 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
