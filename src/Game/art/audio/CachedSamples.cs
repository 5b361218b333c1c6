using System.Runtime.InteropServices;
using Harven.Runtime.Assets;
using Harven.Runtime.Caching;

namespace Harven.Game.Art;

/// <summary>A track's 16-bit samples read from its cache entry as they are played, after the entry's loop start.</summary>
internal sealed class CachedSamples(CacheEntry entry, int headBytes) : ISampleSource
{
    public void Read(long first, Span<short> into) => entry.Read(headBytes + first * sizeof(short), MemoryMarshal.AsBytes(into));
}
