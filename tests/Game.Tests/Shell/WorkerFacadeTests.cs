/*
 * Runs a game on a thread of its own through OtherThread.Run, then uses the static facades from a
 * pool task while that world is still open. GameManager's properties must throw there, and a
 * screen's single instance must read as null. The owner's values are read after the task has
 * ended, to show that a refused write changed nothing.
 */
using Harven.Game.Menus;
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Tests.Threading;

namespace Harven.Game.Tests.Shell;

/// <summary>
/// The game's static facades reach the running world's profile, navigation and single instances;
/// from a worker there is no running world, so they refuse instead of reaching the owner's state.
/// </summary>
public sealed class WorkerFacadeTests
{
    public static TheoryData<string> Reaches => ["read a balance", "write a balance", "read the navigation", "write the navigation"];

    [Theory]
    [MemberData(nameof(Reaches))]
    public void AFacadeUsedOnAWorkerFindsNoRunningWorld(string reach)
    {
        // Only builds the delegate; nothing touches GameManager until the task runs it.
        Action use = reach switch
        {
            "read a balance" => () => _ = GameManager.Coin,
            "write a balance" => () => GameManager.Coin = 999,
            "read the navigation" => () => _ = GameManager.LastSceneShop,
            _ => () => GameManager.LastSceneShop = SceneIndex.Battle,
        };

        var (worker, coins, shopReturnsTo) = OtherThread.Run(() =>
        {
            var game = new ShellGame().Open(SceneIndex.Home);
            game.Step();
            var started = Task.Run(use);
            // Spins instead of calling Wait, which could run the task on the owner's thread, where
            // a world is running, and would also rethrow its error here. After 60 seconds it gives
            // up, and the completion check below reports that.
            SpinWait.SpinUntil(() => started.IsCompleted, TimeSpan.FromSeconds(60));
            return (started, game.Store.GetInt("Coin"), GameManager.LastSceneShop);
        });

        Assert.True(worker.IsCompleted, "the worker never ran");
        // The task wraps its error in an AggregateException, so the base exception is taken. Had
        // the use succeeded, Exception would be null and this assertion would fail.
        var error = Assert.IsType<InvalidOperationException>(worker.Exception?.GetBaseException());
        Assert.Contains("none is running", error.Message);
        Assert.NotEqual(999, coins);
        Assert.NotEqual(SceneIndex.Battle, shopReturnsTo);
    }

    [Fact]
    public async Task ASingleInstanceLooksGoneFromAWorker()
    {
        var (home, seenThere) = OtherThread.Run(() =>
        {
            new ShellGame().Open(SceneIndex.Home).Step();
            var there = Task.Run(() => HomeUI.instance);
            SpinWait.SpinUntil(() => there.IsCompleted, TimeSpan.FromSeconds(60));
            // Read on the owner's thread at the same moment, as proof that the screen exists and
            // only the worker can't see it.
            return (HomeUI.instance, there);
        });

        Assert.NotNull(home);
        Assert.True(seenThere.IsCompletedSuccessfully, "the worker never ran");
        Assert.Null(await seenThere);
    }
}
