/*
 * Turns a PNG file, or pixels already in memory, into one flat RGBA array for comparing pictures
 * and counting colours. Read walks the chunks, takes the size and channel count from IHDR, joins
 * the IDAT data, inflates it and passes the bytes to Unfilter, which undoes each row's filter,
 * with Paeth as one predictor, and widens RGB to RGBA. FromRgba skips all that and keeps the
 * caller's array without copying it, so later writes to that array show in the image.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Harven.Desktop.Tests.Support;

/// <summary>Just enough of a PNG reader for screenshots: 8-bit RGB or RGBA, not interlaced.</summary>
public sealed class PngImage
{
    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Four bytes a pixel, row by row from the top.</summary>
    public byte[] Rgba { get; }

    /// <summary>A picture from pixels in memory, four bytes a pixel, row by row from the top.</summary>
    public static PngImage FromRgba(int width, int height, byte[] rgba) =>
        rgba.Length == width * height * 4 ? new PngImage(width, height, rgba) : throw new ArgumentException($"{rgba.Length} bytes are no {width} x {height} picture");

    /// <summary>
    /// Packs the pixel as 0xRRGGBBAA: opaque red is 0xFF0000FF, and two pixels give the same number
    /// only when all four bytes match.
    /// </summary>
    public uint Pixel(int x, int y) => BinaryPrimitives.ReadUInt32BigEndian(Rgba.AsSpan((y * Width + x) * 4, 4));

    public static PngImage Read(string path)
    {
        var file = File.ReadAllBytes(path);
        if (!file.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 })) throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced images are read");
                channels = data[9] switch
                {
                    2 => 3,
                    6 => 4,
                    _ => throw new InvalidDataException($"colour type {data[9]} is not read"),
                };
            }
            else if (type == "IDAT")
            {
                // One zlib stream may be split across several IDAT chunks at any byte, so they are
                // joined in file order before inflating.
                compressed.Write(data);
            }
            // Length counts the data alone; the other 12 bytes are length, type and checksum, so
            // the 13-byte IHDR at 8 leads on to 33.
            at += 12 + length;
        }
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var rows = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            // Each raw row is a filter byte and then stride bytes: with 2 RGB pixels a row, stride
            // is 6 and row 1 starts at 7.
            var filter = raw[y * (stride + 1)];
            var src = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = rows.AsSpan(y * stride, stride);
            var above = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                int left = i >= channels ? row[i - channels] : 0, up = above[i], corner = i >= channels ? above[i - channels] : 0;
                // The row fills from left to right, so left is already restored; the cast keeps
                // the low 8 bits, so 250 + 10 gives 4.
                row[i] = (byte)(src[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                });
            }
        }
        var rgba = new byte[width * height * 4];
        for (var p = 0; p < width * height; p++)
        {
            for (var c = 0; c < 3; c++) rgba[p * 4 + c] = rows[p * channels + c];
            rgba[p * 4 + 3] = channels == 4 ? rows[p * channels + 3] : (byte)255;
        }
        return rgba;
    }

    private static int Paeth(int a, int b, int c)
    {
        // With a = 10, b = 20, c = 12, p is 18 and the distances are 8, 2 and 6, so b is returned;
        // ties prefer a, then b.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
