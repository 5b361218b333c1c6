using System.Numerics;
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Map;

/// <summary>
/// Keys and the gamepad reach the map's level nodes through a button on the canvas for each open
/// node ("Canvas/Nodes/Level1"), kept over its node as the map pans. The buttons take no pointer, so
/// the mouse still taps and drags the nodes themselves. Left and right walk the road level by level,
/// and the map pans to keep the focused node in view.
/// </summary>
public sealed class MapNodeFocus : Component
{
    public const string RootName = "Nodes";

    // The focused node keeps at least this far (world units) from the view's ends.
    private const float ViewMargin = 1.6f;
    private const float NodeSize = 96f;

    private Button[] buttons = [];
    private Transform[] nodes = [];
    private ManagerLevel map = null!;

    /// <summary>Adds the buttons under the map canvas, first so the header lies over them.</summary>
    public static MapNodeFocus Add(UiBuilder ui, GameObject canvas, GameObject levels)
    {
        var root = ui.Node(canvas, RootName, 0f, 0f);
        var count = levels.Transform.ChildCount;
        var focus = root.AddComponent(new MapNodeFocus
        {
            buttons = new Button[count], nodes = new Transform[count], map = levels.GetComponent<ManagerLevel>()!,
        });
        for (var i = 0; i < count; i++)
        {
            var node = ui.Node(root, "Level" + (i + 1), 0f, 0f);
            var button = node.AddComponent(new Button { Size = new Vector2(NodeSize, NodeSize), RaycastTarget = false });
            button.AddListener(focus.Open, i);
            focus.buttons[i] = button;
            focus.nodes[i] = levels.Transform.GetChild(i);
        }
        for (var i = 0; i < count; i++)
        {
            var neighbours = focus.buttons[i].GameObject.AddComponent(new FocusNeighbours { StopAtUnavailable = true });
            if (i > 0) neighbours.Left = focus.buttons[i - 1];
            if (i + 1 < count) neighbours.Right = focus.buttons[i + 1];
        }
        return focus;
    }

    /// <summary>The button of the newest open level, where the map's focus starts.</summary>
    public Button Newest => buttons[Math.Clamp(GameManager.LevelUnlock - 1, 0, buttons.Length - 1)];

    protected override void Update()
    {
        var camera = World.MainCamera;
        var open = GameManager.LevelUnlock;
        for (var i = 0; i < buttons.Length; i++)
        {
            var button = buttons[i];
            button.Focusable = i < open;
            var screen = camera.WorldToScreen(nodes[i].Position);
            button.Transform.Position = new Vector3(screen.X, screen.Y, 0f);
        }
        KeepInView(camera);
    }

    private void KeepInView(Runtime.Graphics.Camera camera)
    {
        // Only for the keys and the pad: the mouse pans the map itself.
        if (World.Focus.Shown is not Button focused || focused.Transform.Parent != Transform) return;
        var index = Array.IndexOf(buttons, focused);
        var x = nodes[index].Position.X;
        var camX = camera.Transform.Position.X;
        var reach = camera.HalfWidth - ViewMargin;
        var target = Math.Clamp(camX, x - reach, x + reach);
        if (target == camX) return;
        var p = map.mainCamera.Transform.Position;
        map.mainCamera.Transform.Position = new Vector3(target, p.Y, p.Z);
        map.ClampView();
    }

    private void Open(int level)
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        map.LoadLevel(level);
    }
}
