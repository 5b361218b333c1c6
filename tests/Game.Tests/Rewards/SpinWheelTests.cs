/*
 * Plays the lucky spin's wheel in a simulated game and checks its whole course: how the length of
 * a hold sets the power, when the play button answers, what is paid if the wheel is closed early,
 * and where and when it stops. Four tests go through SpinFixture on games of their own, press the
 * real controls and then read SpinManager, the store or the screen. Two of them force the draw to
 * a known sector, while the sweep over seeds leaves it random. The last test needs no game and
 * calls the angle arithmetic directly.
 */
using Harven.Game.Art;
using Harven.Game.Scenes.Rewards;
using Harven.Runtime.Services;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Rewards;

public sealed class SpinWheelTests(ITestOutputHelper output)
{
    // A bar lights at once, and each further one 0.3 s (18 frames) later.
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(17, 1, 0)]
    [InlineData(18, 2, 2)]
    [InlineData(54, 4, 4)]
    [InlineData(90, 6, 6)]
    [InlineData(108, 7, 7)]
    [InlineData(600, 7, 7)]
    public void HoldingLightsABarEveryThreeTenthsOfASecondAndSetsThePower(int heldFrames, int bars, int power)
    {
        var wheel = new SpinFixture(new RewardsGame()).Open();
        var game = wheel.Game;
        // Pressed and released by hand, not through Release, because the bars have to be checked
        // while the button is still down. A hold of 54 frames lights 1 + 54 / 18 = 4 bars, and
        // from 108 frames on the count stays at 7.
        game.Game.PointerDownAt(game.Centre(SpinFixture.Play));
        game.Step(heldFrames);
        for (var i = 0; i < 7; i++) Assert.Equal(i < bars, game.Shows(SpinFixture.Panel + "/Power/Bar" + i));

        game.Game.ReleaseAt(game.Centre(SpinFixture.Play));

        // A single lit bar counts as power 0, not 1: 17 frames give 0 and 18 frames give 2.
        Assert.Equal(power, wheel.Spin.power);
        Assert.Equal(0, wheel.Spin.cout);
        for (var i = 0; i < 7; i++) Assert.False(game.Shows(SpinFixture.Panel + "/Power/Bar" + i));
    }

    [Theory]
    [InlineData("closed", 0)]
    [InlineData("closed", 4)]
    [InlineData("left home", 1)]
    [InlineData("left home", 4)]
    public void ASpinWhoseWheelIsClosedWhileItTurnsIsPaidWhenItWouldHaveStopped(string how, int sector)
    {
        var rewards = new RewardsGame();
        var wheel = new SpinFixture(rewards).Open();
        // The kind in idReward indexes this array, so the order of the keys matters. For a sector
        // of kind 3 the same entry loses the turn and gains the prize.
        var keys = new[] { "Coin", "Gem", "Bean", "NumberSpin" };
        rewards.Random.Force(0, wheel.Spin.idReward.Length, sector);
        var kind = wheel.Spin.idReward[sector];
        var amount = wheel.Spin.AmountReward[sector];
        // ToArray fixes the balances as they stand before the turn; left lazy, the query would
        // read the store only after the payout.
        var before = keys.Select(rewards.Store.GetInt).ToArray();
        // The turn itself: one spin used, and the day's video turn taken with it.
        before[3] -= 1;
        wheel.Release();
        rewards.Step(10);

        if (how == "closed") rewards.Press(SpinFixture.Panel + "/Close");
        else rewards.World.Scenes.Load(Harven.Game.Shell.SceneIndex.LevelMap);
        // Twenty seconds, well past the five a turn may last, so the prize must have been paid by
        // now.
        rewards.Step(60 * 20);

        Assert.False(rewards.Shows(SpinFixture.Popup));
        var expected = before.ToArray();
        expected[kind] += amount;
        Assert.Equal(expected, keys.Select(rewards.Store.GetInt));
    }

    [Fact]
    public void ThePlayButtonTakesNoPressWhileTheWheelTurnsOrItsPrizeIsOpen()
    {
        var game = new RewardsGame();
        game.Store.SetInt("StatusSpin", 0);
        game.Store.SetInt("NumberSpin", 5);
        game.Store.SetInt("NumberVideo", 1);
        game.Store.SetInt("DayGotSpinLast", 14);
        // Sector 0 pays no spins, so the count moves only by the turns taken: 5, then 4, then 3.
        game.Random.Force(0, 8, 0);
        var wheel = new SpinFixture(game).Open();
        wheel.Release();
        game.Step(30);

        // On an idle wheel a hold of 40 frames would light three bars and use up a spin.
        wheel.Release(40);
        Assert.Equal(4, wheel.Spin.numberSpin);
        Assert.False(game.Shows(SpinFixture.Panel + "/Power/Bar0"));

        wheel.StepUntilPrize();
        wheel.Release();
        Assert.Equal(4, wheel.Spin.numberSpin);
        // The hit test at the button's centre finds a child of the popup, so a press there lands
        // on the popup and not on the button.
        Assert.Equal("Reward", game.World.HitTestUi(game.Centre(SpinFixture.Play))!.Transform.Parent!.GameObject.Name);

        game.Press(SpinFixture.Popup + "/Claim");
        wheel.Release();
        Assert.Equal(3, wheel.Spin.numberSpin);
    }

    // Whatever the seed and the power, the wheel stops with the drawn sector under the pointer,
    // inside that sector's range but for the last step's overshoot, within two to five seconds.
    [Fact]
    public void TheWheelAlwaysStopsInsideTheDrawnSector()
    {
        int[] holds = [0, 18, 36, 54, 72, 90, 108];
        var frames = new Dictionary<int, (int Min, int Max)>();
        for (var seed = 1; seed <= 40; seed++)
        {
            var game = new RewardsGame(seed: seed);
            game.Store.SetInt("StatusSpin", 0);
            // Seven holds of two rounds each take 14 spins per seed, so 99 cannot run out.
            game.Store.SetInt("NumberSpin", 99);
            game.Store.SetInt("NumberVideo", 1);
            game.Store.SetInt("DayGotSpinLast", 14);
            var wheel = new SpinFixture(game).Open();
            var min = WheelTuning.MinCornor();
            var max = WheelTuning.MaxCornor();
            foreach (var hold in holds)
            {
                for (var round = 0; round < 2; round++)
                {
                    wheel.Release(hold);
                    var took = wheel.StepUntilPrize() + 1;
                    var spin = wheel.Spin;
                    // The remainder keeps the sign of its left operand, so a rotation of -30 has
                    // to be lifted to 330 before it can be compared with a sector's range.
                    var angle = ((spin.Disc.LocalRotation % 360f) + 360f) % 360f;
                    Assert.Equal(spin.idGift, WheelFace.SectorUnderPointer(spin.Disc.LocalRotation));
                    Assert.InRange(angle, min[spin.idGift], max[spin.idGift] + 2f);
                    Assert.Equal(WheelFace.PrizeAmount[spin.idGift].ToString(), game.Text(SpinFixture.Popup + "/Amount"));
                    // With these defaults the first spin at a power sets both its least and its
                    // most.
                    var was = frames.GetValueOrDefault(spin.power, (int.MaxValue, 0));
                    frames[spin.power] = (Math.Min(was.Item1, took), Math.Max(was.Item2, took));
                    // The play button takes no press while the prize is open, so the next round
                    // depends on this claim.
                    game.Press(SpinFixture.Popup + "/Claim");
                }
            }
        }
        foreach (var (power, (least, most)) in frames.OrderBy(p => p.Key))
        {
            output.WriteLine($"power {power}: {least} to {most} frames");
            Assert.InRange(least, 120, 300);
            Assert.InRange(most, 120, 300);
        }
        // The seven holds give the powers 0 and 2 to 7, so a smaller count would mean that two
        // holds fell on the same power.
        Assert.Equal(7, frames.Count);
    }

    // Every base turn, every start angle and every target: the turn is at least the base turn, less
    // than two rounds more, and ends on the target.
    [Fact]
    public void TheTurnEndsOnTheTargetAngleAndIsAtLeastTheBaseTurn()
    {
        var random = new SeededRandom(3);
        foreach (var k in WheelTuning.CornorSpin)
        {
            for (var i = 0; i < 2000; i++)
            {
                var z = random.Range(0f, 359.99f);
                var b = random.Range(0, 360);
                var turn = Harven.Game.Rewards.SpinManager.LimitCornor(k, z, b);
                Assert.InRange(turn, k, k + 720f);
                var end = (z + turn) % 360f;
                // Angles wrap round, so a target of 0 reached as 359.995 is a hit although the
                // plain difference is large.
                Assert.True(MathF.Abs(end - b) < 0.01f || MathF.Abs(end - b) > 359.99f, $"k {k}, z {z}, b {b} ends at {end}");
            }
        }
    }
}
