using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The game's font rasterised at several sizes. Text is drawn from the nearest size at or above the
/// one asked for, so it is only ever scaled down a little and stays sharp.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const string FileName = "Fredoka-SemiBold.ttf";

    private readonly FontFace[] faces;
    private readonly bool owned;
    // Once moved onto shared pages, the fonts no longer own a texture of their own.
    private bool shared;
    private PlacePicture? place;
    private OutlineBlocks? blocks;
    // Fonts made without a window have glyphs and rectangles but no texture.
    private bool withoutTextures;

    private FontSet(Font[] fonts, bool owned, PlacePicture? place = null)
    {
        faces = new FontFace[fonts.Length];
        for (var i = 0; i < fonts.Length; i++) faces[i] = new FontFace(fonts[i]);
        this.owned = owned;
        this.place = place;
    }

    /// <summary>The font file shipped next to the executable.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FileName);

    /// <summary>Loads the font at every size; falls back to raylib's built-in font, with a warning, when the file is missing.</summary>
    public static FontSet Load(string path, TextWriter warnings) => Upload(path, FontAtlases.Rasterise(path), warnings);

    /// <summary>
    /// Turns the atlases of the font at <paramref name="path"/>, rasterised ahead on any thread, into
    /// fonts; needs the window. No atlases means no file: the built-in font stands in, with a warning.
    /// </summary>
    public static FontSet Upload(string path, FontAtlases? atlases, TextWriter warnings)
    {
        if (atlases == null)
        {
            warnings.WriteLine($"Warning: the font {path} is missing; text falls back to a plain built-in font.");
            return new FontSet([Raylib.GetFontDefault()], owned: false);
        }
        return new FontSet(atlases.Upload(), owned: true);
    }

    /// <summary>
    /// Fonts that lay text out and bake outlines without a window: their glyphs have no texture,
    /// and outline pictures go wherever <paramref name="place"/> puts them.
    /// </summary>
    internal static FontSet WithoutWindow(FontAtlases atlases, PlacePicture place) =>
        new(atlases.WithoutTextures(), owned: true, place) { shared = true, withoutTextures = true };

    /// <summary>Bakes the glyphs' outlines, on the thread that draws.</summary>
    public OutlineBaker Baker { get; } = new();

    /// <summary>Where baked outline pictures go: beside the font's sheets on their shared page.</summary>
    public PlacePicture Place => place ?? throw new InvalidOperationException("the fonts were not moved onto the texture pages");

    public FontFace Pick(float size)
    {
        for (var i = 0; i < faces.Length; i++)
            if (faces[i].BaseSize >= size) return faces[i];
        return faces[^1];
    }

    /// <summary>
    /// Copies each size's atlas onto the cache's shared pages and frees its own texture, so text
    /// and sprites draw from one texture. Needs the window; once only.
    /// </summary>
    public unsafe void MoveInto(TextureCache textures)
    {
        if (owned && !shared && !withoutTextures) MoveSheets(textures);
        // Right after the sheets, so the outlines' block falls on their page, in rows they already fill.
        if (place is not null) return;
        blocks = new OutlineBlocks(textures);
        place = blocks.Place;
    }

    /// <summary>Forgets the baked outlines and frees the room they took; the next screen bakes its own.</summary>
    public void ForgetOutlines()
    {
        if (blocks is null) return;
        foreach (var face in faces) face.ForgetOutlines();
        blocks.Reset();
    }

    private unsafe void MoveSheets(TextureCache textures)
    {
        shared = true;
        foreach (var face in faces)
        {
            var font = face.Font;
            var image = Raylib.LoadImageFromTexture(font.Texture);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var placed = textures.Place((byte*)image.Data, image.Width, image.Height);
            Raylib.UnloadImage(image);
            Raylib.UnloadTexture(font.Texture);
            for (var g = 0; g < font.GlyphCount; g++)
            {
                font.Recs[g].X += placed.Offset.X;
                font.Recs[g].Y += placed.Offset.Y;
            }
            font.Texture = placed.Texture;
            face.Font = font;
        }
    }

    public unsafe void Dispose()
    {
        if (!owned) return;
        foreach (var face in faces)
        {
            var font = face.Font;
            if (!shared)
            {
                Raylib.UnloadFont(font);
                continue;
            }
            // The pages belong to the texture cache, which frees them.
            Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
            Raylib.MemFree(font.Recs);
        }
    }
}
