using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Desktop.Tests.Flows;
using Harven.Desktop.Tests.Support;
using Harven.Runtime.Input;
using Raylib_cs;

namespace Harven.Desktop.Tests.Rendering;

/// <summary>
/// Screens a player meets, each drawn twice in a window from the same moment: with what cannot be
/// seen culled (opaque insides drawn first, see-through cells left out) and with every element
/// drawn whole. The two canvases must be the same picture.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class CulledDrawingTests
{
    private readonly DesktopGame game = new();
    private Renderer renderer = null!;
    private readonly List<string> compared = new();

    [InProcessWindowFact]
    public void EveryScreenLooksTheSameCulledAsDrawnWhole()
    {
        using var screen = VirtualScreen.Open();
        using var display = NativeDisplay.Use(screen);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(640, 360, "culling test");
        try
        {
            using (renderer = new Renderer(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Fredoka-SemiBold.ttf"), TextWriter.Null))
                Walk();
        }
        finally
        {
            Raylib.CloseWindow();
        }
        Assert.Equal(["first day", "home", "map", "battle", "paused"], compared);
    }

    private void Walk()
    {
        game.Game.Open(0);
        game.Game.StepUntil(() => game.Scene == 1 && game.Focused == "Claim", 60 * 30);
        // The day's reward over home: two dimmers folded, the card and the panel under it opaque, its rays turning.
        Compare("first day", occludes: true);
        // The driver's warm-up, run between frames, leaves the next frame as it would have been.
        var before = Read(renderer, game.World);
        for (var i = 0; i < 16; i++) renderer.WarmUp();
        Same("first day after the driver's warm-up", before, Read(renderer, game.World));
        game.Press(Key.Enter);
        game.Press(Key.Escape);
        game.WaitForFocus("Play");
        game.Game.Step(90);
        // Home alone: its opaque insides are too small together to be drawn first.
        Compare("home", occludes: false);
        game.Press(Key.Enter);
        game.Game.StepUntil(() => game.Scene == 4 && game.Focused == "Level1", 60 * 30);
        Compare("map", occludes: false);
        game.Press(Key.Enter);
        game.Game.StepUntil(() => game.Scene == DesktopGame.BattleScene && !game.Shows("LoadCanvas/Load"), 60 * 30);
        game.Game.Step(240);
        Compare("battle", occludes: false);
        game.Press(Key.Escape);
        game.WaitForFocus("Resume");
        game.Game.Step(60);
        // The pause card over the battle: the world under its inside is never shaded.
        Compare("paused", occludes: true);
    }

    private void Compare(string screen, bool occludes)
    {
        // Drawn once first, so the pictures of both draws are on the GPU already.
        renderer.DrawCanvas(game.World);
        renderer.Culls = true;
        var culled = Read(renderer, game.World);
        var occluders = renderer.LastOccluders;
        renderer.Culls = false;
        var whole = Read(renderer, game.World);
        renderer.Culls = true;

        Same(screen, whole, culled);
        if (occludes) Assert.True(occluders > 0, $"{screen}: no opaque inside was drawn first");
        compared.Add(screen);
    }

    private static void Same(string screen, PngImage expected, PngImage actual)
    {
        var difference = PictureDifference.Between(expected, actual);
        Assert.True(difference.BeyondNoise == 0 && difference.DifferingShare < 0.001,
            $"{screen}: {difference.Differing} pixels differ, {difference.BeyondNoise} beyond the noise (largest {difference.LargestChannel} of 255, within {difference.Region})");
    }

    private static unsafe PngImage Read(Renderer renderer, Harven.Runtime.World world)
    {
        renderer.DrawCanvas(world);
        var image = Raylib.LoadImageFromTexture(renderer.Canvas.Texture);
        try
        {
            var bytes = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return PngImage.FromRgba(image.Width, image.Height, bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
