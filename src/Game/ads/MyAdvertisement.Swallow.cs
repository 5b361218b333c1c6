namespace Harven.Game.Ads;

/// <summary>How callers ask the host for something whose failure must not stop them.</summary>
public static partial class MyAdvertisement
{
    /// <summary>Runs the host request; any failure (no host, no such method, an error in the host) is ignored.</summary>
    public static void Swallow(Action request)
    {
        try
        {
            request();
        }
        catch (Exception)
        {
            // The game goes on whatever the host does.
        }
    }
}
