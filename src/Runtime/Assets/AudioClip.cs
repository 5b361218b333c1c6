namespace Harven.Runtime.Assets;

/// <summary>Mono 16-bit samples made in memory; the host turns them into a playable sound.</summary>
public sealed class AudioClip
{
    private static int nextId;

    public AudioClip(string name, short[] samples, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentException($"clip '{name}' has no sample rate");
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }

    public string Name { get; }

    public short[] Samples { get; }

    public int SampleRate { get; }

    /// <summary>True for long tracks the host should stream rather than hold as one sound.</summary>
    public bool IsMusic { get; init; }

    public float Length => Samples.Length / (float)SampleRate;
}
