using Harven.Game.Menus;
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;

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
    public async Task AFacadeUsedOnAWorkerFindsNoRunningWorld(string reach)
    {
        var game = new ShellGame().Open(SceneIndex.Home);
        game.Step();
        Action use = reach switch
        {
            "read a balance" => () => _ = GameManager.Coin,
            "write a balance" => () => GameManager.Coin = 999,
            "read the navigation" => () => _ = GameManager.LastSceneShop,
            _ => () => GameManager.LastSceneShop = SceneIndex.Battle,
        };

        var worker = Task.Run(use);
        Assert.True(SpinWait.SpinUntil(() => worker.IsCompleted, TimeSpan.FromSeconds(30)), "the worker never ran");

        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => worker);
        Assert.Contains("none is running", error.Message);
        Assert.NotEqual(999, game.Store.GetInt("Coin"));
        Assert.NotEqual(SceneIndex.Battle, GameManager.LastSceneShop);
    }

    [Fact]
    public async Task ASingleInstanceLooksGoneFromAWorker()
    {
        var game = new ShellGame().Open(SceneIndex.Home);
        game.Step();

        var worker = Task.Run(() => HomeUI.instance);
        Assert.True(SpinWait.SpinUntil(() => worker.IsCompleted, TimeSpan.FromSeconds(30)), "the worker never ran");

        Assert.NotNull(HomeUI.instance);
        Assert.Null(await worker);
    }
}
