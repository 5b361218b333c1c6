using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Game;
using Harven.Game.Data;
using Harven.Game.Shell;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;

namespace Harven.Bench.Render;

/// <summary>Home at rest on a first day (the day's reward open over it), drawn by the game's renderer: what its frame costs in draw calls and pixels.</summary>
public static class HomeFrame
{
    private const int SettleFrames = 300;

    internal static (int Calls, int TextureChanges, long Pixels) Draw(Renderer renderer, Letterbox letterbox, ShadedPixels? meter)
    {
        var services = new WorldServices { Settings = new MemorySettingsStore(), Random = new SeededRandom(7) }.With(GameData.LoadShipped());
        var game = new HeadlessHost(GameApp.CreateScenes(), services).Open(SceneIndex.Home);
        game.Step(SettleFrames);
        // As the game opens a screen: what the screen before drew and this one does not is freed first.
        renderer.FreeOffScreen(game.World);
        // The first frames upload home's pictures; the last one is the steady frame.
        // A step before each: a frame that would show what the last one showed is not drawn again.
        for (var i = 0; i < 3; i++)
        {
            game.Step();
            renderer.DrawFrame(game.World, letterbox);
        }
        game.Step();
        meter?.Begin();
        renderer.DrawFrame(game.World, letterbox);
        var pixels = meter?.End() ?? -1;
        return (renderer.LastDrawCalls, renderer.LastTextureChanges, pixels);
    }
}
