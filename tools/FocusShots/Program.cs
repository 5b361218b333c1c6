using Harven.Runtime.Input;
using Raylib_cs;

namespace Harven.FocusShots;

/// <summary>
/// Pictures of the focus ring and the prompts for people to look at:
/// <c>dotnet run --project tools/FocusShots -- DIR</c> (under xvfb-run where there is no display)
/// plays a fresh profile with the keyboard, then again with the gamepad, and saves home, the daily
/// reward, the map, the shop, a store card, the roster, the pause card and the victory panel.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: dotnet run --project tools/FocusShots -- DIR");
            return 2;
        }
        var folder = Directory.CreateDirectory(args[0]).FullName;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(1280, 720, "Harven Arena: focus pictures");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("focus pictures: no display; run under xvfb-run -a");
            return 1;
        }
        try
        {
            var camera = new Camera(folder);
            foreach (var device in new[] { Device.Keyboard, Device.Gamepad }) new Tour(camera, device).Play();
            camera.Dispose();
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}

/// <summary>The keys one device presses for the menus.</summary>
internal sealed record Device(string Name, Key Confirm, Key Back, Key Up, Key Down, Key Left, Key Right)
{
    public static readonly Device Keyboard = new("keyboard", Key.Enter, Key.Escape, Key.Up, Key.Down, Key.Left, Key.Right);

    public static readonly Device Gamepad = new("gamepad", Key.PadSouth, Key.PadEast, Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight);
}
