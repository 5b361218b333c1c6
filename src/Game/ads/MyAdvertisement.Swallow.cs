using Harven.Runtime;

namespace Harven.Game.Ads;

/// <summary>How callers ask the host for something whose failure must not stop them.</summary>
public static partial class MyAdvertisement
{
    /// <summary>
    /// Runs the host request; a failure (no host, no such method, an error in the host) does not
    /// stop the caller's next step, and is written as one line to the developer log.
    /// </summary>
    public static void Swallow(Action request)
    {
        try
        {
            request();
        }
        catch (Exception error)
        {
            var line = $"the native host's request failed and the game goes on: {error.GetType().Name}: {error.Message}";
            if (World.Current is { } world) world.Services.Log.Log(line);
            else Console.Error.WriteLine(line);
        }
    }
}
