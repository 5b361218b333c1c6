using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Draws a picture as quads over only the cells of it that show something (see
/// <see cref="PictureCoverage"/>), so its see-through parts shade no pixels: a ray burst's gaps,
/// a glow's corners. Each quad keeps the whole picture's mapping, so what is drawn is what the one
/// quad drew. Upright, a row's neighbouring cells are one quad; turned, every cell is its own
/// quad on the grid's shared corners, so neighbours meet without a gap or an overlap.
/// </summary>
internal static class TightQuads
{
    // Beyond this many quads a picture is cheaper drawn whole; so is a small one (a round icon's
    // corners) or one whose quads each save fewer pixels than this: the driver's work for a quad
    // then costs more than the pixels save.
    private const int MostQuads = 1024;
    private const float LeastSavedPerQuad = 256f;
    private const float LeastDrawnArea = 128f * 128f;

    /// <summary>
    /// Draws the picture's <paramref name="region"/> (in its own pixels, at <paramref name="offset"/>
    /// in <paramref name="texture"/>) as raylib's DrawTexturePro would draw it to
    /// <paramref name="dest"/>; false, with nothing drawn, where drawing it whole is cheaper.
    /// </summary>
    public static bool Draw(Texture2D texture, System.Numerics.Vector2 offset, PictureCoverage? coverage, Rectangle region,
        Rectangle dest, System.Numerics.Vector2 origin, float rotation, Color tint, bool flipX = false, bool flipY = false)
    {
        if (coverage == null || coverage.ClearCells == 0 || region.Width <= 0f || region.Height <= 0f || dest.Width * dest.Height < LeastDrawnArea)
            return false;
        var column0 = (int)(region.X / PictureCoverage.Cell);
        var row0 = (int)(region.Y / PictureCoverage.Cell);
        var column1 = Math.Min(coverage.Columns, (int)MathF.Ceiling((region.X + region.Width) / PictureCoverage.Cell));
        var row1 = Math.Min(coverage.Rows, (int)MathF.Ceiling((region.Y + region.Height) / PictureCoverage.Cell));
        var upright = rotation == 0f;
        var whole = column0 == 0 && row0 == 0 && column1 == coverage.Columns && row1 == coverage.Rows;
        var clear = whole ? coverage.ClearCells : 0;
        var quads = !whole ? Count(coverage, column0, row0, column1, row1, upright, out clear)
            : upright ? coverage.Runs : coverage.Columns * coverage.Rows - clear;
        var saved = clear * (float)(PictureCoverage.Cell * PictureCoverage.Cell) * (dest.Width / region.Width) * (dest.Height / region.Height);
        if (saved < LeastSavedPerQuad * quads || quads > MostQuads) return false;

        var (sin, cos) = upright ? (0f, 1f) : MathF.SinCos(rotation * MathF.PI / 180f);
        var map = new Mapping(region, dest, origin, sin, cos, flipX, flipY, texture, offset);
        Rlgl.CheckRenderBatchLimit(quads * 4);
        // Begin starts a fresh draw call on the default texture, so the texture is set after it.
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var row = row0; row < row1; row++)
        {
            var v0 = MathF.Max(region.Y, row * PictureCoverage.Cell);
            var v1 = MathF.Min(region.Y + region.Height, (row + 1) * PictureCoverage.Cell);
            var column = column0;
            while (column < column1)
            {
                if (!coverage.Shows(column, row))
                {
                    column++;
                    continue;
                }
                var first = column++;
                if (upright)
                    while (column < column1 && coverage.Shows(column, row)) column++;
                var u0 = MathF.Max(region.X, first * PictureCoverage.Cell);
                var u1 = MathF.Min(region.X + region.Width, column * PictureCoverage.Cell);
                map.Vertex(u0, v0);
                map.Vertex(u0, v1);
                map.Vertex(u1, v1);
                map.Vertex(u1, v0);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        return true;
    }

    private static int Count(PictureCoverage coverage, int column0, int row0, int column1, int row1, bool upright, out int clear)
    {
        var quads = 0;
        clear = 0;
        for (var row = row0; row < row1; row++)
        {
            var before = false;
            for (var column = column0; column < column1; column++)
            {
                var shows = coverage.Shows(column, row);
                if (!shows) clear++;
                else if (!upright || !before) quads++;
                before = shows;
            }
        }
        return quads;
    }

    // From the picture's pixels to the canvas and the texture: the one mapping every quad shares.
    private readonly struct Mapping(Rectangle region, Rectangle dest, System.Numerics.Vector2 origin, float sin, float cos,
        bool flipX, bool flipY, Texture2D texture, System.Numerics.Vector2 offset)
    {
        private readonly float scaleX = dest.Width / region.Width;
        private readonly float scaleY = dest.Height / region.Height;

        public void Vertex(float u, float v)
        {
            var x = (flipX ? region.X + region.Width - u : u - region.X) * scaleX - origin.X;
            var y = (flipY ? region.Y + region.Height - v : v - region.Y) * scaleY - origin.Y;
            Rlgl.TexCoord2f((offset.X + u) / texture.Width, (offset.Y + v) / texture.Height);
            Rlgl.Vertex2f(dest.X + x * cos - y * sin, dest.Y + x * sin + y * cos);
        }
    }
}
