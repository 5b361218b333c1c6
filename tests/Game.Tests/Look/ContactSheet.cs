/*
 * Lays sprites out in a grid of square cells over a checkerboard that makes transparent areas
 * visible. Build copies a sprite's region to a canvas through FromSprite, scales it to fit and
 * centres it in its cell.
 */
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Look;

/// <summary>All sprites of a library side by side on a checkerboard, for looking at the art.</summary>
internal static class ContactSheet
{
    public static Texture Build(IReadOnlyList<Sprite> sprites, int cell = 160, int columns = 10, float maxScale = 1f)
    {
        // Rounds up: 23 sprites in 10 columns need (23 + 9) / 10 = 3 rows. An empty list gives 0,
        // which the next line raises to 1.
        var rows = (sprites.Count + columns - 1) / columns;
        var sheet = new PixelCanvas(cell * columns, cell * Math.Max(1, rows));
        sheet.Fill(Palette.C("#3a3a44"));
        for (var i = 0; i < sprites.Count; i++)
        {
            int x0 = i % columns * cell, y0 = i / columns * cell;
            for (var y = 0; y < cell; y += 16)
            {
                // Odd bands start 16 pixels further right, which makes the checks.
                for (var x = (y / 16) % 2 * 16; x < cell; x += 32) sheet.FillRect(x0 + x, y0 + y, 16, 16, Palette.C("#4a4a56"));
            }
            var tile = FromSprite(sprites[i]);
            // Leaves at least 4 pixels free on either side: in a 160 cell a 304-pixel sprite is
            // halved. Small sprites are not enlarged beyond maxScale.
            var scale = Math.Min(maxScale, (cell - 8f) / Math.Max(tile.Width, tile.Height));
            var w = tile.Width * scale;
            var h = tile.Height * scale;
            sheet.DrawImage(tile, System.Numerics.Matrix3x2.CreateScale(scale) *
                System.Numerics.Matrix3x2.CreateTranslation(x0 + (cell - w) / 2, y0 + (cell - h) / 2));
        }
        return sheet.ToTexture("contact sheet");
    }

    /// <summary>A canvas holding a sprite's region, for re-drawing finished art.</summary>
    public static PixelCanvas FromSprite(Sprite sprite)
    {
        var r = sprite.Region;
        var c = new PixelCanvas(r.Width, r.Height);
        var px = sprite.Texture.Pixels;
        for (var y = 0; y < r.Height; y++)
        {
            for (var x = 0; x < r.Width; x++)
            {
                // The region may lie anywhere in a shared texture, so its corner is added first.
                var i = ((r.Y + y) * sprite.Texture.Width + r.X + x) * 4;
                var a = px[i + 3] / 255f;
                // Colours are multiplied by alpha, the form in which they are stored on the canvas
                // here.
                c.Pixels[y * r.Width + x] = new System.Numerics.Vector4(px[i] / 255f * a, px[i + 1] / 255f * a, px[i + 2] / 255f * a, a);
            }
        }
        return c;
    }
}
