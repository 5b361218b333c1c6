using Harven.Game.Controls;
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Roster;

/// <summary>
/// The selector grid: one portrait button per hero, three to a row, with a lock over the heroes not
/// owned and a gold frame on the one shown. All 21 fit on the screen at once.
/// </summary>
internal static class RosterGrid
{
    private const int Columns = 3;
    private const float CentreX = 172f;
    private const float FirstRowY = 160f;
    private const float PitchX = 88f;
    private const float PitchY = 80f;
    private const float Cell = 76f;

    private static readonly Color32 LockShade = new(10, 8, 30, 150);

    public static Button[] Add(UiBuilder ui, GameObject canvas, HeroManager manager, int heroCount)
    {
        var grid = ui.Node(canvas, "Roster", 0f, 0f);
        ui.Image(grid, "Panel", "panel/main", CentreX, 408f, 300f, 596f);

        var locks = new GameObject[heroCount];
        var selectors = new Transform[heroCount];
        var cells = new Button[heroCount];
        var highlight = new HeroSelectHighlight { Selectors = selectors };
        for (var id = 0; id < heroCount; id++)
        {
            var x = CentreX + (id % Columns - 1) * PitchX;
            var y = FirstRowY + id / Columns * PitchY;
            var button = ui.Button(grid, "Hero" + id, "panel/slot", x, y, Cell, Cell);
            ui.Image(button.GameObject, "Portrait", ContentNames.HeroIcon(id), 0f, 0f, Cell - 10f, Cell - 10f).PreserveAspect = true;
            locks[id] = Lock(ui, button.GameObject);
            button.AddListener(manager.ChangeHero, id);
            button.AddListener(highlight.Follow, id);
            selectors[id] = button.Transform;
            cells[id] = button;
        }
        MenuFocus.Layer(canvas, () => cells[Math.Clamp(manager.idHeroSelect, 0, heroCount - 1)]);
        manager.Nock = locks;

        var frame = ui.Image(grid, "Highlight", "ui/avatar_frame", selectors[0].Position.X, selectors[0].Position.Y, Cell + 18f, Cell + 18f);
        frame.GameObject.AddComponent(highlight);
        frame.GameObject.AddComponent(new Pulse { Amount = 0.04f, Speed = 4f });
        return cells;
    }

    /// <summary>Right from the grid's last column goes to the buy button under the figure, not up to the header.</summary>
    public static void LeadRightTo(Button[] cells, Button target)
    {
        for (var id = Columns - 1; id < cells.Length; id += Columns) cells[id].GameObject.AddComponent(new FocusNeighbours { Right = target });
    }

    private static GameObject Lock(UiBuilder ui, GameObject selector)
    {
        var overlay = ui.Node(selector, "Lock", 0f, 0f);
        overlay.AddComponent(new Panel { Color = LockShade, Size = new(Cell - 8f, Cell - 8f), CornerRadius = 14f });
        ui.Image(overlay, "Icon", "icon/lock", 16f, 16f, 36f, 36f);
        return overlay;
    }
}
