namespace Harven.Runtime.Assets;

/// <summary>
/// Where a long clip's samples are read from when they are not held in memory (a file the host
/// reads a buffer at a time as it plays). Reads may come from any thread.
/// </summary>
public interface ISampleSource
{
    /// <summary>Fills <paramref name="into"/> with the samples from <paramref name="first"/> on (counted in samples, not frames).</summary>
    void Read(long first, Span<short> into);
}
