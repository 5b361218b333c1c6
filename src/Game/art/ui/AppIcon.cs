using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The game's icon: the emblem on a rounded night-blue tile with a gold rim. The window shows it,
/// and the bundles carry it (a PNG beside the Linux build, inside the Windows .exe, an .icns for macOS).
/// </summary>
public static class AppIcon
{
    /// <summary>The art library's copy, the size the window shows.</summary>
    public const string SpriteName = "ui/app_icon";

    public const int WindowSize = 128;

    public static void Register(ArtLibrary lib) => lib.Register(SpriteName, n => new Sprite(n, Paint(WindowSize, n)));

    /// <summary>The icon, <paramref name="size"/> pixels square.</summary>
    public static Texture Paint(int size, string name = "app icon")
    {
        using var c = new PixelCanvas(size, size);
        var k = size / 256f;
        var margin = 8 * k;
        var side = size - 2 * margin;
        c.FillRoundRect(margin, margin, side, side, 52 * k,
            Art.Paint.Radial(new Vector2(size * 0.5f, size * 0.38f), size * 0.75f, Palette.C("#4a58c8"), Palette.C("#232a6e"), Palette.C("#10132f")));
        c.StrokeRoundRect(margin + 4 * k, margin + 4 * k, side - 8 * k, side - 8 * k, 48 * k, 8 * k,
            Art.Paint.Vertical(margin, size - margin, Palette.Gold.Light, Palette.Gold.Dark));
        using var logo = HudArt.LogoCanvas();
        // The emblem's shield spans y 40 to 214 of its 288 x 256 canvas: fit that to the tile's middle.
        var scale = size * 0.86f / logo.Width;
        var placement = Matrix3x2.CreateTranslation(-logo.Width / 2f, -127f) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(size / 2f, size / 2f);
        c.DrawImage(logo, placement);
        return c.ToTexture(name);
    }
}
