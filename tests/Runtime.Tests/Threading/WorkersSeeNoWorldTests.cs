using Harven.Runtime.Objects;
using Harven.Runtime.Threading;

namespace Harven.Runtime.Tests.Threading;

/// <summary>
/// Work started during a frame, however it is started, runs without the world: a worker that
/// reached the game's static facades would touch the profile and the objects beside the frame loop.
/// </summary>
public sealed class WorkersSeeNoWorldTests
{
    public static TheoryData<string> Starts =>
        ["Task.Run", "WorkerTask.Run", "WorkerTask.RunLong", "the world's background work", "a thread of its own", "Parallel.For", "a continuation"];

    [Theory]
    [MemberData(nameof(Starts))]
    public async Task AWorkerStartedDuringAFrameSeesNoCurrentWorld(string start)
    {
        // Stepped on a thread outside the pool, which then holds still: no worker can run on the owner.
        var (world, seenByTheFrame, seen) = OtherThread.Run(() =>
        {
            Starter starter = null!;
            var game = TestGame.Open(w => starter = w.CreateObject("Starter").AddComponent(new Starter(start)));
            game.Step();
            SpinWait.SpinUntil(() => starter.Seen.IsCompleted, TimeSpan.FromSeconds(60));
            return (game.World, starter.SeenByTheFrame, starter.Seen);
        });

        Assert.Same(world, seenByTheFrame);
        Assert.True(seen.IsCompletedSuccessfully, "the worker never ran");
        Assert.Null(await seen);
    }

    [Fact]
    public void TheOwnerStillSeesItsWorldAfterStartingWork()
    {
        var game = TestGame.Open(_ => { });

        WorkerTask.Run(() => { });
        WorkerTask.RunLong(() => { });

        Assert.Same(game.World, World.Current);
        Assert.False(ExecutionContext.IsFlowSuppressed());
    }

    private sealed class Starter(string how) : Component
    {
        public World? SeenByTheFrame;
        public Task<World?> Seen = null!;

        protected internal override void Update()
        {
            if (Seen != null) return;
            SeenByTheFrame = World.Current;
            Seen = how switch
            {
                "Task.Run" => Task.Run(() => World.Current),
                "WorkerTask.Run" => WorkerTask.Run(() => World.Current),
                "WorkerTask.RunLong" => Long(),
                "the world's background work" => Background(World),
                "a thread of its own" => OwnThread(),
                "Parallel.For" => Task.FromResult(SeenOffTheOwner()),
                "a continuation" => Task.Delay(1).ContinueWith(_ => World.Current, TaskScheduler.Default),
                _ => throw new ArgumentException(how),
            };
        }

        private static Task<World?> Long()
        {
            var seen = new TaskCompletionSource<World?>();
            WorkerTask.RunLong(() => seen.SetResult(World.Current));
            return seen.Task;
        }

        private static Task<World?> Background(World world)
        {
            var seen = new TaskCompletionSource<World?>();
            world.Background.Run(() => seen.SetResult(World.Current), "looking for the world");
            return seen.Task;
        }

        private static Task<World?> OwnThread()
        {
            var seen = new TaskCompletionSource<World?>();
            new Thread(() => seen.SetResult(World.Current)).Start();
            return seen.Task;
        }

        // The owner runs some of the iterations itself, and sees its world there; no other thread may.
        private World? SeenOffTheOwner()
        {
            var owner = Environment.CurrentManagedThreadId;
            World? seen = null;
            Parallel.For(0, 64, _ =>
            {
                Thread.Sleep(1);
                if (Environment.CurrentManagedThreadId != owner && World.Current is { } world) seen = world;
            });
            return seen;
        }
    }
}
