using System.IO.Compression;
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// A painted sprite as bytes for the cache: its shape and placement, then its pixels deflated. The
/// pixels are stored with their edges already bled, so a start that reads them back uploads them as
/// they are instead of bleeding every picture again on the thread that draws.
/// </summary>
internal static class SpriteCodec
{
    private const byte Layout = 2;

    public static byte[] Encode(Sprite sprite)
    {
        var texture = sprite.Texture;
        var pixels = texture.EdgesBled ? texture.Pixels : AlphaBleed.Apply(texture.Pixels, texture.Width, texture.Height);
        using var bytes = new MemoryStream(texture.Width * texture.Height + 64);
        using (var w = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Layout);
            w.Write(texture.Width);
            w.Write(texture.Height);
            w.Write(texture.PointFilter);
            w.Write(sprite.Region.X);
            w.Write(sprite.Region.Y);
            w.Write(sprite.Region.Width);
            w.Write(sprite.Region.Height);
            w.Write(sprite.PixelsPerUnit);
            w.Write(sprite.Pivot.X);
            w.Write(sprite.Pivot.Y);
            w.Write(sprite.Border.Left);
            w.Write(sprite.Border.Top);
            w.Write(sprite.Border.Right);
            w.Write(sprite.Border.Bottom);
        }
        using (var deflate = new DeflateStream(bytes, CompressionLevel.Fastest, leaveOpen: true)) deflate.Write(pixels);
        return bytes.ToArray();
    }

    /// <summary>The sprite, or null when the bytes are not one this build wrote.</summary>
    public static Sprite? Decode(string name, ArraySegment<byte> data)
    {
        try
        {
            using var bytes = new MemoryStream(data.Array!, data.Offset, data.Count, writable: false);
            using var r = new BinaryReader(bytes);
            if (r.ReadByte() != Layout) return null;
            int width = r.ReadInt32(), height = r.ReadInt32();
            var pointFilter = r.ReadBoolean();
            var region = new RectInt(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
            var pixelsPerUnit = r.ReadSingle();
            var pivot = new Vector2(r.ReadSingle(), r.ReadSingle());
            var border = new Border(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
            if (width <= 0 || height <= 0 || (long)width * height > 64L * 1024 * 1024) return null;
            // Every byte is written by the inflater before anyone sees it, so the collector need not clear them.
            var pixels = GC.AllocateUninitializedArray<byte>(width * height * 4);
            using (var inflate = new DeflateStream(bytes, CompressionMode.Decompress))
            {
                inflate.ReadExactly(pixels);
                if (inflate.ReadByte() != -1) return null;
            }
            var texture = new Texture(name, width, height, pixels) { PointFilter = pointFilter, EdgesBled = true };
            return new Sprite(name, texture, region, pixelsPerUnit) { Pivot = pivot, Border = border };
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException or ArgumentException)
        {
            return null;
        }
    }
}
