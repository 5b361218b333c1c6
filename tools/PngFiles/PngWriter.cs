/*
 * Encodes a texture as a PNG of three chunks: the header, the compressed pixels and the end mark.
 * Compressed prepares the pixel data, and Chunk frames each part with its length, type and
 * checksum.
 */
using System.IO.Compression;
using System.Text;
using Harven.Runtime.Assets;

namespace Harven.PngFiles;

/// <summary>Writes a texture as an RGBA PNG so the art can be looked at outside the game.</summary>
public static class PngWriter
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static void Write(Texture texture, string path)
    {
        using var file = File.Create(path);
        Write(texture, file);
    }

    /// <summary>
    /// Leaves the stream open for the caller, as IconFiles needs to read its bytes back.
    /// </summary>
    public static void Write(Texture texture, Stream output)
    {
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BigEndian(header, 0, (uint)texture.Width);
        BigEndian(header, 4, (uint)texture.Height);
        // Eight bits per channel, then colour type 6, which is RGBA; the three bytes left zero
        // choose the standard compression and filtering, and no interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(output, "IHDR", header);
        Chunk(output, "IDAT", Compressed(texture));
        Chunk(output, "IEND", []);
    }

    private static byte[] Compressed(Texture texture)
    {
        var rowBytes = texture.Width * 4;
        using var buffer = new MemoryStream();
        // Disposed before ToArray, since closing it writes the last compressed bytes; leaveOpen
        // keeps the buffer usable.
        using (var z = new ZLibStream(buffer, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < texture.Height; y++)
            {
                // Each PNG row starts with a filter byte, and 0 means unfiltered.
                z.WriteByte(0);
                z.Write(texture.Pixels, y * rowBytes, rowBytes);
            }
        }
        return buffer.ToArray();
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        var head = new byte[8];
        BigEndian(head, 0, (uint)data.Length);
        Encoding.ASCII.GetBytes(type, 0, 4, head, 4);
        output.Write(head);
        output.Write(data);
        // The checksum covers type and data but not the length. It runs on from one to the other
        // and is inverted only at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, head.AsSpan(4, 4)), data) ^ 0xFFFFFFFFu;
        var tail = new byte[4];
        BigEndian(tail, 0, crc);
        output.Write(tail);
    }

    internal static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    private static void BigEndian(byte[] b, int at, uint v)
    {
        // Highest byte first: 1280 becomes 0, 0, 5, 0.
        b[at] = (byte)(v >> 24);
        b[at + 1] = (byte)(v >> 16);
        b[at + 2] = (byte)(v >> 8);
        b[at + 3] = (byte)v;
    }
}
