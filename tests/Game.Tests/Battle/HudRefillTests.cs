/*
 * Pins down the arithmetic of the HP and KI refills and of KI regeneration. A refill fixes its
 * step from the gap at the moment it starts, takes the first step inside the EatBean call and one
 * more per frame, and clears its isIE flag when done; CountSteps follows that flag.
 */
namespace Harven.Game.Tests.Battle;

public sealed class HudRefillTests
{
    /// <summary>
    /// The step is a twentieth of the gap, rounded down but at least 1. From 215 the gap is 785 and
    /// the step 39: 20 steps reach 995, so a 21st ends at 1034, above the maximum. From 995 the
    /// step would round to 0, so 1 is used five times.
    /// </summary>
    [Theory]
    [InlineData(200, 20, 1000)]
    [InlineData(215, 21, 1034)]
    [InlineData(995, 5, 1000)]
    [InlineData(1000, 0, 1000)]
    public void BeanRefillOfHPStepsATwentiethOfWhatIsMissingAndAlwaysFinishes(int start, int frames, int end)
    {
        var battle = BattleFixture.Open();
        var ui = battle.UI;
        Assert.Equal(1000, ui.HP);
        ui.HPLive = start;

        ui.EatBeanHP();
        var steps = CountSteps(battle, () => ui.HPLive, () => ui.isIEHP, start);

        Assert.Equal(frames, steps);
        Assert.Equal(end, ui.HPLive);
        Assert.Equal(1f, ui.ContentHP.FillAmount);
    }

    [Fact]
    public void KIRefillBelowTwentyMissingStillReachesTheTop()
    {
        var battle = BattleFixture.Open();
        var ui = battle.UI;
        ui.KILive = ui.KI - 7;

        ui.EatBeanKI();
        var steps = CountSteps(battle, () => ui.KILive, () => ui.isIEKI, ui.KI - 7);

        Assert.Equal(7, steps);
        Assert.Equal(ui.KI, ui.KILive);
    }

    [Fact]
    public void ASecondHPPickupRestartsTheStoredRefillFromTheNewGap()
    {
        var battle = BattleFixture.Open();
        var ui = battle.UI;
        ui.HPLive = 200;
        ui.EatBeanHP();
        battle.Game.Step(4);
        // One step of 40 in the call and four in the frames: 200 + 5 * 40 = 400.
        Assert.Equal(400, ui.HPLive);

        ui.HPLive = 0;
        ui.EatBeanHP();
        battle.Game.StepUntil(() => !ui.isIEHP);

        Assert.Equal(1000, ui.HPLive);
    }

    [Theory]
    [InlineData(500, 100, 105)]
    [InlineData(500, 498, 500)]
    [InlineData(150, 100, 101)]
    [InlineData(99, 50, 50)]
    public void RegenerationAddsOnePercentOfTheMaximumRoundedDownAndCapped(int maximum, int live, int after)
    {
        var battle = BattleFixture.Open();
        battle.UI.KI = maximum;
        battle.UI.KILive = live;

        battle.UI.Regen();

        Assert.Equal(after, battle.UI.KILive);
        Assert.Equal(after / (float)maximum, battle.UI.ContentKI.FillAmount, 4);
    }

    private static int CountSteps(BattleFixture battle, Func<int> value, Func<bool> running, int start)
    {
        // The call under test has already taken its first step, so a value that differs from start
        // counts as one.
        var last = value();
        var steps = last != start ? 1 : 0;
        while (running())
        {
            battle.Game.Step();
            if (value() == last) continue;
            steps++;
            last = value();
        }
        return steps;
    }
}
