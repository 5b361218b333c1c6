using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Runtime;

namespace Harven.Game.Tests.Results;

/// <summary>The level map while the game has none: one node for level 1 that opens its battle as a map node does.</summary>
internal static class LevelMapStandIn
{
    public const string LevelOne = "Canvas/Level_1";

    public static void Build(World world)
    {
        var ui = new UiBuilder(world);
        var canvas = ui.Canvas("Canvas");
        ui.Button(canvas, "Level_1", "map/node_open", 640f, 360f, 120f, 120f).AddListener(() =>
        {
            GameManager.LevelSelect = 0;
            LoadScene.instance!.LoadingSceneAsync(SceneIndex.Battle);
        });
        LoadingOverlay.Add(ui);
        NoticeToasts.Add(ui);
    }
}
