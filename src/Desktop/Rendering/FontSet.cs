using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The game's font rasterised at several sizes. Text is drawn from the nearest size at or above the
/// one asked for, so it is only ever scaled down a little and stays sharp.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const string FileName = "Fredoka-SemiBold.ttf";

    private static readonly int[] Sizes = [16, 24, 32, 44, 60, 84, 120];

    private readonly Font[] fonts;
    private readonly bool owned;

    private FontSet(Font[] fonts, bool owned)
    {
        this.fonts = fonts;
        this.owned = owned;
    }

    /// <summary>The font file shipped next to the executable.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FileName);

    /// <summary>Loads the font at every size; falls back to raylib's built-in font, with a warning, when the file is missing.</summary>
    public static FontSet Load(string path, TextWriter warnings)
    {
        if (!File.Exists(path))
        {
            warnings.WriteLine($"Warning: the font {path} is missing; text falls back to a plain built-in font.");
            return new FontSet([Raylib.GetFontDefault()], owned: false);
        }
        var codepoints = Codepoints();
        var fonts = new Font[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++)
        {
            fonts[i] = Raylib.LoadFontEx(path, Sizes[i], codepoints, codepoints.Length);
            Raylib.SetTextureFilter(fonts[i].Texture, TextureFilter.Bilinear);
        }
        return new FontSet(fonts, owned: true);
    }

    public Font Pick(float size)
    {
        for (var i = 0; i < fonts.Length; i++)
            if (fonts[i].BaseSize >= size) return fonts[i];
        return fonts[^1];
    }

    public void Dispose()
    {
        if (!owned) return;
        foreach (var font in fonts) Raylib.UnloadFont(font);
    }

    // Printable ASCII, Latin-1 and the typographic punctuation the font has.
    private static int[] Codepoints()
    {
        int[] extra = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2212];
        var list = new List<int>(95 + 96 + extra.Length);
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange(extra);
        return list.ToArray();
    }
}
