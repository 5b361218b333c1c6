using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>Where the text drawer's glyph quads go: the GL batch in the game, a recorder in tests.</summary>
internal interface IGlyphQuads
{
    void Quad(Texture2D texture, Rectangle source, Rectangle dest, Color tint);
}

/// <summary>Glyph quads into raylib's batch, drawn as raylib draws a glyph of a font.</summary>
internal sealed class RaylibGlyphQuads : IGlyphQuads
{
    public static readonly RaylibGlyphQuads Instance = new();

    public void Quad(Texture2D texture, Rectangle source, Rectangle dest, Color tint) =>
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
}
