using System.Numerics;
using Harven.Desktop.Hosting;
using Raylib_cs;
using RuntimeTexture = Harven.Runtime.Assets.Texture;

namespace Harven.Bench.Render;

/// <summary>
/// The floor: a bare raylib program drawing a <see cref="FloorScene"/> as plainly as raylib allows,
/// into a 1280 x 720 render texture shown letterboxed in the window, as the game's renderer does.
/// Same textures, font sizes, blend switches and glyph count; no walking, sorting or measuring.
/// Two lower floors beside it: the same quads all from one texture, and an empty frame.
/// </summary>
public sealed unsafe class FloorPainter : IDisposable
{
    public enum Kind
    {
        /// <summary>The game's draw list copied: its textures, fonts and outline copies.</summary>
        DrawList,

        /// <summary>The same quads, every one from the largest font's texture; an outlined glyph twice, as the game's rim and fill.</summary>
        OneTexture,

        /// <summary>Only the clear and the letterboxed copy to the window.</summary>
        Empty,
    }

    /// <summary>
    /// Must stay in ascending order, because Pick takes the first font that is large enough.
    /// </summary>
    private static readonly int[] Sizes = [16, 24, 32, 44, 60, 84, 120];

    /// <summary>
    /// Keyed by the runtime texture's Id and kept until Dispose, so pixels changed later under the
    /// same Id are not uploaded again.
    /// </summary>
    private readonly Dictionary<int, Texture2D> textures = new();
    private readonly Font[] fonts;
    private readonly Texture2D white;
    private readonly RenderTexture2D canvas;

    public FloorPainter(string fontPath)
    {
        var codepoints = Codepoints();
        fonts = new Font[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++)
        {
            fonts[i] = Raylib.LoadFontEx(fontPath, Sizes[i], codepoints, codepoints.Length);
            Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        // One opaque white texel: stretched over a quad that has no texture, it leaves the tint as
        // the colour.
        var pixel = stackalloc byte[] { 255, 255, 255, 255 };
        white = Upload(pixel, 1, 1);
        canvas = Raylib.LoadRenderTexture(1280, 720);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
    }

    public RenderTexture2D Canvas => canvas;

    /// <summary>Uploads any texture of the scene not uploaded yet (kept out of the timed frames).</summary>
    public void Prepare(FloorScene scene)
    {
        foreach (var item in scene.Items)
        {
            if (item.Texture is not { } texture || textures.ContainsKey(texture.Id)) continue;
            fixed (byte* data = texture.Pixels) textures[texture.Id] = Upload(data, texture.Width, texture.Height);
        }
    }

    public void Draw(FloorScene scene, Letterbox letterbox, Kind kind = Kind.DrawList)
    {
        Raylib.BeginTextureMode(canvas);
        var b = scene.Background;
        Raylib.ClearBackground(new Color((byte)b.X, (byte)b.Y, (byte)b.Z, (byte)255));
        var additive = false;
        SetBlend(additive);
        fixed (byte* text = scene.Text)
        {
            var items = scene.Items;
            var one = fonts[^1];
            for (var i = 0; i < (kind == Kind.Empty ? 0 : items.Count); i++)
            {
                var item = items[i];
                if (item.Additive != additive) SetBlend(additive = item.Additive);
                var tint = Unpack(item.Tint);
                if (item.IsText)
                {
                    var font = kind == Kind.OneTexture ? one : Pick(item.FontSize);
                    var at = new Vector2(item.Dest.X, item.Dest.Y);
                    // The game draws an outlined glyph as two quads, its baked rim and its fill; the one-texture floor does the same.
                    var copies = kind == Kind.OneTexture ? Math.Min(item.Copies, 2) : item.Copies;
                    for (var copy = 0; copy < copies; copy++)
                        Raylib.DrawTextEx(font, (sbyte*)text + item.TextStart, at, item.FontSize, item.FontSize / 40f, tint);
                    continue;
                }
                var texture = kind == Kind.OneTexture ? one.Texture : item.Texture == null ? white : textures[item.Texture.Id];
                Raylib.DrawTexturePro(texture, new Rectangle(item.Source.X, item.Source.Y, item.Source.Z, item.Source.W),
                    new Rectangle(item.Dest.X, item.Dest.Y, item.Dest.Z, item.Dest.W), item.Origin, item.Rotation, tint);
            }
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        // Shown as the game shows its canvas: bars cleared if there are any, the opaque picture copied unblended.
        Raylib.BeginDrawing();
        if (letterbox.Width < Raylib.GetScreenWidth() || letterbox.Height < Raylib.GetScreenHeight()) Raylib.ClearBackground(Color.Black);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, 1280, -720),
            new Rectangle(letterbox.OffsetX, letterbox.OffsetY, letterbox.Width, letterbox.Height), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        foreach (var font in fonts) Raylib.UnloadFont(font);
        Raylib.UnloadTexture(white);
        Raylib.UnloadRenderTexture(canvas);
    }

    // The game's two blends, each keeping the canvas opaque.
    private static void SetBlend(bool additive)
    {
        if (additive) Rlgl.SetBlendFactorsSeparate(0x0302, 1, 0, 1, 0x8006, 0x8006);
        else Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        // The factors set above are only stored until this call applies them, so the order
        // matters.
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>
    /// Takes the smallest font at least as large as the text, so glyphs are shrunk rather than
    /// stretched: 33 gets the 44 font. Past 120 the largest is scaled up.
    /// </summary>
    private Font Pick(float size)
    {
        for (var i = 0; i < fonts.Length; i++)
            if (fonts[i].BaseSize >= size) return fonts[i];
        return fonts[^1];
    }

    /// <summary>
    /// Red sits in the lowest byte, as FloorScene.Pack writes it: 0xFF0000FF is opaque red.
    /// </summary>
    private static Color Unpack(uint c) => new((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));

    private static Texture2D Upload(byte* data, int width, int height)
    {
        var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamping keeps bilinear filtering at an edge from mixing in texels of the opposite edge.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// 95 printable ASCII characters, 96 from Latin-1 and 11 listed singly: 202 glyphs in each
    /// font.
    /// </summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2212]);
        return list.ToArray();
    }
}
