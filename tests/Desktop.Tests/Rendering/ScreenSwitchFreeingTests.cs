using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Desktop.Tests.Flows;
using Harven.Desktop.Tests.Support;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Input;
using UiImage = Harven.Runtime.UI.Image;
using Raylib_cs;

namespace Harven.Desktop.Tests.Rendering;

/// <summary>
/// A player's road from home through the map into a battle and home again, drawn in a window as
/// the loop draws it, with the art read back from a cache of the test's own: at each switch, the
/// pictures the next screen does not draw leave the GPU, and a picture wanted again comes back.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class ScreenSwitchFreeingTests : IDisposable
{
    private readonly TempFolder folder = new();
    private DesktopGame game = null!;
    private Renderer renderer = null!;
    private Letterbox letterbox;
    private int activations;

    public void Dispose() => folder.Dispose();

    [InProcessWindowFact]
    public void AtEachSwitchWhatTheNextScreenDoesNotDrawIsFreedAndComesBackWhenWantedAgain()
    {
        var data = GameData.LoadShipped();
        data.Art.UseCache(ArtCache.Open(folder.Path, ArtVersion.Of(ContentLoader.DefaultFolder), _ => { }));
        game = new DesktopGame(data: data);
        using var screen = VirtualScreen.Open();
        using var display = NativeDisplay.Use(screen);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(640, 360, "switch test");
        try
        {
            renderer = new Renderer(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Fredoka-SemiBold.ttf"), TextWriter.Null);
            letterbox = Letterbox.Fit(640, 360);
            data.Art.Made += renderer.OfferAhead;
            Walk();
            renderer.Dispose();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private void Walk()
    {
        game.Game.Open(0);
        activations = game.World.Scenes.ActivationCount;
        PassUntil(() => game.Scene == 1 && game.Focused == "Claim");
        Press(Key.Enter);
        Press(Key.Escape);
        PassUntil(() => game.Focused == "Play");
        var home = Passes(120);
        var heldAtHome = renderer.TextureCount;
        var (callsAtHome, texturesAtHome) = (renderer.LastDrawCalls, renderer.GpuTextureCount);
        Assert.All(home, sprite => Assert.True(renderer.Holds(sprite), $"home shows {sprite.Name} but it is not on the GPU"));

        Press(Key.Enter);
        PassUntil(() => game.Scene == 4 && game.Focused == "Level1");
        var map = Passes(60);
        Press(Key.Enter);
        PassUntil(() => game.Scene == DesktopGame.BattleScene && !game.Shows("LoadCanvas/Load"));
        var battle = Passes(120);
        // Its pictures put where the freed ones were still batch as a battle's must.
        Assert.InRange(renderer.LastDrawCalls, 1, 12);
        foreach (var sprite in map)
            if (!battle.Contains(sprite)) Assert.False(renderer.Holds(sprite), $"{sprite.Name} of the map is still on the GPU in the battle");
        Assert.Contains(home, sprite => !renderer.Holds(sprite));

        Press(Key.Escape);
        PassUntil(() => game.Focused == "Resume");
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Down);
        Press(Key.Enter);
        PassUntil(() => game.Focused == "No");
        Press(Key.Left);
        var uploads = renderer.UploadCount;
        Press(Key.Enter);
        PassUntil(() => game.Scene == 1 && game.Focused == "Play");
        home.UnionWith(Passes(120));

        // Home's pictures came back from the cache; the battle's and the map's went.
        Assert.All(Shown(), sprite => Assert.True(renderer.Holds(sprite), $"home shows {sprite.Name} again but it is not on the GPU"));
        Assert.True(renderer.UploadCount > uploads, "home's pictures were never uploaded again");
        foreach (var sprite in battle)
            if (!home.Contains(sprite)) Assert.False(renderer.Holds(sprite), $"{sprite.Name} of the battle is still on the GPU at home");
        Assert.InRange(renderer.TextureCount, 1, heldAtHome + 10);
        // Drawn from as few textures as the first time, in as few calls.
        Assert.InRange(renderer.LastDrawCalls, 1, callsAtHome);
        Assert.InRange(renderer.GpuTextureCount, 1, texturesAtHome);
    }

    // The sprites of every image and sprite renderer on the screen now, hidden ones and the loading overlay's left out.
    private HashSet<Sprite> Shown()
    {
        var shown = new HashSet<Sprite>();
        foreach (var go in game.World.Objects)
        {
            if (!go.ActiveInHierarchy || go.IsRemovalPending) continue;
            foreach (var component in go.Components)
            {
                if (component is UiImage { Enabled: true, Sprite: { } picture } && !IsUnder(go, "LoadCanvas")) shown.Add(picture);
                if (component is SpriteRenderer { Enabled: true, Sprite: { } sprite }) shown.Add(sprite);
            }
        }
        return shown;
    }

    private static bool IsUnder(Harven.Runtime.Objects.GameObject go, string root) => go.Path.StartsWith(root, StringComparison.Ordinal);

    // One pass of the window's loop: a step, then a draw, or (on the pass that built a screen) the freeing.
    private void AfterStep()
    {
        var fresh = game.World.Scenes.ActivationCount != activations;
        activations = game.World.Scenes.ActivationCount;
        if (fresh) renderer.FreeOffScreen(game.World);
        else renderer.DrawFrame(game.World, letterbox);
    }

    // What the screen showed over the passes: animations show a sprite only now and then.
    private HashSet<Sprite> Passes(int count)
    {
        var seen = new HashSet<Sprite>();
        for (var i = 0; i < count; i++)
        {
            game.Game.Step();
            AfterStep();
            seen.UnionWith(Shown());
        }
        return seen;
    }

    private void Press(Key key)
    {
        game.Game.PressKey(key);
        AfterStep();
    }

    private void PassUntil(Func<bool> condition, int maxFrames = 60 * 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= maxFrames) throw new TimeoutException($"still waiting after {maxFrames} frames, on scene {game.Scene}, focus {game.Focused}");
            game.Game.Step();
            AfterStep();
        }
    }
}
