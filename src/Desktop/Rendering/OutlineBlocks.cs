using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Blocks of a shared atlas page kept for baked glyph outlines, packed a shelf at a time. The
/// first block is taken beside the font's sheets, so a rim and its fill draw from one texture.
/// </summary>
internal sealed unsafe class OutlineBlocks
{
    // A quarter of the shelf that holds the middle font sizes: room for the rims a few screens use.
    private const int Width = AtlasPage.Height / 4;
    private const int Height = AtlasPage.Height / 8;

    private readonly TextureCache textures;
    private readonly List<GpuPicture> apart = new();
    private GpuPicture first;
    private GpuPicture block;
    private ShelfPacker? packer;

    /// <summary>Takes the first block now: made right after the font's sheets, it lies beside them.</summary>
    public OutlineBlocks(TextureCache textures)
    {
        this.textures = textures;
        Open();
    }

    public GpuPicture Place(byte* rgba, int width, int height)
    {
        if (width > Width || height > Height) return textures.Place(rgba, width, height);
        if (packer!.Place(width, height) is not { } at)
        {
            Open();
            at = packer!.Place(width, height)!.Value;
        }
        var x = block.Offset.X + at.X;
        var y = block.Offset.Y + at.Y;
        Raylib.UpdateTextureRec(block.Texture, new Rectangle(x, y, width, height), rgba);
        return new GpuPicture(block.Texture, new Vector2(x, y));
    }

    /// <summary>
    /// Forgets every rim placed (their sets are dropped with them): the first block is packed from
    /// its start again and the blocks taken apart are freed. Run at a switch, so each screen bakes
    /// only the rims it draws and the first block seldom overflows.
    /// </summary>
    public void Reset()
    {
        foreach (var extra in apart) textures.FreeApart(extra.Texture);
        apart.Clear();
        block = first;
        packer = new ShelfPacker(Width, Height);
    }

    private void Open()
    {
        var clear = new byte[Width * Height * 4];
        // Only the first block shares the page: one placed later, to stay, would keep every picture
        // placed on the page before it from being freed at a switch.
        if (packer is null)
        {
            fixed (byte* data = clear) first = block = textures.Place(data, Width, Height);
        }
        else
        {
            fixed (byte* data = clear) block = textures.PlaceApart(data, Width, Height);
            apart.Add(block);
        }
        packer = new ShelfPacker(Width, Height);
    }
}
