namespace Harven.Runtime.Threading;

/// <summary>
/// Starts work on the thread pool without the starter's flow of execution, so a worker never
/// inherits the running world (or anything else the owner set for its own flow). What a worker
/// needs is captured as values before it starts; what it makes comes back as the task's result.
/// </summary>
public static class WorkerTask
{
    public static Task Run(Action work)
    {
        if (ExecutionContext.IsFlowSuppressed()) return Task.Run(work);
        using (ExecutionContext.SuppressFlow()) return Task.Run(work);
    }

    public static Task<T> Run<T>(Func<T> work)
    {
        if (ExecutionContext.IsFlowSuppressed()) return Task.Run(work);
        using (ExecutionContext.SuppressFlow()) return Task.Run(work);
    }

    /// <summary>Work that runs for seconds: it gets a thread of its own instead of a pool thread.</summary>
    public static Task RunLong(Action work)
    {
        if (ExecutionContext.IsFlowSuppressed()) return Long(work);
        using (ExecutionContext.SuppressFlow()) return Long(work);
    }

    private static Task Long(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
