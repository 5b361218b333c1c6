namespace Harven.Runtime.Scenes;

/// <summary>Switches scenes by build index, at the end of a frame.</summary>
public sealed class SceneManager
{
    private readonly World world;
    private SceneLoad? pending;
    private readonly List<(int Leaving, int Frames, TaskCompletionSource Done)> settling = [];

    internal SceneManager(World world, SceneTable table)
    {
        this.world = world;
        Table = table;
    }

    public SceneTable Table { get; }

    /// <summary>The build index of the scene now shown; -1 before the first.</summary>
    public int ActiveScene { get; private set; } = -1;

    /// <summary>The scene being built right now, if any; left set when its builder threw.</summary>
    internal int? Building { get; private set; }

    /// <summary>The frame at whose end the active scene was built.</summary>
    internal long ActivatedAtFrame { get; private set; }

    /// <summary>How many scenes have been activated (tests use it to see a reload).</summary>
    public int ActivationCount { get; private set; }

    /// <summary>How many scene loads have been asked for (a host times the switches from it).</summary>
    public int LoadRequestCount { get; private set; }

    /// <summary>Starts loading a scene in the background; a later request replaces an earlier one.</summary>
    public SceneLoad LoadAsync(int buildIndex)
    {
        Table.Get(buildIndex);
        LoadRequestCount++;
        pending = new SceneLoad(buildIndex, world.Clock.FrameCount);
        return pending;
    }

    /// <summary>Switches to the scene at the end of this frame.</summary>
    public void Load(int buildIndex)
    {
        var load = LoadAsync(buildIndex);
        load.IsReady = true;
    }

    /// <summary>
    /// The hand-off to work on other threads that must wait for the owner: completes at the end of
    /// the frame in which a scene other than <paramref name="leaving"/> has been shown for
    /// <paramref name="frames"/> frames, or the world is asked to quit. Continuations run off the
    /// owner thread.
    /// </summary>
    public Task Settled(int leaving, int frames)
    {
        world.Owner.Assert("a wait for a settled scene was set up");
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        settling.Add((leaving, frames, done));
        return done.Task;
    }

    internal void EndOfFrame()
    {
        if (settling.Count > 0) CompleteSettled();
        if (pending == null) return;
        if (!pending.IsReady && world.Clock.FrameCount > pending.StartFrame) pending.IsReady = true;
        if (!pending.IsReady || !pending.AllowSceneActivation) return;
        var load = pending;
        pending = null;
        Activate(load.BuildIndex);
        load.IsDone = true;
    }

    /// <summary>Replaces the current scene now (used at start-up and by tests).</summary>
    public void Activate(int buildIndex)
    {
        world.Owner.Assert("a scene was activated");
        var (_, build) = Table.Get(buildIndex);
        world.Services.Complete();
        Building = buildIndex;
        world.RemoveSceneObjects();
        // Contact rules belong to the scene that set them.
        world.Physics.Rules = null;
        ActiveScene = buildIndex;
        ActivatedAtFrame = world.Clock.FrameCount;
        ActivationCount++;
        world.Construct(() => build(world));
        Building = null;
    }

    private void CompleteSettled()
    {
        for (var i = settling.Count - 1; i >= 0; i--)
        {
            var (leaving, frames, done) = settling[i];
            var shown = ActiveScene >= 0 && ActiveScene != leaving && world.Clock.FrameCount - ActivatedAtFrame >= frames;
            if (!shown && !world.QuitRequested) continue;
            settling.RemoveAt(i);
            done.TrySetResult();
        }
    }

    internal void EndBuilding() => Building = null;

    /// <summary>Forgets a scene still loading: after a fault the game goes where the barrier sends it.</summary>
    internal void CancelPending() => pending = null;
}
