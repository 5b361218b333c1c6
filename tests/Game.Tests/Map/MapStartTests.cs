/*
 * Checks what the map shows when it opens: which levels are open, how they look, where the marker
 * sits and where the camera stands. GameManager.LevelUnlock drives it all and is set before the
 * map is built. It counts levels while nodes are indexed from zero, so with 27 open the newest is
 * node 26. The camera centres on that node unless this would show past an end of the map.
 */
using System.Numerics;
using Harven.Game.Menus;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Map;

public sealed class MapStartTests
{
    [Fact]
    public void AFreshProfileOpensOnlyTheFirstLevelWithTheMarkerAndTheViewOnIt()
    {
        var map = new MapGame();

        Assert.Equal(ManagerLevel.LevelCount, map.Map.statusLevel.Length);
        Assert.Equal(1, map.Map.statusLevel[0]);
        // One stands for open and zero for locked.
        Assert.All(map.Map.statusLevel[1..], status => Assert.Equal(0, status));
        Assert.True(map.ShowsNumber(0));
        Assert.Equal("1", map.Number(0));
        // Range takes a start and a count, so this covers indexes 1 to 59.
        Assert.All(Enumerable.Range(1, 59), level => Assert.False(map.ShowsNumber(level)));
        // The marker hangs under the level's node with no offset, so finding its parent tells
        // which level it marks.
        Assert.Same(map.Node(0), map.Map.Musty.Transform.Parent);
        Assert.Equal(Vector3.Zero, map.Map.Musty.Transform.LocalPosition);
        // Centred on the first level would show past the left end, so the view is pushed right just enough.
        Assert.True(map.NodeAt(0).X < map.LeftEnd + MapGame.HalfView);
        // The view's centre stops half a view inside the left end.
        Assert.Equal(new Vector3(map.LeftEnd + MapGame.HalfView, 0f, -10f), map.Camera);
    }

    [Fact]
    public void EveryFifthLevelHasTheShowpieceLookOpenOrLocked()
    {
        var map = new MapGame(() => GameManager.LevelUnlock = 30);

        for (var level = 0; level < ManagerLevel.LevelCount; level++)
        {
            // Index 4 is level 5, and (4 + 1) % 5 is 0, so it gets the showpiece look; index 5
            // gives 1 and does not.
            var showpiece = (level + 1) % 5 == 0;
            var expected = level < 30
                ? showpiece ? map.Map.UnLockMusty : map.Map.UnLock
                : showpiece ? map.Map.LockMusty : map.Map.Lock;
            // Levels of one kind share one sprite, so the reference itself is compared.
            Assert.Same(expected, map.Look(level));
            Assert.Equal(level < 30, map.ShowsNumber(level));
        }
        Assert.Equal("30", map.Number(29));
    }

    [Fact]
    public void TheViewCentresOnTheNewestLevelAwayFromTheEnds()
    {
        var map = new MapGame(() => GameManager.LevelUnlock = 27);

        Assert.Same(map.Node(26), map.Map.Musty.Transform.Parent);
        // Compared exactly: this far from the ends the level's own x is used unchanged.
        Assert.Equal(new Vector3(map.NodeAt(26).X, 0f, -10f), map.Camera);
    }

    [Fact]
    public void TheLastLevelBringsTheViewToTheRightEnd()
    {
        var map = new MapGame(() => GameManager.LevelUnlock = 60);

        Assert.Same(map.Node(59), map.Map.Musty.Transform.Parent);
        // Makes sure the case is a real one: centring on the last level would show past the right
        // end.
        Assert.True(map.NodeAt(59).X > map.RightEnd - MapGame.HalfView);
        Assert.Equal(map.RightEnd - MapGame.HalfView, map.Camera.X);
    }

    [Theory]
    [InlineData(61)]
    [InlineData(500)]
    public void MoreThanSixtyUnlockedOpensEveryLevelAndLeavesTheMarkerWhereTheMapPutIt(int unlocked)
    {
        // 61 is the first count with no node for a newest level, as the last index is 59.
        var map = new MapGame(() => GameManager.LevelUnlock = unlocked);
        // Ten more frames give the marker time to move if anything were to move it.
        map.Shell.Step(10);

        Assert.All(map.Map.statusLevel, status => Assert.Equal(1, status));
        for (var level = 0; level < ManagerLevel.LevelCount; level++) Assert.Equal((level + 1).ToString(), map.Number(level));
        // The map puts the marker at the castle past the last level, and it stays there.
        Assert.Null(map.Map.Musty.Transform.Parent);
        // With no parent to follow, the marker is compared by its place in the world.
        Assert.Equal(map.Shell.Game.Find("Ground/Castle").Transform.Position, map.Map.Musty.Transform.Position);
        Assert.Equal(map.RightEnd - MapGame.HalfView, map.Camera.X);
    }
}
