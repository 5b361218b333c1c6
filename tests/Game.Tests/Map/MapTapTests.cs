/*
 * Checks what a finger on a level node does: a tap enters an open level, a locked one refuses, and
 * a slide of a fifth of a world unit or more only pans. Gestures go through MapGame, which turns
 * world offsets into canvas points, and the results are read back from GameManager, the node's
 * tint, the sound play counts and the loading panel. LevelUnlock has to be set before the map
 * scene opens, which is why it is passed to MapGame as its profile action.
 */
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Map;

public sealed class MapTapTests
{
    /// <summary>
    /// Doubles as the unlock count and the index of a locked node: nodes count from 0, so with 5
    /// unlocked, node 5 is still shut while node 3 is open.
    /// </summary>
    private const int Open = 5;
    private const int Tapped = 3;

    private readonly MapGame map = new(() => GameManager.LevelUnlock = Open);

    [Fact]
    public void TappingAnOpenLevelStoresItAndEntersTheBattleAtTheRandomPace()
    {
        map.Tap(map.NodeAt(Tapped));

        Assert.Equal(Tapped, GameManager.LevelSelect);
        Assert.Equal(1, map.Plays(AudioSound.ClickButton));
        Assert.True(map.Loading);
        var frames = map.Shell.StepUntilScene(SceneIndex.Battle, maxFrames: 400);
        // The fixed pace takes exactly 100 frames; the random one at least 101.
        Assert.InRange(frames, 101, 202);
    }

    /// <summary>
    /// The furthest reach decides, not where the finger lifts: sliding to 0.2 and back to 0 still
    /// counts as a pan, while 0.19 and back is a tap. Offsets are measured from the first touch,
    /// not from the previous slide.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.19f }, 0.19f, true)]
    [InlineData(new[] { -0.19f }, -0.19f, true)]
    [InlineData(new[] { 0.19f, 0f }, 0f, true)]
    [InlineData(new[] { 0.2f }, 0.2f, false)]
    [InlineData(new[] { -0.2f }, -0.2f, false)]
    [InlineData(new[] { 0.2f, 0f }, 0f, false)]
    [InlineData(new[] { -0.2f, 0f }, 0f, false)]
    // A slow pan: the camera follows the finger, so no single frame moves it a fifth of a unit.
    [InlineData(new[] { 0.05f, 0.1f, 0.15f }, 0.15f, true)]
    [InlineData(new[] { 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f }, 0.3f, false)]
    [InlineData(new[] { -0.04f, -0.08f, -0.12f, -0.16f, -0.2f, -0.2f }, -0.2f, false)]
    public void AShortMoveStillTapsButOneOfAFifthOfAUnitPansOnly(float[] slides, float lift, bool starts)
    {
        map.Swipe(map.NodeAt(Tapped), slides);
        map.Lift(lift);
        map.Shell.Step(5);

        Assert.Equal(starts, map.Loading);
        // LevelSelect stays at its starting 0 when the gesture was a pan.
        Assert.Equal(starts ? Tapped : 0, GameManager.LevelSelect);
        Assert.Equal(starts ? 1 : 0, map.Plays(AudioSound.ClickButton));
        Assert.Equal(Color32.White, map.Tint(Tapped));
    }

    // The first node of a fresh map, where a scale read off two rounded world points comes out
    // 0.0074998 instead of 0.0075: a move just past the reach read as just short of it.
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.2000034f, false)]
    [InlineData(-0.2000034f, false)]
    [InlineData(0.1999976f, true)]
    [InlineData(-0.1999976f, true)]
    public void TheReachIsMeasuredAtTheCamerasOwnScale(float slide, bool starts)
    {
        // Built without a profile action, so only the starting unlocks apply; node 0 is open
        // there, as the cases that start a level show.
        var fresh = new MapGame();

        fresh.SlideOnScreen(fresh.NodeAt(0), slide);
        fresh.Shell.Step(5);

        Assert.Equal(starts, fresh.Loading);
    }

    [Fact]
    public void APressedOpenLevelDimsUntilReleasedAndALockedOneDoesNot()
    {
        map.Swipe(map.NodeAt(Tapped));
        // Only alpha drops, to 204 of 255, or 80 percent; the colour itself stays white.
        Assert.Equal(new Color32(255, 255, 255, 204), map.Tint(Tapped));
        map.Lift();
        Assert.Equal(Color32.White, map.Tint(Tapped));

        map.Swipe(map.NodeAt(Open));
        Assert.Equal(Color32.White, map.Tint(Open));
    }

    [Fact]
    public void ALockedLevelClicksAndLoadsNothing()
    {
        map.Tap(map.NodeAt(Open));
        // An open level reaches the battle within 202 frames, so 300 would also expose a late
        // load.
        map.Shell.Step(300);

        Assert.Equal(1, map.Plays(AudioSound.ClickButton));
        Assert.Equal(Color32.White, map.Tint(Open));
        Assert.False(map.Loading);
        Assert.Equal(SceneIndex.LevelMap, map.Shell.ActiveScene);
        Assert.Equal(0, GameManager.LevelSelect);
    }

    /// <summary>
    /// The index is from 0 but the notice counts from 1: node 5 is shown as level 6, and the level
    /// to win is the one before it, 5.
    /// </summary>
    [Theory]
    [InlineData(Open, "Win level 5 to open level 6")]
    [InlineData(Open + 1, "Win level 6 to open level 7")]
    [InlineData(59, "Win level 59 to open level 60")]
    public void ALockedLevelShakesSoundsTheRefusalAndSaysWhichLevelOpensIt(int level, string notice)
    {
        // Kept before the tap because the refusal shakes the node, which has to settle back on
        // this exact spot.
        var at = map.Node(level).LocalPosition;
        map.Tap(map.NodeAt(level));
        map.Shell.Step(3);

        Assert.Equal(1, map.Plays(AudioSound.Refuse));
        Assert.True(map.Node(level).GameObject.GetComponent<Refusal>()!.IsAnswering);
        Assert.True(map.Shell.Shows("NoticeCanvas/NotificationBelow"));
        Assert.Equal(notice, map.Text("NoticeCanvas/NotificationBelow/Text"));
        map.Shell.Step(60);
        Assert.Equal(at, map.Node(level).LocalPosition);
        Assert.False(map.Loading);
    }

    [Fact]
    public void AnOpenLevelIsNotRefused()
    {
        map.Tap(map.NodeAt(Tapped));
        map.Shell.Step(3);

        Assert.Equal(0, map.Plays(AudioSound.Refuse));
        Assert.False(map.Shell.Shows("NoticeCanvas/NotificationBelow"));
    }
}
