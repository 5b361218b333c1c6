/*
 * Brings up each screen at the end of a battle, and the pause card, and checks that their buttons
 * lie within the 1280 by 720 canvas and receive a press at their centre. A second test checks that
 * the defeat panel keeps presses from the HUD.
 */
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Results;

public sealed class PanelLayoutTests
{
    public static TheoryData<string, string> Buttons() => new()
    {
        { "win", "Canvas/Win/Next" }, { "win", "Canvas/Win/Replay" }, { "win", "Canvas/Win/Home" },
        { "win", "Canvas/Win/Hero" }, { "win", "Canvas/Win/X2" },
        { "lose", "Canvas/Lose/Gem" }, { "lose", "Canvas/Lose/Video" }, { "lose", "Canvas/Lose/Replay" }, { "lose", "Canvas/Lose/Home" },
        { "reward", "Canvas/Reward/Claim" },
        { "play", "Canvas/HUD/Pause" }, { "pause", "Canvas/Pause/Panel/Resume" }, { "pause", "Canvas/Pause/Panel/Home" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EveryButtonOfTheEndOfABattleLiesOnTheCanvasAndTakesThePressWhereItIsSeen(string moment, string path)
    {
        var game = new ResultsGame().Battle();
        // "play" needs no case, as a fresh battle already shows the HUD. The pause card gets 30
        // frames to finish growing, because its scale moves its buttons.
        switch (moment)
        {
            case "win": game.WinByKilling(); break;
            case "lose": game.Lose(); break;
            case "reward": game.WinByKilling(); game.UI.RewardX2(); break;
            case "pause": game.Press("Canvas/HUD/Pause"); game.Step(30); break;
        }
        var button = game.Game.FindButton(path);

        // The hit may land on a child such as a caption, so the search climbs to the owning
        // button; anything lying over the centre would yield another button or null.
        Assert.Same(button, game.World.HitTestUi(button.Center)!.GameObject.GetComponentInParent<Button>());
        var (min, size) = button.Rect;
        Assert.True(min.X >= 0 && min.Y >= 0 && min.X + size.X <= 1280 && min.Y + size.Y <= 720, path + " lies off the canvas");
    }

    [Fact]
    public void ThePanelsStartHiddenAndEachCoversTheHud()
    {
        var game = new ResultsGame().Battle();
        Assert.False(game.Shows("Canvas/Win") || game.Shows("Canvas/Lose") || game.Shows("Canvas/Reward"));

        game.Lose();

        Assert.Throws<InvalidOperationException>(() => game.Press("Canvas/HUD/Pause"));
        Assert.Throws<InvalidOperationException>(() => game.Press("Canvas/HUD/Bean"));
    }
}
