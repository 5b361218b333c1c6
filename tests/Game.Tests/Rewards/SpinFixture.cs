using Harven.Game.Rewards;

namespace Harven.Game.Tests.Rewards;

/// <summary>The lucky spin's panel on the home screen, and the steps a player takes on it.</summary>
public sealed class SpinFixture
{
    public const string Panel = "Canvas/LuckySpin/Panel";
    public const string Play = Panel + "/Play";
    public const string Popup = "Canvas/LuckySpin/Reward";

    public SpinFixture(RewardsGame game) => Game = game;

    public RewardsGame Game { get; }

    public SpinManager Spin => SpinManager.instance!;

    /// <summary>Opens home (with today's daily reward already taken) and the wheel.</summary>
    public SpinFixture Open()
    {
        Game.DailyTakenToday().OpenHome();
        Game.Press("Canvas/Side/Spin");
        return this;
    }

    /// <summary>Holds the play button for the frames and lets go; a hold of 0 frames is a tap.</summary>
    public void Release(int heldFrames = 0) => Game.Hold(Play, heldFrames);

    /// <summary>Steps until the wheel has stopped and shows its prize; returns the frames that took.</summary>
    public int StepUntilPrize() => Game.Game.StepUntil(() => Game.Shows(Popup), 60 * 20);

    /// <summary>One whole spin: release after the hold, wait for the prize, confirm it.</summary>
    public void SpinAndConfirm(int heldFrames = 0)
    {
        Release(heldFrames);
        StepUntilPrize();
        Game.Press(Popup + "/Claim");
    }
}
