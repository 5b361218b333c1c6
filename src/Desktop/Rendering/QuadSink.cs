using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>Where textured quads go: the GL batch in the game, a recorder in tests.</summary>
internal interface IQuadSink
{
    void Quad(Texture2D texture, Rectangle source, Rectangle dest, Color tint);
}

/// <summary>Quads into raylib's batch, upright, as raylib draws a glyph of a font.</summary>
internal sealed class RaylibQuads : IQuadSink
{
    public static readonly RaylibQuads Instance = new();

    public void Quad(Texture2D texture, Rectangle source, Rectangle dest, Color tint) =>
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
}
