using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The game's font rasterised at several sizes. Text is drawn from the nearest size at or above the
/// one asked for, so it is only ever scaled down a little and stays sharp.
/// </summary>
internal sealed class FontSet : IDisposable
{
    public const string FileName = "Fredoka-SemiBold.ttf";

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
}
