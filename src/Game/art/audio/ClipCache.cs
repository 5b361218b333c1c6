using System.Runtime.InteropServices;
using Harven.Runtime.Assets;
using Harven.Runtime.Caching;

namespace Harven.Game.Art;

/// <summary>
/// Synthesised clips kept in the user's cache folder beside the pictures, under the same version
/// (the art and audio code and the content), so a start after the first one reads its music and
/// sounds instead of rendering them. An entry is the loop start and the 16-bit samples; one that
/// fails the cache's check, or does not fit its clip, is made again.
/// </summary>
public sealed class ClipCache
{
    public const string Section = "audio";

    // The loop start, before the samples.
    private const int HeadBytes = 4;

    private readonly ByteCache store;

    private ClipCache(ByteCache store) => this.store = store;

    /// <summary>The cache under <paramref name="root"/>, or null (after one log line) when it cannot be used.</summary>
    public static ClipCache? Open(string? root, string version, Action<string> log)
    {
        if (root == null) return null;
        var store = ByteCache.Open(root, Section, version, log);
        return store == null ? null : new ClipCache(store);
    }

    /// <summary>True when an entry for the key is on disk (it is checked only when read).</summary>
    public bool Has(string key) => store.Has(key);

    /// <summary>The samples and loop start kept for the key, or null when there are none that make whole frames.</summary>
    public (short[] Samples, int LoopStart)? TryRead(string key, int channels)
    {
        // Read straight into the samples' own array: a track is tens of megabytes, and a copy of
        // the file would lie about as garbage until the next full collection.
        Span<byte> head = stackalloc byte[4];
        short[]? samples = null;
        var bytes = 0;
        if (!store.TryReadSplit(key, head, length =>
            {
                bytes = length;
                samples = GC.AllocateUninitializedArray<short>((length + 1) / 2);
                return MemoryMarshal.AsBytes(samples.AsSpan())[..length];
            }))
            return null;
        if (samples == null || bytes % (2 * channels) != 0) return null;
        var loopStart = BitConverter.ToInt32(head);
        if (loopStart < 0 || (samples.Length > 0 && loopStart >= samples.Length / channels)) return null;
        return (samples, loopStart);
    }

    /// <summary>
    /// The entry for the key left on disk and read as it is played: its samples, their count and its
    /// loop start; null when there is none that makes whole frames (see <see cref="TryRead"/>).
    /// </summary>
    public (ISampleSource Samples, int Length, int LoopStart)? TryOpen(string key, int channels)
    {
        if (store.TryOpen(key) is not { } entry) return null;
        Span<byte> head = stackalloc byte[HeadBytes];
        var samples = (entry.Length - HeadBytes) / sizeof(short);
        if (entry.Length < HeadBytes || (entry.Length - HeadBytes) % (2 * channels) != 0 || samples > int.MaxValue)
        {
            entry.Dispose();
            return null;
        }
        entry.Read(0, head);
        var loopStart = BitConverter.ToInt32(head);
        if (loopStart < 0 || (samples > 0 && loopStart >= samples / channels))
        {
            entry.Dispose();
            return null;
        }
        return (new CachedSamples(entry, HeadBytes), (int)samples, loopStart);
    }

    public void Write(string key, short[] samples, int loopStart)
    {
        var bytes = new byte[4 + samples.Length * 2];
        BitConverter.TryWriteBytes(bytes.AsSpan(0, 4), loopStart);
        MemoryMarshal.AsBytes(samples.AsSpan()).CopyTo(bytes.AsSpan(4));
        store.Write(key, bytes);
    }
}
