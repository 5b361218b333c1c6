namespace Harven.Runtime.Assets;

/// <summary>
/// 16-bit samples made in memory, mono or interleaved stereo; the host turns them into a playable
/// sound. A clip may be handed out before its samples exist: a worker fills it once, and the host
/// starts it when <see cref="IsReady"/> turns true.
/// </summary>
public sealed class AudioClip
{
    private static int nextId;
    private short[]? samples;
    private int loopStart;
    private Action? whenWanted;

    public AudioClip(string name, short[] samples, int sampleRate, int channels = 1) : this(name, sampleRate, channels) =>
        Complete(samples);

    private AudioClip(string name, int sampleRate, int channels)
    {
        if (sampleRate <= 0) throw new ArgumentException($"clip '{name}' has no sample rate");
        if (channels is not (1 or 2)) throw new ArgumentException($"clip '{name}' has {channels} channels; one or two");
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>
    /// A clip whose samples a worker supplies later through <see cref="Complete"/>; with
    /// <paramref name="whenWanted"/>, only once something first wants to play it (see <see cref="Want"/>).
    /// </summary>
    public static AudioClip Pending(string name, int sampleRate, int channels, bool isMusic = false, Action? whenWanted = null) =>
        new(name, sampleRate, channels) { IsMusic = isMusic, whenWanted = whenWanted };

    /// <summary>Says the clip is about to be played: a pending clip made on demand starts being made now (once).</summary>
    public void Want() => Interlocked.Exchange(ref whenWanted, null)?.Invoke();

    public int Id { get; }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>True once the samples are there; before that the clip is silent.</summary>
    public bool IsReady => Volatile.Read(ref samples) != null;

    public short[] Samples => Volatile.Read(ref samples) ?? throw new InvalidOperationException($"clip '{Name}' is not made yet");

    /// <summary>Frames (one sample per channel) in the clip; 0 until it is ready.</summary>
    public int Frames => (Volatile.Read(ref samples)?.Length ?? 0) / Channels;

    /// <summary>The frame a looping play goes back to at the end: 0 for a whole loop, later for an opening played once.</summary>
    public int LoopStart => IsReady ? loopStart : 0;

    /// <summary>True for long tracks the host should stream rather than hold as one sound.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Seconds; 0 until the clip is ready.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>Supplies the samples, once; safe to call from a worker thread.</summary>
    public void Complete(short[] made, int loopStartFrame = 0)
    {
        if (made.Length % Channels != 0) throw new ArgumentException($"clip '{Name}' has a part frame");
        if (loopStartFrame < 0 || (made.Length > 0 && loopStartFrame >= made.Length / Channels))
            throw new ArgumentOutOfRangeException(nameof(loopStartFrame), $"clip '{Name}' loops from frame {loopStartFrame}, past its end");
        loopStart = loopStartFrame;
        if (Interlocked.CompareExchange(ref samples, made, null) != null) throw new InvalidOperationException($"clip '{Name}' is made twice");
    }
}
