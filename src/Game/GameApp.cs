using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Scenes.Boot;
using Harven.Game.Scenes.Home;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Game;

/// <summary>What the host asks for when it starts the game.</summary>
/// <param name="Scene">The scene to open straight after the boot instead of home.</param>
/// <param name="Level">The 0-based level a battle opened with <paramref name="Scene"/> plays.</param>
public sealed record GameOptions(int? Scene = null, int? Level = null);

/// <summary>The game's entry point for a host: its scenes, and how a run begins.</summary>
public static class GameApp
{
    /// <summary>Every scene of the game by build index.</summary>
    public static SceneTable CreateScenes() => new SceneTable()
        .Add(SceneIndex.Boot, "Boot", BootScene.Build)
        .Add(SceneIndex.Home, "Home", HomeScene.Build);
    // Shop (2), hero roster (3), level map (4) and battle (5) join the table as they are built.

    /// <summary>
    /// Starts a run: clears the in-memory navigation of any earlier run and opens the boot scene,
    /// which goes on to home or to the scene the options ask for. The host steps the world from then on.
    /// </summary>
    public static void Begin(World world, GameOptions options)
    {
        World.Current = world;
        GameManager.ResetNavigation();
        LoadData(world.Services);
        world.Scenes.Activate(SceneIndex.Boot);
        if (options.Scene is not { } scene || !world.Scenes.Table.Has(scene) || scene == SceneIndex.Boot) return;
        if (scene == SceneIndex.Battle && options.Level is { } level) GameManager.LevelSelect = level;
        foreach (var go in world.Objects)
        {
            var boot = go.GetComponent<Loading>();
            if (boot != null) boot.NextScene = scene;
        }
    }

    // The art, templates and checked content tables, and the synthesised clips, unless the host
    // (or a test) brought its own. A broken content file stops here, before any scene opens.
    private static void LoadData(WorldServices services)
    {
        if (services.TryExtra<GameData>() == null && services.TryExtra<ArtLibrary>() == null) services.With(GameData.LoadShipped());
        if (services.TryExtra<GameAudio>() == null) services.With(new GameAudio());
    }
}
