using Harven.Game.Scenes.Boot;
using Harven.Game.Scenes.Home;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;

namespace Harven.Game.Tests.Fixtures;

/// <summary>
/// Stand-ins for the shop, the hero roster, the level map and the battle: each carries the loading
/// overlay and the buttons that move between screens ("Canvas/Back", "Canvas/ToMap", "Canvas/ToShop").
/// </summary>
public static class StubScreens
{
    /// <summary>The real boot and home scenes with stand-ins for scenes 2 to 5.</summary>
    public static SceneTable WithRealMenus() => new SceneTable()
        .Add(SceneIndex.Boot, "Boot", BootScene.Build)
        .Add(SceneIndex.Home, "Home", HomeScene.Build)
        .Add(SceneIndex.Shop, "Shop", Shop)
        .Add(SceneIndex.HeroRoster, "Roster", Roster)
        .Add(SceneIndex.LevelMap, "Map", Map)
        .Add(SceneIndex.Battle, "Battle", Battle);

    /// <summary>A bare screen carrying only the overlay and the toasts.</summary>
    public static void Bare(World world)
    {
        var ui = new UiBuilder(world);
        ui.Canvas("Canvas");
        LoadingOverlay.Add(ui);
        NoticeToasts.Add(ui);
    }

    private static void Shop(World world) => Screen(world, () => GameManager.LastSceneShop);

    private static void Roster(World world)
    {
        var (ui, canvas) = Screen(world, () => GameManager.LastSceneHero);
        ui.Button(canvas, "ToMap", "button/green", 640f, 300f, 200f, 80f)
            .AddListener(() => GameManager.OpenLevel(SceneIndex.HeroRoster));
    }

    private static void Map(World world)
    {
        var (ui, canvas) = Screen(world, () => GameManager.LastSceneLevel);
        ui.Button(canvas, "ToShop", "button/green", 640f, 300f, 200f, 80f)
            .AddListener(() => GameManager.OpenShop(SceneIndex.LevelMap, 2));
    }

    private static void Battle(World world) => Bare(world);

    // Menu screens ask for the menu track, as the real ones do.
    private static (UiBuilder Ui, GameObject Canvas) Screen(World world, Func<int> back)
    {
        var ui = new UiBuilder(world);
        var canvas = ui.Canvas("Canvas");
        ui.Button(canvas, "Back", "button/back", 80f, 80f, 100f, 100f)
            .AddListener(() => LoadScene.instance!.LoadingSceneIsDone(back()));
        canvas.AddComponent(new MenuMusic());
        LoadingOverlay.Add(ui);
        return (ui, canvas);
    }
}
