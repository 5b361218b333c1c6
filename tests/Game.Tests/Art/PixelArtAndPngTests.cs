/*
 * Covers two ways pixels change form: text rows turned into a canvas by PixelArt, and a texture
 * turned into a PNG by PngWriter. The PNG test takes the bytes apart by hand with fixed offsets
 * and BigEndian, so it does not depend on a matching reader.
 */
using Harven.PngFiles;
using System.IO.Compression;
using Harven.Game.Art;
using Harven.Game.Tests.Look;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art;

public sealed class PixelArtAndPngTests
{
    /// <summary>
    /// The dot has no entry here yet becomes a clear pixel, while another missing character such as
    /// q makes ToCanvas throw.
    /// </summary>
    private static readonly Dictionary<char, Color32> Palette = new()
    {
        ['r'] = Color32.Hex("#ff0000"),
        ['k'] = Color32.Black,
    };

    [Fact]
    public void TextBecomesScaledHardEdgedPixels()
    {
        var rows = PixelArt.Rows("""

            r.k
            .r.

            """);
        Assert.Equal(["r.k", ".r."], rows);
        var c = PixelArt.ToCanvas(rows, Palette, 4);
        Assert.Equal((12, 8), (c.Width, c.Height));
        // At scale 4 each character covers a 4 by 4 block: (3, 3) is the last pixel of the first
        // r, (4, 0) opens the dot beside it, and (4, 4) opens the r in the second row.
        Assert.Equal(Color32.Hex("#ff0000"), c.GetPixel(3, 3));
        Assert.Equal(Color32.Clear, c.GetPixel(4, 0));
        Assert.Equal(Color32.Black, c.GetPixel(8, 0));
        Assert.Equal(Color32.Hex("#ff0000"), c.GetPixel(4, 4));
    }

    [Fact]
    public void UnknownCharacterIsNamedWithItsPlace()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => PixelArt.ToCanvas(["rq"], Palette));
        Assert.Contains("'q'", error.Message);
        Assert.Contains("column 1", error.Message);
    }

    [Fact]
    public void PngHoldsTheTexturePixels()
    {
        var c = new PixelCanvas(5, 3);
        c.FillRect(1, 1, 3, 1, Color32.Hex("#20c040"));
        var texture = c.ToTexture("png");
        using var stream = new MemoryStream();
        PngWriter.Write(texture, stream);
        var png = stream.ToArray();

        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(png, 12, 4));
        Assert.Equal(5, BigEndian(png, 16));
        Assert.Equal(3, BigEndian(png, 20));
        Assert.Equal(new byte[] { 0xAE, 0x42, 0x60, 0x82 }, png[^4..]);

        // The signature takes 8 bytes and the IHDR chunk 25, so the next chunk has its length at
        // 33, its type at 37 and its data at 41. The test expects all the pixel data in this one
        // chunk.
        var idatLength = BigEndian(png, 33);
        Assert.Equal("IDAT", System.Text.Encoding.ASCII.GetString(png, 37, 4));
        using var z = new ZLibStream(new MemoryStream(png, 41, idatLength), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var rows = raw.ToArray();
        // Each row is one filter byte followed by 5 pixels of 4 bytes, 21 in all, or 63 for three
        // rows.
        Assert.Equal(3 * (1 + 5 * 4), rows.Length);
        for (var y = 0; y < 3; y++)
        {
            // Filter 0 stores the bytes unchanged, which is what lets the next line compare them
            // directly with the texture.
            Assert.Equal(0, rows[y * 21]);
            Assert.Equal(texture.Pixels[(y * 5 * 4)..((y + 1) * 5 * 4)], rows[(y * 21 + 1)..((y + 1) * 21)]);
        }
    }

    private static int BigEndian(byte[] b, int at) => (b[at] << 24) | (b[at + 1] << 16) | (b[at + 2] << 8) | b[at + 3];
}
