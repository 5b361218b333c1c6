/*
 * Paints the app icon at each size needed, encodes each as PNG, and wraps those bytes in the
 * Windows and macOS icon containers. WriteAll paints first and hands one dictionary, keyed by
 * pixel size, to both container writers, so a size they share is painted once. The two formats
 * differ in byte order: Ico writes little-endian numbers, Icns big-endian ones.
 */
using Harven.PngFiles;
using System.Buffers.Binary;
using System.Text;
using Harven.Game.Art;

namespace Harven.Packager;

/// <summary>The icon files each platform wants, all painted by the game's own art code.</summary>
public sealed record IconSet(string Png, string Ico, string Icns);

internal static class IconFiles
{
    // Windows picks from these for the title bar, the task bar and Explorer.
    private static readonly int[] IcoSizes = [16, 32, 48, 256];

    // macOS's types for PNG images of 128, 256 and 512 pixels.
    private static readonly (string Type, int Size)[] IcnsImages = [("ic07", 128), ("ic08", 256), ("ic09", 512)];

    public static IconSet WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var pngs = new Dictionary<int, byte[]>();
        // Distinct drops the second 256, which leaves six paintings. A size added to either list
        // is painted here without further change.
        foreach (var size in IcoSizes.Concat(IcnsImages.Select(i => i.Size)).Distinct()) pngs[size] = Png(size);
        var set = new IconSet(Path.Combine(folder, "harven-arena.png"), Path.Combine(folder, "HarvenArena.ico"), Path.Combine(folder, "HarvenArena.icns"));
        File.WriteAllBytes(set.Png, pngs[256]);
        File.WriteAllBytes(set.Ico, Ico(pngs));
        File.WriteAllBytes(set.Icns, Icns(pngs));
        return set;
    }

    private static byte[] Png(int size)
    {
        using var bytes = new MemoryStream();
        PngWriter.Write(AppIcon.Paint(size), bytes);
        return bytes.ToArray();
    }

    // An icon directory whose images are stored as PNG, which Windows reads since Vista.
    private static byte[] Ico(Dictionary<int, byte[]> pngs)
    {
        using var bytes = new MemoryStream();
        // Six header bytes and 16 for each image: with four sizes, 70 bytes, which is also where
        // the first image starts. The first two bytes stay zero, then come type 1 for icons and
        // the image count.
        var head = new byte[6 + 16 * IcoSizes.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(4), (ushort)IcoSizes.Length);
        var offset = head.Length;
        for (var i = 0; i < IcoSizes.Length; i++)
        {
            var entry = head.AsSpan(6 + 16 * i);
            var size = IcoSizes[i];
            // 256 is written as 0.
            entry[0] = (byte)(size >= 256 ? 0 : size);
            entry[1] = (byte)(size >= 256 ? 0 : size);
            // One colour plane, then 32 bits per pixel.
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pngs[size].Length);
            // Offsets count from the start of the file, so each grows by the lengths of the images
            // before it.
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += pngs[size].Length;
        }
        bytes.Write(head);
        // Must keep the order of the directory above, or the offsets point at the wrong images.
        foreach (var size in IcoSizes) bytes.Write(pngs[size]);
        return bytes.ToArray();
    }

    private static byte[] Icns(Dictionary<int, byte[]> pngs)
    {
        // The total counts the file's own eight-byte head, and eight bytes of type and length
        // before each image.
        var length = 8 + IcnsImages.Sum(i => 8 + pngs[i.Size].Length);
        using var bytes = new MemoryStream(length);
        Span<byte> word = stackalloc byte[4];
        bytes.Write(Encoding.ASCII.GetBytes("icns"));
        BinaryPrimitives.WriteInt32BigEndian(word, length);
        bytes.Write(word);
        foreach (var (type, size) in IcnsImages)
        {
            bytes.Write(Encoding.ASCII.GetBytes(type));
            // The block length includes its own eight-byte head, not just the PNG.
            BinaryPrimitives.WriteInt32BigEndian(word, 8 + pngs[size].Length);
            bytes.Write(word);
            bytes.Write(pngs[size]);
        }
        return bytes.ToArray();
    }
}
