/*
 * Checks how long the two toasts, Below and Between, stay on screen and that they keep separate
 * timers. Each test raises a message through Notification.instance, steps an exact number of
 * frames and looks at whether the panel shows.
 */
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Scenes;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Shell;

public sealed class NotificationTests
{
    private const string BelowPanel = "NoticeCanvas/NotificationBelow";
    private const string BetweenPanel = "NoticeCanvas/NotificationBetween";
    /// <summary>
    /// One and a half seconds at 60 frames a second.
    /// </summary>
    private const int ShowFrames = 90;

    private readonly ShellGame game = new(new SceneTable().Add(1, "Screen", StubScreens.Bare));

    /// <summary>
    /// xUnit builds a new instance for each test, so each starts in an open scene with no toast
    /// showing; the step lets Notification.instance come up.
    /// </summary>
    public NotificationTests()
    {
        game.Open(1);
        game.Step();
    }

    [Fact]
    public void AToastShowsItsMessageForOneAndAHalfSeconds()
    {
        Notification.instance!.Below("Not enough coins");

        Assert.Equal("Not enough coins", game.Get<Label>(BelowPanel + "/Text").Text);
        // Frame 89 must still show the panel and frame 90 must hide it, so an error of one frame
        // in either direction fails.
        game.Step(ShowFrames - 1);
        Assert.True(game.Shows(BelowPanel));
        game.Step();
        Assert.False(game.Shows(BelowPanel));
        Assert.False(Notification.instance.isIEBelow);
    }

    [Fact]
    public void ASecondMessageReplacesTheFirstAndCountsItsOwnTime()
    {
        Notification.instance!.Below("first");
        game.Step(60);
        Notification.instance.Below("second");

        Assert.Equal("second", game.Get<Label>(BelowPanel + "/Text").Text);
        // The first message would have expired 30 frames after the second arrived, so a panel
        // still showing at 89 proves that the timer restarted.
        game.Step(ShowFrames - 1);
        Assert.True(game.Shows(BelowPanel));
        game.Step();
        Assert.False(game.Shows(BelowPanel));
    }

    [Fact]
    public void ToastsGoAwayWhileTheGameIsPaused()
    {
        game.World.Clock.TimeScale = 0f;
        Notification.instance!.Below("paused");
        game.Step(ShowFrames);
        Assert.False(game.Shows(BelowPanel));
    }

    [Fact]
    public void TheTwoToastsDoNotAffectEachOther()
    {
        Notification.instance!.Below("below");
        game.Step(30);
        Notification.instance.Between("between");
        Assert.True(game.Shows(BelowPanel));
        Assert.True(game.Shows(BetweenPanel));

        // Below has now had 30 + 60 = 90 frames and Between only 60, so just the first goes; 30
        // more frames finish the second.
        game.Step(ShowFrames - 30);
        Assert.False(game.Shows(BelowPanel));
        Assert.True(game.Shows(BetweenPanel));
        Assert.Equal("between", game.Get<Label>(BetweenPanel + "/Text").Text);

        game.Step(30);
        Assert.False(game.Shows(BetweenPanel));
    }
}
