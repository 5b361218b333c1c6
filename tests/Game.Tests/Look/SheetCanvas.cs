using System.Numerics;
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Look;

/// <summary>Lays sprites on a big canvas at a chosen scale, shrinking by halves first the way mipmaps do.</summary>
internal static class SheetCanvas
{
    public static void Place(PixelCanvas sheet, Sprite sprite, float x, float y, float scale)
    {
        var picture = ContactSheet.FromSprite(sprite);
        var k = scale;
        while (k <= 0.5f)
        {
            var half = new PixelCanvas(Math.Max(1, picture.Width / 2), Math.Max(1, picture.Height / 2));
            half.DrawImage(picture, Matrix3x2.CreateScale(0.5f));
            picture.Dispose();
            picture = half;
            k *= 2f;
        }
        sheet.DrawImage(picture, Matrix3x2.CreateScale(k) * Matrix3x2.CreateTranslation(x, y));
        picture.Dispose();
    }

    /// <summary>A battle-like backdrop: sky over grass, so glows and outlines are judged on what they will sit on.</summary>
    public static PixelCanvas Backdrop(int width, int height, float groundY)
    {
        var sheet = new PixelCanvas(width, height);
        sheet.FillRect(0, 0, width, groundY, Paint.Vertical(0, groundY, Color32.Hex("#5aa8e8"), Color32.Hex("#bfe4ff")));
        sheet.FillRect(0, groundY, width, height - groundY, Paint.Vertical(groundY, height, Color32.Hex("#6cc04a"), Color32.Hex("#3a7a2a")));
        return sheet;
    }
}
