/*
 * Checks that static accessors such as HomeUI.instance and GameManager's navigation answer for the
 * current world. Constructing or stepping a game makes its world current on that thread, and the
 * tests switch between games this way.
 */
using Harven.Game.Menus;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime;

namespace Harven.Game.Tests.Shell;

/// <summary>Two runs at once, as tests in parallel are: each reads its own single instances and navigation.</summary>
public sealed class WorldsSideBySideTests
{
    [Fact]
    public void EachWorldReadsItsOwnSingleInstancesAndNavigation()
    {
        var first = new ShellGame().Open(SceneIndex.Home);
        first.Step();
        var firstHome = HomeUI.instance;
        GameManager.OpenShop(SceneIndex.LevelMap, 2);

        var second = new ShellGame().Open(SceneIndex.Home);
        second.Step();
        var secondHome = HomeUI.instance;

        Assert.NotNull(firstHome);
        Assert.NotNull(secondHome);
        Assert.NotSame(firstHome, secondHome);
        // The first game's request of 2 must not show through here, since the second world is
        // current.
        Assert.Equal(0, GameManager.IdShopReQuest);

        // Makes the first world current again; without this step the reads below would still
        // answer for the second.
        first.Step();
        Assert.Same(firstHome, HomeUI.instance);
        Assert.Same(first.World, AudioManager.instance!.World);
        Assert.Equal(2, GameManager.IdShopReQuest);
    }

    [Fact]
    public void TheRunningWorldIsPerThreadOfWork()
    {
        var mine = new ShellGame().World;
        World? seenThere = null;
        var there = new Thread(() =>
        {
            World.Current = new ShellGame().World;
            seenThere = World.Current;
        });
        there.Start();
        // Waiting for the thread to end guarantees that seenThere is set before it is checked.
        there.Join();

        Assert.Same(mine, World.Current);
        Assert.NotNull(seenThere);
        Assert.NotSame(mine, seenThere);
    }
}
