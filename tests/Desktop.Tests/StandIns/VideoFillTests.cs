/*
 * Checks how many revive videos a battle gives and what the player gets once they are used up.
 * Most tests play a real battle: Battle opens it with a chosen number of gems, Lose brings up the
 * defeat panel, and the test presses that panel's buttons and steps the game. The theory at the
 * end asks the ad service directly, without a battle scene. GameManager, GameUI and
 * PlayerController are reached through static members, so the state read belongs to the battle
 * opened last.
 */
using Harven.Desktop.Tests.Flows;
using Harven.Game.Ads;
using Harven.Game.BattleScreen;
using Harven.Game.Hero;
using Harven.Game.Shell;

namespace Harven.Desktop.Tests.StandIns;

// The desktop network fills one revive video a battle, like a real network that does not fill every request.
public sealed class VideoFillTests
{
    private const string VideoRevive = "Canvas/Lose/Video";
    private const string GemRevive = "Canvas/Lose/Gem";
    private const string Toast = "NoticeCanvas/NotificationBelow";
    /// <summary>
    /// 300 steps; the tests step 301 so that the video has finished and the revive has been given.
    /// </summary>
    private const int VideoFrames = 5 * 60;

    [Fact]
    public void OneReviveVideoABattleThenTheNoVideoPathAndTheGemReviveStays()
    {
        var desktop = Battle(gems: 5);

        Lose(desktop);
        desktop.Game.Press(VideoRevive);
        desktop.Game.Step(VideoFrames + 1);
        Assert.False(desktop.Shows("Canvas/Lose"));
        Assert.True(PlayerController.instance!.isLive);

        // Second defeat of the same battle: its one video is spent, so the press brings a notice
        // and the panel stays open.
        Lose(desktop);
        desktop.Game.Press(VideoRevive);
        desktop.Game.Step();
        Assert.True(desktop.Shows(Toast));
        Assert.False(desktop.Shows("DesktopVideo"));
        Assert.True(desktop.Shows("Canvas/Lose"));

        desktop.Game.Press(GemRevive);
        // The first gem revive costs 1 (5 to 4); the next defeat then asks for 2.
        Assert.Equal(4, GameManager.Gem);
        Assert.True(PlayerController.instance!.isLive);
        Lose(desktop);
        Assert.Equal("-2", GameUI.instance!.GemUseText!.Text);
    }

    [Fact]
    public void AReviveVideoClosedEarlyStillUsesTheBattlesFill()
    {
        var desktop = Battle(gems: 0);
        Lose(desktop);
        desktop.Game.Press(VideoRevive);
        // Closed after 60 of the 300 steps, so no revive is given and the panel's video button can
        // be pressed again.
        desktop.Game.Step(60);
        desktop.Game.Press("DesktopVideo/Close");
        desktop.Game.Step();

        desktop.Game.Press(VideoRevive);
        desktop.Game.Step();

        Assert.True(desktop.Shows(Toast));
        Assert.False(desktop.Shows("DesktopVideo"));
    }

    [Fact]
    public void TheNextBattleHasAReviveVideoAgain()
    {
        var desktop = Battle(gems: 0);
        Lose(desktop);
        desktop.Game.Press(VideoRevive);
        desktop.Game.Step(VideoFrames + 1);
        Lose(desktop);

        desktop.Game.Press("Canvas/Lose/Replay");
        // Waits for the replayed battle, recognised by a defeat count back at 0 and a live player.
        desktop.Game.StepUntil(() => GameUI.instance is { } ui && ui.DefeatsShown == 0 && PlayerController.instance is { isLive: true }, 60 * 30);
        desktop.Game.Step(30);
        Lose(desktop);
        desktop.Game.Press(VideoRevive);
        desktop.Game.Step();

        Assert.True(desktop.Shows("DesktopVideo"));
    }

    [Theory]
    [InlineData(VideoPlacement.Any, true, true)]
    [InlineData(VideoPlacement.Revive, true, false)]
    public void OnlyTheReviveIsCappedAndOnlyByVideosShown(VideoPlacement placement, bool beforeShown, bool afterShown)
    {
        var ads = new StandInFixture().Ads;
        ads.NewBattle();
        Assert.Equal(beforeShown, ads.IsRewardedVideoAvailable(placement));

        ads.ShowRewardedVideo(placement, (_, _) => { });

        // No step has run since the show call, so the fill is spent on showing the video, not on
        // finishing it.
        Assert.Equal(afterShown, ads.IsRewardedVideoAvailable(placement));
        Assert.True(ads.IsRewardedVideoAvailable());
        ads.NewBattle();
        Assert.True(ads.IsRewardedVideoAvailable(placement));
    }

    /// <summary>
    /// The gems and level are set before the scene opens, so the battle starts with them.
    /// </summary>
    private static DesktopGame Battle(int gems)
    {
        var desktop = new DesktopGame();
        GameManager.Gem = gems;
        GameManager.LevelSelect = 0;
        desktop.Game.Open(SceneIndex.Battle);
        desktop.Game.Step(30);
        return desktop;
    }

    private static void Lose(DesktopGame desktop)
    {
        desktop.Game.StepUntil(() => PlayerController.instance is { isLive: true }, 600);
        desktop.Game.Step();
        var ui = GameUI.instance!;
        // One more than the current HPLive, so the hit is enough however much health is left.
        ui.UpdateHP(ui.HPLive + 1);
        desktop.Game.StepUntil(() => desktop.Shows("Canvas/Lose"), 300);
    }
}
