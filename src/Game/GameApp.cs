using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Scenes.Battle;
using Harven.Game.Scenes.Boot;
using Harven.Game.Scenes.Home;
using Harven.Game.Scenes.Map;
using Harven.Game.Scenes.Roster;
using Harven.Game.Scenes.Shop;
using Harven.Game.Scenes.Ui;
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
        .Add(SceneIndex.Home, "Home", HomeScene.Build)
        .Add(SceneIndex.Shop, "Shop", ShopScene.Build)
        .Add(SceneIndex.HeroRoster, "Heroes", RosterScene.Build)
        .Add(SceneIndex.LevelMap, "Map", MapScene.Build)
        .Add(SceneIndex.Battle, "Battle", BattleScene.Build);

    /// <summary>
    /// Starts a run: clears the in-memory navigation of any earlier run and opens the boot scene,
    /// which goes on to home or to the scene the options ask for. The host steps the world from then on.
    /// </summary>
    public static void Begin(World world, GameOptions options)
    {
        World.Current = world;
        GameManager.ResetNavigation();
        var (art, audio) = LoadData(world.Services);
        // Clips are made on other cores while the boot screen paints its own few pictures; the menu
        // art follows behind it, so home is ready long before the boot's six seconds are up.
        Task.Run(audio.BuildAll);
        world.Scenes.Activate(SceneIndex.Boot);
        var hero = GameManager.HeroActive;
        Task.Run(() => MenuArt.Warm(art, hero));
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
    private static (ArtLibrary Art, GameAudio Audio) LoadData(WorldServices services)
    {
        var art = services.TryExtra<ArtLibrary>() ?? services.TryExtra<GameData>()?.Art;
        if (art == null)
        {
            var data = GameData.LoadShipped();
            services.With(data);
            art = data.Art;
        }
        var audio = services.TryExtra<GameAudio>();
        if (audio == null) services.With(audio = new GameAudio());
        return (art, audio);
    }
}
