/*
 * Checks that one press does one thing when the key means something both to a panel and to the
 * battle under it. Each test opens a battle, brings up the pause or defeat panel, waits in real
 * time, then presses the key that also has a battle meaning. Mana (KILive) shows whether a skill
 * was cast as well, and the pause flag with the time scale shows whether the game truly runs
 * again.
 */
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Results;
using Harven.Runtime;
using Harven.Runtime.Input;

namespace Harven.Game.Tests.Controls;

/// <summary>A press the panel on top acted on is not seen again by the battle beneath it in the same frame.</summary>
public sealed class OnePressOneActionTests
{
    [Fact]
    public void AOnResumeAfterAStartPauseResumesWithoutCastingTheFirstSkill()
    {
        var battle = BattleFixture.Open();
        battle.Game.PressKey(Key.PadStart);
        // The wait is in real seconds because game time does not advance while the panel holds the
        // clock; the focus is on Resume by then.
        battle.Game.StepRealSeconds(1f);
        Assert.Equal("Canvas/Pause/Panel/Resume", battle.World.Focus.Current?.GameObject.Path);
        var ki = battle.UI.KILive;

        battle.Game.PressKey(Key.PadSouth);
        // Thirty frames give a stray cast or a second pause time to show before the checks.
        battle.Game.Step(30);

        Assert.False(battle.IsPaused());
        Assert.Equal(1f, battle.World.Clock.TimeScale);
        Assert.Equal(ki, battle.UI.KILive);
    }

    [Fact]
    public void EnterBoundToTheFirstSkillOnlyResumesWhenItPressesResume()
    {
        var battle = BattleFixture.Open(() => World.Current!.Services.Settings.SetInt("BindKeySkill1", (int)Key.Enter));
        var ki = battle.UI.KILive;
        battle.Game.PressKey(Key.Enter);
        // Proves that the binding works: without this cast, the unchanged mana at the end would
        // say nothing about the press on Resume.
        Assert.Equal(ki - battle.Fighter.ManaCost(0), battle.UI.KILive);
        battle.Game.StepGameSeconds(2f);
        battle.Game.PressKey(Key.Escape);
        battle.Game.StepRealSeconds(1f);
        // Read again because the first cast has already spent mana; the final check compares with
        // the value held during the pause.
        ki = battle.UI.KILive;

        battle.Game.PressKey(Key.Enter);
        battle.Game.Step(30);

        Assert.False(battle.IsPaused());
        Assert.Equal(ki, battle.UI.KILive);
    }

    [Fact]
    public void APauseBoundToEnterIsNotPausedAgainByTheEnterThatPressedResume()
    {
        var battle = BattleFixture.Open(() => World.Current!.Services.Settings.SetInt("BindKeyPause", (int)Key.Enter));
        // Escape opens the pause even though the pause action is bound to Enter, so Enter is first
        // used on the panel.
        battle.Game.PressKey(Key.Escape);
        battle.Game.StepRealSeconds(1f);

        battle.Game.PressKey(Key.Enter);
        battle.Game.Step(30);

        Assert.False(battle.IsPaused());
        Assert.Equal(1f, battle.World.Clock.TimeScale);
    }

    [Theory]
    [InlineData(Key.PadSouth, null)]
    [InlineData(Key.Enter, "BindKeySkill1")]
    [InlineData(Key.Enter, "BindKeyPause")]
    public void AKeyOnTheDefeatPanelsReviveDoesWhatAClickDoes(Key key, string? boundTo)
    {
        // A twin battle revived by a click gives the expected mana. Comparing the two cancels
        // whatever the revive itself does to it, so a difference can only come from the key's
        // other meaning.
        var clicked = Defeated(key, boundTo);
        clicked.Press("Canvas/Lose/Gem");
        clicked.Step(30);
        var pressed = Defeated(key, boundTo);
        Assert.Equal("Canvas/Lose/Gem", pressed.World.Focus.Current?.GameObject.Path);

        pressed.Game.PressKey(key);
        pressed.Step(30);

        Assert.False(pressed.Shows("Canvas/Lose"));
        Assert.True(pressed.Player.isLive);
        Assert.Equal(1f, pressed.World.Clock.TimeScale);
        Assert.Equal(clicked.UI.KILive, pressed.UI.KILive);
    }

    // Lost, with the key bound to a battle action first when one is named.
    private static ResultsGame Defeated(Key key, string? boundTo)
    {
        var game = new ResultsGame().Battle(profile: () =>
        {
            // Gems are static and shared by both battles, so they are set for each one; otherwise
            // the first revive could leave the second with a different count.
            GameManager.Gem = 5;
            if (boundTo != null) World.Current!.Services.Settings.SetInt(boundTo, (int)key);
        });
        game.Lose();
        game.Game.StepRealSeconds(1f);
        return game;
    }
}
