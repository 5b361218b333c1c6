/*
 * Checks the low-HP warning, first as the bare rule in DangerPulse.IsLow and then in a running
 * battle. The battle tests take HP away through UpdateHP, step the game, and read the pulse, the
 * vignette's alpha and the heartbeat's play count. The fixture's quiet arena matters, because a
 * boss hit or a pickup would change the HP behind the test's back.
 */
using Harven.Game.BattleScreen;
using Harven.Game.Shell.Audio;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Battle;

/// <summary>Low HP shows and sounds: a red vignette and a heartbeat under a quarter of the HP, gone the moment it is refilled.</summary>
public sealed class DangerPulseTests
{
    /// <summary>
    /// The limit is strict and loses no fraction: 24 × 4 = 96 is under 100, but 25 × 4 is not. With
    /// a maximum of 7 a quarter is 1.75, so 1 is low and 2 is not.
    /// </summary>
    [Theory]
    [InlineData(100, 24, true)]
    [InlineData(100, 25, false)]
    [InlineData(100, 1, true)]
    [InlineData(100, 0, false)]
    [InlineData(100, -5, false)]
    [InlineData(7, 1, true)]
    [InlineData(7, 2, false)]
    public void TheWarningIsForUnderAQuarterOfTheHpWhileAlive(int maximum, int live, bool low) =>
        Assert.Equal(low, DangerPulse.IsLow(live, maximum));

    [Fact]
    public void UnderAQuarterTheVignettePulsesAndTheHeartBeatsOnEveryPulse()
    {
        var battle = BattleFixture.Open();
        Assert.Equal(0, Vignette(battle).Color.A);

        // UpdateHP takes the damage, not the new value: from 100 it removes 80 and leaves 20,
        // under the quarter.
        battle.UI.UpdateHP(battle.UI.HP - battle.UI.HP / 5);
        battle.Game.Step();

        Assert.True(Pulse(battle).IsOn);
        var bright = Vignette(battle).Color.A;
        Assert.True(bright > 200, $"the vignette starts at {bright}");
        Assert.Equal(1, Beats());
        battle.Game.Step(30);
        Assert.True(Vignette(battle).Color.A < bright, "the vignette eases off between beats");
        battle.Game.StepGameSeconds(DangerPulse.BeatSeconds * 2f);
        // One beat came with the first warning frame and two more follow, so the 30 steps above
        // must not add up to a whole beat.
        Assert.Equal(3, Beats());
    }

    [Fact]
    public void ARefillEndsVignetteAndHeartbeatInTheFrameItCrossesTheQuarter()
    {
        var battle = BattleFixture.Open();
        battle.UI.UpdateHP(battle.UI.HP - battle.UI.HP / 10);
        battle.Game.Step(10);
        Assert.True(Pulse(battle).IsOn);

        battle.UI.EatBeanHP();
        // Stops in the first frame where the HP is no longer low; the checks follow without
        // another step, so a warning that lingered one frame would fail.
        battle.Game.StepUntil(() => battle.UI.HPLive * 4 >= battle.UI.HP, 30);

        Assert.False(Pulse(battle).IsOn);
        Assert.Equal(0, Vignette(battle).Color.A);
        Assert.False(AudioManager.instance!.Sound[(int)AudioSound.Heartbeat].IsPlaying);
        var beats = Beats();
        battle.Game.Step(120);
        Assert.Equal(beats, Beats());
    }

    [Fact]
    public void AtFullHpAndAfterTheHeroIsDownThereIsNoWarning()
    {
        var battle = BattleFixture.Open();
        battle.Game.Step(60);
        Assert.False(Pulse(battle).IsOn);

        battle.UI.UpdateHP(battle.UI.HP - 1);
        battle.Game.Step();
        Assert.True(Pulse(battle).IsOn);
        // Takes the last point and more, from 1 to -4. That is still under a quarter, so only the
        // rule about being alive can end the warning.
        battle.UI.UpdateHP(5);
        battle.Game.Step();

        Assert.False(Pulse(battle).IsOn);
        Assert.Equal(0, Vignette(battle).Color.A);
    }

    private static DangerPulse Pulse(BattleFixture battle) => battle.UI.Danger!;

    private static Image Vignette(BattleFixture battle) => Pulse(battle).Vignette;

    private static int Beats() => AudioManager.instance!.Sound[(int)AudioSound.Heartbeat].PlayCount;
}
