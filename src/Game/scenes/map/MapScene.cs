using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Controls;
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Runtime;
using Harven.Runtime.Graphics;

namespace Harven.Game.Scenes.Map;

/// <summary>
/// Scene 4, the level map: six regions of countryside with a road winding through sixty level nodes,
/// a camera the finger pans between the map's ends, the "you are here" marker, the balances, the way
/// back and to the shop; the loading overlay, the toasts and an audio player.
/// </summary>
public static class MapScene
{
    public const int BuildIndex = 4;

    private const float CameraZ = -10f;

    public static void Build(World world)
    {
        var ui = new UiBuilder(world);
        var art = Pictures(world);
        var nodes = MapLayout.Nodes();

        // Until the controller moves it, the view waits at the far end with the marker at the castle,
        // which is where a player who has opened every level belongs.
        var camera = world.CreateObject("Main Camera");
        camera.Transform.Position = new Vector3(MapTerrain.Gate.X, 0f, CameraZ);
        camera.AddComponent(new Camera());

        var (head, last) = MapTerrain.Add(world, art);
        var levels = MapNodes.Add(world, art, nodes);
        var marker = MapMarker.Add(world, art, ui.Art, MapTerrain.Gate);
        levels.AddComponent(new ManagerLevel
        {
            Lock = art.Get(LevelMapArt.NodeLocked), UnLock = art.Get(LevelMapArt.NodeOpen),
            LockMusty = art.Get(LevelMapArt.ShowpieceLocked), UnLockMusty = art.Get(LevelMapArt.ShowpieceOpen),
            HeadLimit = head, LastLimit = last, mainCamera = camera, Musty = marker,
        });

        levels.AddComponent<MapNodeHover>();
        var levelUi = new LevelUI();
        var canvas = ui.Canvas("Canvas");
        var nodeFocus = MapNodeFocus.Add(ui, canvas, levels);
        MenuFocus.Layer(canvas, () => nodeFocus.Newest);
        MapHeader.Add(ui, canvas, levelUi);
        MenuControls.AddBack(canvas, "Header/Back");
        canvas.AddComponent(levelUi);

        LoadingOverlay.Add(ui);
        FocusRing.Add(ui);
        NoticeToasts.Add(ui);
        SavingNoticePanel.Add(ui);
        AudioPlayer.Add(world);
    }

    /// <summary>The map's pictures kept with the run's services; the first visit makes them and starts painting.</summary>
    public static LevelMapArt Pictures(World world) =>
        world.Services.Keep(static services => new LevelMapArt(services.TryExtra<ArtCache>()));
}
