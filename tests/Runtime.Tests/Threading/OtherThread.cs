namespace Harven.Runtime.Tests.Threading;

/// <summary>Runs a step on a thread of its own: a task waited on may run inline on the waiting thread.</summary>
internal static class OtherThread
{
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
