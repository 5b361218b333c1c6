namespace Harven.Game.Tests.Fixtures;

/// <summary>
/// Runs a step on a thread outside the pool and returns what it made. A world made there may wait
/// for work it put on the pool: that work can never run on the owner, nor starve behind it.
/// </summary>
internal static class OwnThread
{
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
}
