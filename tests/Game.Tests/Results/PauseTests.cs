/*
 * Checks the pause itself: the HUD button sets the world clock's time scale to 0, and resuming or
 * leaving for home sets it to 1. The card opens and closes on unscaled time, so the tests step
 * frames and read its scale while game time stands still. A ResultsGame is driven by object paths,
 * and the outcome is read from the clock, the shown objects, the hero's target and the ads ledger.
 */
using Harven.Game.BattleScreen;
using Harven.Game.Shell;
using Harven.Runtime.Animation;

namespace Harven.Game.Tests.Results;

public sealed class PauseTests
{
    private const string PauseButton = "Canvas/HUD/Pause";
    private const string Card = "Canvas/Pause/Panel";
    private const string Resume = "Canvas/Pause/Panel/Resume";

    [Fact]
    public void PauseStopsGameTimeAndTheCardOpensInRealTime()
    {
        var game = new ResultsGame().Battle();
        var card = game.World.Find(Card)!;
        Assert.False(game.Shows(Resume));

        game.Press(PauseButton);

        Assert.Equal(0f, game.World.Clock.TimeScale);
        Assert.True(game.Shows(Resume));
        Assert.True(game.Shows("Canvas/Pause/Shade"));
        Assert.True(card.Transform.LocalScale.X < 0.6f);
        // Over the next 30 frames game time must not move, while the card grows from below 0.6 to
        // about full size. Together they show that the card does not follow the stopped clock.
        var gameTime = game.World.Clock.Time;
        game.Step(30);
        Assert.Equal(gameTime, game.World.Clock.Time);
        Assert.InRange(card.Transform.LocalScale.X, 0.98f, 1.03f);
        Assert.Equal(255, card.GetComponent<Runtime.UI.Image>()!.Color.A);
    }

    /// <summary>
    /// Resume sets the speed to 1 and does not bring back the earlier value: a battle paused at 0.2
    /// also goes on at 1.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void ResumeAlwaysRestoresFullSpeedAndTheCardCloses(float before)
    {
        var game = new ResultsGame().Battle();
        game.World.Clock.TimeScale = before;
        game.Press(PauseButton);
        game.Step(30);

        game.Press(Resume);

        // The speed is back with the press itself; the card and its shade need the following
        // frames to close.
        Assert.Equal(1f, game.World.Clock.TimeScale);
        game.Step(20);
        Assert.False(game.Shows(Resume));
        Assert.False(game.Shows("Canvas/Pause/Shade"));
        Assert.Equal(0f, game.World.Find(Card)!.Transform.LocalScale.X);
        game.Press(PauseButton);
        Assert.Equal(0f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void WhilePausedTheHudAndTheJoystickTakeNoPress()
    {
        var game = new ResultsGame().Battle();
        game.Press(PauseButton);
        game.Step(20);
        var fighter = game.Player.harven!;
        var target = fighter.target;

        // Press throws when the button cannot take the press, so the exception is the proof for
        // the HUD. The press in the world is checked by its effect instead: the hero's target
        // stays the same.
        Assert.Throws<InvalidOperationException>(() => game.Press("Canvas/HUD/Skills/Skill_0"));
        game.Game.PointerDownAtWorld(new(-1f, 1.5f, 0f));
        game.Game.ReleaseAtWorld(new(-1f, 1.5f, 0f));

        Assert.Equal(target, fighter.target);
        Assert.Equal(0f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void HomeFromThePauseCardGoesHomeWithOneInterstitial()
    {
        var game = new ResultsGame().Battle();
        game.Press(PauseButton);
        game.Step(20);

        game.Press("Canvas/Pause/Panel/Home");
        // Leaving gives the battle up, so HOME asks first.
        game.Press("Canvas/Pause/Confirm/Yes");
        game.StepIntoScene(SceneIndex.Home);

        // The whole list is compared, so a second request or one of another kind fails the test.
        Assert.Equal([AdsLedger.Interstitial], game.Ads.Requests);
        // The clock belongs to the world and outlives the battle scene, so a time scale left at 0
        // would stop game time on the home screen too.
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void ThePauseCardsAnimationEventsNameItsOwnOperations()
    {
        var game = new ResultsGame().Battle();
        var animator = game.World.Find(Card)!.GetComponent<Animator>()!;

        Assert.Empty(animator.MissingEventOperations());
        // Pausing sets the time scale to 0, so an animator on scaled time would stay at the start
        // of the opening.
        Assert.True(animator.UseUnscaledTime);
        Assert.Same(animator, game.World.Find("Canvas/Pause")!.GetComponent<PauseGame>()!.Ani);
    }
}
