using System.Buffers.Binary;

namespace Harven.Desktop.Audio;

/// <summary>Wraps 16-bit mono samples in a RIFF/WAVE file image, the form raylib streams music from.</summary>
internal static class WavFile
{
    private const int HeaderSize = 44;

    /// <summary>Writes the file into a pinned array: a music stream keeps reading it for as long as it plays.</summary>
    public static byte[] Pinned(short[] samples, int sampleRate)
    {
        var dataSize = samples.Length * 2;
        var bytes = GC.AllocateUninitializedArray<byte>(HeaderSize + dataSize, pinned: true);
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], samples[i]);
        return bytes;
    }
}
