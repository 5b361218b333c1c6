/*
 * Drives the battle screen by keyboard and gamepad and checks that each key acts just when its
 * action is allowed. Every test opens a battle through BattleFixture, optionally with a chosen set
 * of owned heroes or a setup step, presses keys, and then reads KI, beans, hero id or the
 * fighter's state. The refusal tests record the value before the key press and expect it
 * unchanged, so the starting state must otherwise allow the action.
 */
using Harven.Game.Hero.Templates;
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;
using Harven.Runtime.Input;

namespace Harven.Game.Tests.Controls;

public sealed class BattleButtonKeyTests
{
    [Theory]
    [InlineData(Key.Digit1, 0)]
    [InlineData(Key.Digit2, 1)]
    [InlineData(Key.Digit3, 2)]
    [InlineData(Key.Digit4, 3)]
    [InlineData(Key.Digit5, 4)]
    [InlineData(Key.PadSouth, 0)]
    [InlineData(Key.PadWest, 1)]
    [InlineData(Key.PadNorth, 2)]
    [InlineData(Key.PadEast, 3)]
    [InlineData(Key.PadRightShoulder, 4)]
    public void ASkillKeyCastsItsSkillAndPaysItsKI(Key key, int skill)
    {
        // Opened without arguments, the battle has hero 0 active, and all five of its skills can
        // be cast.
        var battle = BattleFixture.Open();
        var ki = battle.UI.KILive;

        battle.Game.PressKey(key);

        Assert.Equal(ki - battle.Fighter.ManaCost(skill), battle.UI.KILive);
        // A false isSkillDone shows that the cast is under way; the tests of refused keys expect
        // it to be still true.
        Assert.False(battle.Fighter.isSkillDone);
    }

    [Theory]
    [InlineData(Key.Digit4)]
    [InlineData(Key.Digit5)]
    [InlineData(Key.PadEast)]
    public void ALockedSkillKeyDoesNothing(Key key)
    {
        // Hero 1 has three skills: buttons 3 and 4 are locked.
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 1, 1));
        var ki = battle.UI.KILive;

        battle.Game.PressKey(key);

        Assert.Equal(ki, battle.UI.KILive);
        Assert.True(battle.Fighter.isSkillDone);
    }

    [Fact]
    public void ASkillKeyWithTooLittleKIDoesNothing()
    {
        var battle = BattleFixture.Open();
        // KI is set to exactly the cost, the edge case: a skill needs strictly more than it costs,
        // so this cast must be refused.
        battle.UI.KILive = battle.Fighter.ManaCost(0);

        battle.Game.PressKey(Key.Digit1);

        Assert.Equal(battle.Fighter.ManaCost(0), battle.UI.KILive);
        Assert.True(battle.Fighter.isSkillDone);
    }

    [Theory]
    [InlineData(Key.T)]
    [InlineData(Key.PadSelect)]
    public void TheTransformKeyTransformsWhenANextHeroIsOwned(Key key)
    {
        // Heroes 0 and 2 are in play and hero 1 is not owned, so the transformation has to skip to
        // the next owned hero, id 2.
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 0, 2));

        battle.Game.PressKey(key);
        // The change takes game time. After two seconds the new hero must be in place and
        // TarokUpgrade cleared again.
        battle.Game.StepGameSeconds(2f);

        Assert.Equal(2, battle.Fighter.idHero);
        Assert.False(battle.Player.TarokUpgrade);
    }

    [Fact]
    public void TheTransformKeyDoesNothingWithOnlyOneHero()
    {
        var battle = BattleFixture.Open();

        battle.Game.PressKey(Key.T);

        Assert.False(battle.Player.TarokUpgrade);
        Assert.True(battle.Player.isLive);
        Assert.Equal(0, battle.Fighter.idHero);
    }

    [Theory]
    [InlineData(Key.B)]
    [InlineData(Key.PadLeftShoulder)]
    public void TheBeanKeyEatsABean(Key key)
    {
        // The bean count is static state on GameManager, so the test sets it through the setup
        // callback instead of relying on what an earlier test left.
        var battle = BattleFixture.Open(() => GameManager.Bean = 3);
        // HP is lowered first so that the bean has something to restore; the last step waits until
        // the bar is full again.
        battle.UI.HPLive = 100;

        battle.Game.PressKey(key);

        Assert.Equal(2, GameManager.Bean);
        Assert.Equal("2", battle.UI.BeanText.Text);
        Assert.Single(battle.World.Objects, o => o.Name == EffectNames.BeanHeal);
        battle.Game.StepUntil(() => battle.UI.HPLive >= battle.UI.HP, 60);
    }

    [Fact]
    public void KeysDoNothingWhilePaused()
    {
        var battle = BattleFixture.Open(() => GameManager.Bean = 3);
        // P pauses the battle. KI is read after that, so the comparison covers only the two keys
        // pressed during the pause.
        battle.Game.PressKey(Key.P);
        var ki = battle.UI.KILive;

        battle.Game.PressKey(Key.Digit1);
        battle.Game.PressKey(Key.B);

        Assert.Equal(ki, battle.UI.KILive);
        Assert.Equal(3, GameManager.Bean);
    }

    [Fact]
    public void KeysDoNothingBehindTheDefeatPanel()
    {
        // Owning hero 2 matters here: without a next hero, T would do nothing anyway and the last
        // assertion would prove little.
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 0, 2));
        // Dealing damage equal to the remaining HP defeats the player, and the test then steps
        // until the Lose panel is shown.
        battle.UI.UpdateHP(battle.UI.HPLive);
        battle.Game.StepUntil(() => battle.UI.Lose!.ActiveSelf, 200);
        var beans = GameManager.Bean;

        // The list includes the pause keys, and losing focus follows. None of them may open the
        // pause menu over the defeat panel or set the stopped clock running again.
        foreach (var key in (Key[])[Key.Digit1, Key.T, Key.B, Key.Escape, Key.P, Key.PadStart]) battle.Game.PressKey(key);
        battle.Game.LoseFocus();

        Assert.Equal(0f, battle.World.Clock.TimeScale);
        Assert.False(battle.IsPaused());
        Assert.Equal(beans, GameManager.Bean);
        Assert.False(battle.Player.TarokUpgrade);
    }
}
