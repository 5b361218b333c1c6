/*
 * Checks SkillButtonView, the part of a skill button that shows its cost, key glyph and charge,
 * together with the cost mark on the KI bar. Tests set KILive or move the pointer and then step
 * one frame, because the view and the mark are read after the HUD has updated. Costs are taken
 * from the fighter's ManaCost, so the tests hold when a skill's price changes.
 */
using Harven.Game.BattleScreen;
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Battle;

/// <summary>Skill buttons a player can read: key glyph and KI cost, dimmed while the KI falls short and filling as it returns, a lock on a locked one.</summary>
public sealed class SkillButtonTests
{
    [Fact]
    public void AtFullKiEverySkillShowsItsCostAndGlyphAndNoneIsDimmed()
    {
        var battle = BattleFixture.Open();
        battle.Game.Step();

        for (var k = 0; k < 5; k++)
        {
            var view = View(battle, k);
            Assert.Equal(battle.Fighter.ManaCost(k), view.KiCost);
            Assert.Equal(battle.Fighter.ManaCost(k).ToString(), view.Cost.Text);
            Assert.True(view.Cost.GameObject.ActiveInHierarchy);
            Assert.True(view.Prompt.ActiveInHierarchy);
            Assert.False(view.IsShort);
            Assert.Equal(0f, view.Charge.FillAmount);
        }
    }

    /// <summary>
    /// KI must exceed the cost, not just equal it: with a cost of 40, a KI of 40 still leaves the
    /// button dimmed and 41 clears it.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(40, false)]
    public void AButtonIsDimmedWhileTheKiDoesNotPassItsCost(int overCost, bool dimmed)
    {
        var battle = BattleFixture.Open();
        var cost = battle.Fighter.ManaCost(2);
        battle.UI.KILive = cost + overCost;

        battle.Game.Step();

        var view = View(battle, 2);
        Assert.Equal(dimmed, view.IsShort);
        // The charge overlay is filled only while the button is dimmed; it drops to 0 once the
        // skill can be cast.
        Assert.Equal(dimmed, view.Charge.FillAmount > 0f);
        Assert.Equal(dimmed ? SkillButtonView.Dimmed : Harven.Runtime.Assets.Color32.White, battle.UI.SkillIconButton[2].Color);
        Assert.Equal(dimmed ? SkillButtonView.ShortInk : SkillButtonView.CostInk, view.Cost.Color);
    }

    [Fact]
    public void ADimmedButtonFillsAsKiComesBackAndIsWholeTheMomentTheSkillCanBeCast()
    {
        var battle = BattleFixture.Open();
        var cost = battle.Fighter.ManaCost(4);
        battle.UI.KILive = 0;
        battle.Game.Step();
        var view = View(battle, 4);
        var fill = view.Charge.FillAmount;

        battle.UI.KILive = cost / 2;
        battle.Game.Step();
        Assert.True(view.Charge.FillAmount > fill);
        // The fill is measured against cost + 1, the first KI that allows a cast. With a cost of
        // 40, half gives 20 / 41, about 0.488.
        Assert.Equal((cost / 2) / (float)(cost + 1), view.Charge.FillAmount, 3);

        battle.UI.KILive = cost + 1;
        battle.Game.Step();
        Assert.False(view.IsShort);
        battle.PressSkill(4);
        // Casting at the threshold takes the whole cost from cost + 1 and leaves 1.
        Assert.Equal(1, battle.UI.KILive);
    }

    [Fact]
    public void ALockedButtonShowsTheLockAndNoCostNoGlyphNoDimming()
    {
        // Hero 1 has three skills: buttons 3 and 4 are locked.
        var battle = BattleFixture.Open(BattleFixture.Owning(1, 1));
        battle.Game.Step();

        for (var k = 3; k < 5; k++)
        {
            var view = View(battle, k);
            Assert.Equal(battle.UI.LockSkillSpr, battle.UI.SkillIconButton[k].Sprite);
            // A locked slot has no skill to price, and -1 keeps it distinct from a skill that
            // costs 0.
            Assert.Equal(-1, view.KiCost);
            Assert.False(view.Cost.GameObject.ActiveInHierarchy);
            Assert.False(view.Prompt.ActiveInHierarchy);
            Assert.False(view.IsShort);
        }
        Assert.True(View(battle, 2).Prompt.ActiveInHierarchy);
    }

    [Fact]
    public void TheGlyphFollowsTheLastDeviceAsTheMenuPromptsDo()
    {
        var battle = BattleFixture.Open();
        var prompt = View(battle, 0).Prompt.Transform;

        // Key and Pad are two children of the prompt, and one is active at a time. The keyboard
        // key comes first so that the later pad key has a state to switch away from.
        battle.Game.PressKey(Key.Digit9);
        Assert.True(prompt.Find("Key")!.GameObject.ActiveSelf);
        Assert.False(prompt.Find("Pad")!.GameObject.ActiveSelf);
        battle.Game.PressKey(Key.PadRightStick);
        Assert.False(prompt.Find("Key")!.GameObject.ActiveSelf);
        Assert.True(prompt.Find("Pad")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheKiBarMarksTheCostOfTheSkillUnderThePointerAndNothingElse()
    {
        var battle = BattleFixture.Open();
        var tick = battle.UI.KiCostTick!;
        battle.Game.Step();
        Assert.False(tick.GameObject.ActiveSelf);

        // The pointer is moved with no press before it, so hovering alone must bring up the mark.
        battle.Game.DragTo(Button(battle, 3).Center);
        battle.Game.Step();

        Assert.True(tick.GameObject.ActiveSelf);
        var bar = battle.UI.ContentKI;
        var (min, size) = bar.Rect;
        // The mark stands at the cost's share of the bar. On a bar starting at x 100 and 200 wide,
        // a cost of 30 out of 100 KI puts it at 100 + 200 * 30 / 100 = 160.
        var expected = min.X + size.X * battle.Fighter.ManaCost(3) / battle.UI.KI;
        Assert.Equal(expected, tick.Center.X, 1);

        // A point away from the skill buttons, to show that the mark goes when the pointer leaves.
        battle.Game.DragTo(new(640f, 400f));
        battle.Game.Step();
        Assert.False(tick.GameObject.ActiveSelf);
    }

    private static SkillButtonView View(BattleFixture battle, int k) =>
        battle.World.Find("Canvas/HUD/Skills/Skill_" + k)!.GetComponent<SkillButtonView>()!;

    private static Image Button(BattleFixture battle, int k) =>
        battle.World.Find("Canvas/HUD/Skills/Skill_" + k)!.GetComponent<Image>()!;
}
