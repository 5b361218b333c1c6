namespace Harven.Runtime.Tests.Threading;

/// <summary>Runs a step on a thread of its own: a task waited on may run inline on the waiting thread.</summary>
internal static class OtherThread
{
    /// <summary>
    /// Runs the step there and returns what it made, or throws what it threw. A world made in it
    /// belongs to a thread outside the pool, so work it puts on the pool never runs on its owner.
    /// </summary>
    public static T Run<T>(Func<T> step)
    {
        var result = default(T);
        Exception? caught = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = step();
            }
            catch (Exception error)
            {
                caught = error;
            }
        });
        thread.Start();
        thread.Join();
        if (caught != null) throw new Xunit.Sdk.XunitException("the step failed on its own thread: " + caught);
        return result!;
    }

    /// <summary>What the step threw there; fails the test when it was let through.</summary>
    public static Exception Refused(Action act)
    {
        Exception? caught = null;
        var thread = new Thread(() =>
        {
            try
            {
                act();
            }
            catch (Exception error)
            {
                caught = error;
            }
        });
        thread.Start();
        thread.Join();
        return caught ?? throw new Xunit.Sdk.XunitException("the other thread was let through");
    }
}
