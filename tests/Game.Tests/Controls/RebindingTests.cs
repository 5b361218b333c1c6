/*
 * Rebinds battle actions on the controls page and checks the slots' glyphs, the bindings and the
 * values stored in the profile. OpenPage brings up the page, a press on a slot makes it wait, and
 * the next acceptable key or button is taken. The last two tests skip the page and write the
 * settings first, to see how stored values are read and obeyed.
 */
using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime;
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Controls;

public sealed class RebindingTests
{
    private const string Page = "Canvas/" + HelpCardBuilder.CardName;
    private const string Rows = Page + "/Battle/Row";

    private readonly ShellGame game = new(StubScreens.WithRealMenus());

    [Fact]
    public void ASlotPressedWithEnterTakesTheNextKeyAndKeepsItInTheProfile()
    {
        OpenPage();
        Assert.Equal(Rows + "0/Key", Focused());

        game.Game.PressKey(Key.Enter);
        Assert.True(game.Shows(Rows + "0/Key/Waiting"));
        // Down is refused as a binding and must not move the focus either, because the slot is
        // still waiting.
        game.Game.PressKey(Key.Down);
        Assert.Equal(Rows + "0/Key", Focused());
        game.Game.PressKey(Key.Digit9);

        Assert.Equal((int)Key.Digit9, game.Store.GetInt("BindKeySkill1"));
        Assert.Equal("9", Glyph(Rows + "0/Key"));
        game.Step();
        // After one more frame the wait is over and Down navigates again, from row 0 to row 1.
        game.Game.PressKey(Key.Down);
        Assert.Equal(Rows + "1/Key", Focused());
    }

    [Fact]
    public void AKeyAnotherActionHoldsSwapsTheTwoAndAPadSlotTakesOnlyPadButtons()
    {
        OpenPage();
        // Digit2 belongs to Skill2, so Skill2 receives Skill1's old Digit1 and no key ends up on
        // two actions.
        Rebind(Rows + "0/Key", Key.Digit2);
        Assert.Equal(Key.Digit2, Bindings.KeyOf(BattleAction.Skill1));
        Assert.Equal(Key.Digit1, Bindings.KeyOf(BattleAction.Skill2));
        Assert.Equal("1", Glyph(Rows + "1/Key"));

        game.Press(Rows + "5/Pad");
        // A keyboard key leaves a pad slot unchanged and still waiting, so the pad button that
        // follows is taken.
        game.Game.PressKey(Key.G);
        Assert.Equal(Key.PadLeftShoulder, Bindings.PadOf(BattleAction.Bean));
        game.Game.PressKey(Key.PadSouth);
        Assert.Equal(Key.PadSouth, Bindings.PadOf(BattleAction.Bean));
        Assert.Equal(Key.PadLeftShoulder, Bindings.PadOf(BattleAction.Skill1));
    }

    [Fact]
    public void EscCancelsTheWaitWithoutClosingThePageAndReservedKeysAreRefused()
    {
        OpenPage();
        game.Press(Rows + "2/Key");
        // W walks the hero and is reserved, so the slot goes on waiting instead of taking it.
        game.Game.PressKey(Key.W);
        Assert.True(game.Shows(Rows + "2/Key/Waiting"));

        game.Game.PressKey(Key.Escape);
        game.Step();
        Assert.True(game.Shows(Page));
        Assert.False(game.Shows(Rows + "2/Key/Waiting"));
        Assert.Equal(Key.Digit3, Bindings.KeyOf(BattleAction.Skill3));
        // Cancelling must leave no entry in the store, not even one holding the default.
        Assert.False(game.Store.HasKey("BindKeySkill3"));

        game.Game.PressKey(Key.Escape);
        Assert.False(game.Shows(Page));
    }

    [Fact]
    public void ResetPutsEveryActionBackOnItsDefault()
    {
        OpenPage();
        Rebind(Rows + "7/Key", Key.K);
        Rebind(Rows + "6/Pad", Key.PadRightTrigger);

        game.Press(Page + "/Reset");

        // The index is also cast to BattleAction, so both default tables must keep the order of
        // that enum.
        for (var i = 0; i < BattleActions.Count; i++)
        {
            Assert.Equal(BattleKeyMap.DefaultKeys[i], Bindings.KeyOf((BattleAction)i));
            Assert.Equal(BattleKeyMap.DefaultPads[i], Bindings.PadOf((BattleAction)i));
        }
        Assert.Equal("P", Glyph(Rows + "7/Key"));
    }

    /// <summary>
    /// The rejected values are two numbers outside the expected range, a pad button in a key slot,
    /// the reserved Escape, and Digit2, which Skill2 holds; K is free and is kept.
    /// </summary>
    [Theory]
    [InlineData(999, Key.Digit1)]
    [InlineData(-4, Key.Digit1)]
    [InlineData((int)Key.PadSouth, Key.Digit1)]
    [InlineData((int)Key.Escape, Key.Digit1)]
    [InlineData((int)Key.Digit2, Key.Digit1)]
    [InlineData((int)Key.K, Key.K)]
    public void AStoredBindingOutsideItsDomainReadsAsTheDefault(int stored, Key expected)
    {
        game.Store.SetInt("BindKeySkill1", stored);

        Assert.Equal(expected, KeyBindings.Of(game.World).KeyOf(BattleAction.Skill1));
    }

    [Fact]
    public void TheBattleListensToTheReboundKeysAndNoLongerToTheOldOnes()
    {
        // The callback stores the bindings through World.Current while the battle is being opened,
        // so they are in place before the first key press.
        var battle = BattleFixture.Open(() =>
        {
            World.Current!.Services.Settings.SetInt("BindKeySkill1", (int)Key.K);
            World.Current.Services.Settings.SetInt("BindPadPause", (int)Key.PadRightTrigger);
        });
        var ki = battle.UI.KILive;

        battle.Game.PressKey(Key.Digit1);
        Assert.Equal(ki, battle.UI.KILive);
        battle.Game.PressKey(Key.K);
        // The drop must equal the cost of skill 0, which shows that K casts that very skill once.
        Assert.Equal(ki - battle.Fighter.ManaCost(0), battle.UI.KILive);

        battle.Game.PressKey(Key.PadStart);
        battle.Game.Step(5);
        Assert.False(battle.Game.World.Clock.TimeScale == 0f);
        battle.Game.PressKey(Key.PadRightTrigger);
        battle.Game.Step(5);
        Assert.Equal(0f, battle.Game.World.Clock.TimeScale);
    }

    private KeyBindings Bindings => KeyBindings.Of(game.World);

    private void OpenPage()
    {
        game.Open(SceneIndex.Home);
        game.Step();
        game.Press("Canvas/TopBar/Settings");
        game.Press("Canvas/Setting/Controls");
        game.Step(2);
    }

    private void Rebind(string slot, Key key)
    {
        game.Press(slot);
        game.Game.PressKey(key);
        game.Step();
    }

    /// <summary>
    /// Gives null when nothing has the focus, so a comparison with a path fails instead of
    /// throwing.
    /// </summary>
    private string? Focused() => game.World.Focus.Current?.GameObject.Path;

    private string Glyph(string slot) => game.Get<Label>(slot + "/Glyph/Name").Text;
}
