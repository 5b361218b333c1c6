/*
 * Moves the pointer without pressing and checks what responds, through World.Focus.Hovered for
 * buttons and through the node's scale on the map. The menu tests share the game field and open
 * home first, while the map test builds its own MapGame and leaves that field unopened.
 */
using System.Numerics;
using Harven.Game.Scenes.Map;
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Game.Tests.Map;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Menus;

/// <summary>Buttons, slots and nodes under the mouse show it; behind an open popup nothing does, and a click there presses nothing.</summary>
public sealed class PointerHoverTests
{
    private readonly ShellGame game = new(StubScreens.WithRealMenus());

    [Theory]
    [InlineData("Canvas/Main/Play")]
    [InlineData("Canvas/TopBar/Settings")]
    public void AHomeButtonUnderTheMouseIsHovered(string path)
    {
        OpenHome();
        var button = game.Get<Button>(path);

        // No press came before, so DragTo only moves the pointer, as a mouse would.
        game.Game.DragTo(button.Center);

        Assert.Same(button, game.World.Focus.Hovered);
    }

    [Fact]
    public void ABindingSlotUnderTheMouseIsHovered()
    {
        OpenHome();
        game.Press("Canvas/TopBar/Settings");
        // The Controls button sits on the settings panel, so that panel has to be opened first;
        // the key slots are on the card it leads to.
        game.Press("Canvas/Setting/Controls");
        game.Step();
        var slot = game.Get<Button>("Canvas/HelpCard/Battle/Row0/Key");

        game.Game.DragTo(slot.Center);

        Assert.Same(slot, game.World.Focus.Hovered);
    }

    [Fact]
    public void WithTheSettingsOpenTheHomeButtonsBehindAreNotHoveredAndAClickOnThemPressesNothing()
    {
        OpenHome();
        var play = game.Get<Button>("Canvas/Main/Play");
        var exit = game.Get<Button>("Canvas/TopBar/Exit");
        game.Press("Canvas/TopBar/Settings");
        game.Step();

        game.Game.DragTo(play.Center);
        Assert.Null(game.World.Focus.Hovered);
        // Either button would leave a trace if the click got through: Exit opens its panel and
        // Play counts a click.
        game.Game.Tap(exit.Center);
        game.Game.Tap(play.Center);

        Assert.Equal((0, 0), (play.ClickCount, exit.ClickCount));
        Assert.True(game.Shows("Canvas/Setting"));
        Assert.False(game.Shows("Canvas/Exit"));
        Assert.Equal(SceneIndex.Home, game.ActiveScene);
    }

    [Fact]
    public void ALevelNodeUnderTheMouseGrowsAndShrinksWhenTheMouseMovesOn()
    {
        var map = new MapGame();
        var node = map.Node(0);

        map.Shell.Game.DragTo(map.Shell.Game.WorldToScreen(node.Position));
        // The scale is read only after a step, which gives the node a frame to react to the moved
        // pointer.
        map.Shell.Step();
        Assert.Equal(MapNodeHover.Grown, node.LocalScale.X);

        // A canvas point away from the node, so the hover ends and the scale returns to 1.
        map.Shell.Game.DragTo(new Vector2(640f, 40f));
        map.Shell.Step();
        Assert.Equal(1f, node.LocalScale.X);
    }

    private void OpenHome()
    {
        game.Open(SceneIndex.Home);
        game.Step();
    }
}
