/*
 * Checks how a world reports tasks handed to its Background watcher. The tests hand over tasks
 * that have failed or still run, then step the world by hand, because the failure comes out of
 * World.Step as an exception.
 */
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Threading;

namespace Harven.Runtime.Tests.Scenes;

public sealed class BackgroundWorkTests
{
    private readonly World world = new(new SceneTable(), new WorldServices());

    [Fact]
    public void AFailedWarmUpIsThrownOnTheNextFrameOnceAndNamesTheWork()
    {
        world.Background.Watch(Task.CompletedTask, "nothing much");
        world.Background.Watch(Task.FromException(new InvalidOperationException("no such picture")), "painting ahead");

        var thrown = Assert.Throws<BackgroundWorkFailedException>(() => world.Step(1f / 60f));

        Assert.Equal("painting ahead failed on another core: no such picture", thrown.Message);
        Assert.IsType<InvalidOperationException>(thrown.InnerException);
        // Must not throw: a failure already reported is dropped.
        world.Step(1f / 60f);
    }

    [Fact]
    public void WorkStillRunningIsLookedAtAgainNextFrame()
    {
        var painting = new TaskCompletionSource();
        world.Background.Watch(painting.Task, "painting ahead");
        world.Step(1f / 60f);

        // The step above met the task unfinished and had to keep it, or this failure would go
        // unseen.
        painting.SetException(new InvalidOperationException("out of memory"));

        Assert.Throws<BackgroundWorkFailedException>(() => world.Step(1f / 60f));
    }
}
