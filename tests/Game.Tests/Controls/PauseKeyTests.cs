/*
 * Checks what pauses and resumes a battle: the pause keys, the HUD button, a lost window focus and
 * a lost gamepad. Keys toggle, while both kinds of loss only ever lead to the paused state. The
 * result is read from the pause card's animator through IsPaused and, in most tests, from the
 * clock's time scale.
 */
using System.Numerics;
using Harven.Game.Tests.Battle;
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Controls;

public sealed class PauseKeyTests
{
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    [InlineData(Key.PadStart)]
    public void ThePauseKeyPausesAndResumes(Key key)
    {
        var battle = BattleFixture.Open();

        battle.Game.PressKey(key);
        Assert.True(battle.IsPaused());
        Assert.Equal(0f, battle.World.Clock.TimeScale);

        // The wait is in real seconds because pausing sets the time scale to 0, so game time would
        // not advance.
        battle.Game.StepRealSeconds(1f);
        battle.Game.PressKey(key);
        Assert.False(battle.IsPaused());
        Assert.Equal(1f, battle.World.Clock.TimeScale);
    }

    [Fact]
    public void AKeyResumesAPauseTheButtonMade()
    {
        var battle = BattleFixture.Open();
        battle.Game.Press("Canvas/HUD/Pause");
        battle.Game.StepRealSeconds(1f);

        battle.Game.PressKey(Key.P);

        Assert.False(battle.IsPaused());
        Assert.Equal(1f, battle.World.Clock.TimeScale);
    }

    [Fact]
    public void LosingTheFocusPausesTheBattle()
    {
        var battle = BattleFixture.Open();

        battle.Game.LoseFocus();

        Assert.True(battle.IsPaused());
        Assert.Equal(0f, battle.World.Clock.TimeScale);
    }

    [Fact]
    public void LosingTheFocusAgainNeverResumes()
    {
        var battle = BattleFixture.Open();
        battle.Game.LoseFocus();

        battle.Game.StepRealSeconds(1f);
        // If focus loss worked as a toggle, this second one would resume the battle.
        battle.Game.LoseFocus();
        battle.Game.StepRealSeconds(1f);

        Assert.True(battle.IsPaused());
        Assert.Equal(0f, battle.World.Clock.TimeScale);
    }

    [Fact]
    public void LosingThePadPausesTheBattleAndLosingItAgainNeverResumes()
    {
        var battle = BattleFixture.Open();

        battle.Game.LosePad();
        Assert.True(battle.IsPaused());

        battle.Game.StepRealSeconds(1f);
        battle.Game.LosePad();
        battle.Game.StepRealSeconds(1f);

        Assert.True(battle.IsPaused());
        Assert.Equal(0f, battle.World.Clock.TimeScale);
    }

    [Fact]
    public void EscAndALostFocusInOneFrameLeaveTheBattlePaused()
    {
        var battle = BattleFixture.Open();

        // The flag is set by hand so that it lands in the same frame as the key; LoseFocus would
        // step a frame of its own first.
        battle.World.Input.FocusLost = true;
        battle.Game.PressKey(Key.Escape);

        Assert.True(battle.IsPaused());
    }

    [Fact]
    public void ResumingWhileTheFocusGoesStillEndsPaused()
    {
        var battle = BattleFixture.Open();
        battle.Game.PressKey(Key.Escape);
        battle.Game.StepRealSeconds(1f);

        battle.World.Input.FocusLost = true;
        // Escape alone would resume here, so the test fixes which of the two wins when both arrive
        // together.
        battle.Game.PressKey(Key.Escape);

        Assert.True(battle.IsPaused());
        Assert.Equal(0f, battle.World.Clock.TimeScale);
    }

    [Fact]
    public void NoKeyReachesTheBattleUnderACardAboveIt()
    {
        var battle = BattleFixture.Open();
        var card = battle.World.CreateObject("Card");
        // The high sort order and the raycast-catching 1280 × 720 panel put the card over the
        // whole battle, and that is what must block the keys.
        card.AddComponent(new Canvas { SortOrder = 900 });
        card.AddComponent(new Panel { Size = new Vector2(1280f, 720f), Pivot = Vector2.Zero, RaycastTarget = true });
        battle.Game.Step();
        var ki = battle.UI.KILive;

        battle.Game.PressKey(Key.Escape);
        battle.Game.PressKey(Key.Digit1);

        Assert.False(battle.IsPaused());
        // Digit1 casts the first skill, which costs KI, so an unchanged amount shows that the key
        // was held back.
        Assert.Equal(ki, battle.UI.KILive);
    }
}
