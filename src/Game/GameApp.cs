using Harven.Game.Art;
using Harven.Game.Controls;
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
using Harven.Runtime.Threading;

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
    /// Starts a run on a fresh world (its navigation starts from zero) and opens the boot scene,
    /// which goes on to home or to the scene the options ask for. The host steps the world from then on.
    /// </summary>
    public static void Begin(World world, GameOptions options)
    {
        World.Current = world;
        GameFaults.Install(world);
        var (data, art, audio) = LoadData(world.Services);
        // Clips are made on other cores while the boot's own pictures are painted side by side, so
        // the boot opens as soon as the slowest of them is done.
        world.Background.Run(audio.BuildAll, "making the sounds and music");
        PaintBoot(art);
        world.Scenes.Activate(SceneIndex.Boot);
        var next = options.Scene is { } asked && world.Scenes.Table.Has(asked) && asked != SceneIndex.Boot ? asked : (int?)null;
        if (next == SceneIndex.Battle && options.Level is { } level) GameManager.LevelSelect = level;
        ComeBackHome(next);
        world.Background.Watch(PaintAhead(world, art, data, next), "painting the menu and battle art ahead");
        if (next is not { } scene) return;
        foreach (var go in world.Objects)
        {
            var boot = go.GetComponent<Loading>();
            if (boot != null) boot.NextScene = scene;
        }
    }

    /// <summary>
    /// Paints what the boot screen shows, side by side on other cores. It makes values only, so a
    /// host may call it on a worker before the world is begun; <see cref="Begin"/> then finds them made.
    /// </summary>
    public static void PaintBoot(ArtLibrary art) => Parallel.ForEach(BootPictures, name => art.Get(name));

    // A screen opened straight from the boot goes back home, never into the boot again.
    private static void ComeBackHome(int? next)
    {
        switch (next)
        {
            case SceneIndex.Shop: GameManager.LastSceneShop = SceneIndex.Home; break;
            case SceneIndex.HeroRoster: GameManager.LastSceneHero = SceneIndex.Home; break;
            case SceneIndex.LevelMap: GameManager.LastSceneLevel = SceneIndex.Home; break;
        }
    }

    // What the boot screen shows; painted before it opens instead of one after another as it is built.
    private static readonly string[] BootPictures = ["bg/boot", "ui/logo", "ui/rays", "fx/glow_purple", "fx/spark"];

    // The first screen's art during the boot; once that screen is up, the rest of the menu art and
    // what the next screens build with: the help card's pictures, the chosen hero's battle frames
    // and skill icons, and, for a battle opened straight from the boot, its bosses (that battle is
    // the first screen, so all of it comes first). Read back on other cores, so no screen stops
    // for them as it opens: a player's first press on home comes long after they are read. Then,
    // on a first start, everything else is painted into the cache, so that no later screen (nor
    // the next start) waits for painting; painting takes seconds, so a start that has any to do
    // does all of it during the boot, as before.
    private static Task PaintAhead(World world, ArtLibrary art, GameData? data, int? next)
    {
        var hero = GameManager.HeroActive;
        var firstScreenUp = world.Scenes.Settled(SceneIndex.Boot, FirstScreenSettleFrames);
        var controls = ControlsArt.Of(world.Services);
        var map = MapScene.Pictures(world);
        var prefixes = new List<string> { CharacterNames.HeroFrames(hero, "") , $"skill_{hero}_" };
        if (next == SceneIndex.Battle && data != null) prefixes.AddRange(BossPrefixes(data, GameManager.LevelSelect));
        return WorkerTask.Run(() =>
        {
            MenuArt.WarmHome(art, hero);
            if ((next is null or SceneIndex.Home) && art.CacheHoldsAll() && map.CacheHoldsAll()) firstScreenUp.Wait(FirstScreenWaitLimit);
            MenuArt.WarmRest(art, hero);
            foreach (var name in ControlsPictures) controls.Get(name);
            foreach (var key in Enum.GetValues<ArrowKey>()) controls.Arrow(key);
            foreach (var button in Enum.GetValues<FaceButton>()) controls.FaceButton(button);
            var names = new List<string>();
            foreach (var name in art.Names)
                if (prefixes.Exists(p => name.StartsWith(p, StringComparison.Ordinal))) names.Add(name);
            Parallel.ForEach(names, name => art.Get(name));
            map.FillCache();
            controls.FillCache();
            art.FillCache();
        });
    }

    // What is read while the first screen after the boot is built and first shown would be uploaded
    // in those very frames, so the rest waits a few frames more. A world that stops being stepped
    // (a test that is done with it) lets the rest go ahead after a while.
    private const int FirstScreenSettleFrames = 3;

    // Past the boot's six seconds and the interstitial after it, with room for a slow machine.
    private static readonly TimeSpan FirstScreenWaitLimit = TimeSpan.FromSeconds(15);

    private static readonly string[] ControlsPictures =
    [
        ControlsArt.KeyCap, ControlsArt.Mouse, ControlsArt.Keyboard, ControlsArt.Gamepad, ControlsArt.Stick,
        ControlsArt.FocusRing, ControlsArt.PadFace, ControlsArt.PadPill,
    ];

    private static IEnumerable<string> BossPrefixes(GameData data, int level)
    {
        var levels = data.Content.Levels.BossLevel;
        if (level < 0 || level >= levels.Length) yield break;
        foreach (var wave in levels[level].NumberWawe)
            foreach (var boss in wave.Wave.BossWave)
                yield return CharacterNames.BossFrames(boss.IdBoss, "");
    }

    // The art, templates and checked content tables, and the synthesised clips, unless the host
    // (or a test) brought its own. A broken content file stops here, before any scene opens.
    private static (GameData? Data, ArtLibrary Art, GameAudio Audio) LoadData(WorldServices services)
    {
        var data = services.TryExtra<GameData>();
        var art = services.TryExtra<ArtLibrary>() ?? data?.Art;
        if (art == null)
        {
            data = GameData.LoadShipped();
            services.With(data);
            art = data.Art;
        }
        var audio = services.TryExtra<GameAudio>();
        if (audio == null) services.With(audio = new GameAudio());
        return (data, art, audio);
    }
}
