namespace Harven.Runtime.Assets;

/// <summary>
/// 16-bit samples, mono or interleaved stereo, held in memory or (a long track) read from a
/// <see cref="ISampleSource"/> a buffer at a time; the host turns them into a playable sound. A
/// clip may be handed out before its samples exist: a worker fills it once, and the host starts it
/// when <see cref="IsReady"/> turns true.
/// </summary>
public sealed class AudioClip
{
    private static int nextId;
    private readonly object completing = new();
    private short[]? samples;
    private ISampleSource? source;
    private int sourceLength;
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
    public bool IsReady => Volatile.Read(ref samples) != null || Volatile.Read(ref source) != null;

    /// <summary>True when the samples are held in memory, false when they are read from a source as they are wanted.</summary>
    public bool HoldsSamples => Volatile.Read(ref samples) != null;

    /// <summary>
    /// The samples held; for a clip read from a source, all of them read into a new array each time
    /// (for tools and tests: a player reads a buffer at a time with <see cref="Read"/>).
    /// </summary>
    public short[] Samples
    {
        get
        {
            if (Volatile.Read(ref samples) is { } held) return held;
            if (Volatile.Read(ref source) is not { } from) throw new InvalidOperationException($"clip '{Name}' is not made yet");
            var all = new short[sourceLength];
            from.Read(0, all);
            return all;
        }
    }

    /// <summary>Frames (one sample per channel) in the clip; 0 until it is ready.</summary>
    public int Frames => SampleCount / Channels;

    private int SampleCount =>
        Volatile.Read(ref samples) is { } held ? held.Length : Volatile.Read(ref source) != null ? sourceLength : 0;

    /// <summary>The frame a looping play goes back to at the end: 0 for a whole loop, later for an opening played once.</summary>
    public int LoopStart => IsReady ? loopStart : 0;

    /// <summary>True for long tracks the host should stream rather than hold as one sound.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Seconds; 0 until the clip is ready.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>Supplies the samples, once; safe to call from a worker thread.</summary>
    public void Complete(short[] made, int loopStartFrame = 0)
    {
        Check(made.Length, loopStartFrame);
        lock (completing)
        {
            if (IsReady) throw new InvalidOperationException($"clip '{Name}' is made twice");
            loopStart = loopStartFrame;
            Volatile.Write(ref samples, made);
        }
    }

    /// <summary>
    /// Supplies the clip as <paramref name="length"/> samples read from <paramref name="from"/> as
    /// they are wanted, once; safe to call from a worker thread.
    /// </summary>
    public void Complete(ISampleSource from, int length, int loopStartFrame = 0)
    {
        Check(length, loopStartFrame);
        lock (completing)
        {
            if (IsReady) throw new InvalidOperationException($"clip '{Name}' is made twice");
            loopStart = loopStartFrame;
            sourceLength = length;
            Volatile.Write(ref source, from);
        }
    }

    /// <summary>Copies the samples from frame <paramref name="frame"/> on into <paramref name="into"/>, from memory or the source.</summary>
    public void Read(int frame, Span<short> into)
    {
        var first = (long)frame * Channels;
        if (first < 0 || first + into.Length > SampleCount) throw new ArgumentOutOfRangeException(nameof(frame), $"clip '{Name}' has no samples there");
        if (Volatile.Read(ref samples) is { } held) held.AsSpan((int)first, into.Length).CopyTo(into);
        else if (into.Length > 0) source!.Read(first, into);
    }

    private void Check(int length, int loopStartFrame)
    {
        if (length % Channels != 0) throw new ArgumentException($"clip '{Name}' has a part frame");
        if (loopStartFrame < 0 || (length > 0 && loopStartFrame >= length / Channels))
            throw new ArgumentOutOfRangeException(nameof(loopStartFrame), $"clip '{Name}' loops from frame {loopStartFrame}, past its end");
    }
}
