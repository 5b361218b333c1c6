using Microsoft.Win32.SafeHandles;

namespace Harven.Runtime.Caching;

/// <summary>
/// An entry of a <see cref="ByteCache"/> checked whole once and then left open, its bytes read where
/// they lie a piece at a time: a long entry (a music track) is never held in memory. A read that
/// fails gives zeros and one log line; the entry stays open until the process ends or it is disposed.
/// </summary>
public sealed class CacheEntry : IDisposable
{
    private readonly SafeFileHandle file;
    private readonly long start;
    private readonly string key;
    private readonly Action<string> log;
    private int failed;

    internal CacheEntry(SafeFileHandle file, long start, long length, string key, Action<string> log)
    {
        this.file = file;
        this.start = start;
        this.key = key;
        this.log = log;
        Length = length;
    }

    /// <summary>Bytes in the entry.</summary>
    public long Length { get; }

    /// <summary>Fills <paramref name="into"/> with the entry's bytes from <paramref name="offset"/> on.</summary>
    public void Read(long offset, Span<byte> into)
    {
        if (offset < 0 || offset + into.Length > Length) throw new ArgumentOutOfRangeException(nameof(offset), $"cache: {key} has no bytes there");
        try
        {
            while (into.Length > 0)
            {
                var read = RandomAccess.Read(file, into, start + offset);
                if (read == 0) throw new EndOfStreamException("the file is shorter than it was");
                into = into[read..];
                offset += read;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            into.Clear();
            if (Interlocked.Exchange(ref failed, 1) == 0) log($"cache: {key} could not be read further ({error.Message.TrimEnd('.')}); silence instead");
        }
    }

    public void Dispose() => file.Dispose();
}
