using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>The "you are here" pin (its round head holds the active hero's portrait) and the glow under the newest level.</summary>
internal static class MapMarkerArt
{
    public const float PinWorldWidth = 0.78f;

    /// <summary>Where the portrait sits in the pin: the head's centre above the tip, and the portrait's width, in world units.</summary>
    public const float HeadHeight = (TipY - HeadY) * PinWorldWidth / W;
    public const float PortraitWidth = 2f * HeadR * 0.74f * PinWorldWidth / W;

    private const int W = 128;
    private const int H = 176;
    private const float HeadY = 58f;
    private const float HeadR = 52f;
    private const float TipY = 170f;

    public static Sprite Pin(string name)
    {
        using var c = new PixelCanvas(W, H);
        var outline = new Vector2[48];
        for (var i = 0; i < outline.Length - 1; i++)
        {
            var a = (142f + i * (256f / (outline.Length - 2))) * MathF.PI / 180f;
            outline[i] = new Vector2(W / 2f, HeadY) + Geometry.Dir(a) * HeadR;
        }
        outline[^1] = new Vector2(W / 2f, TipY);
        var red = Palette.Red;
        c.FillPolygon(outline, Paint.Radial(new(W / 2f - 18f, HeadY - 24f), 130f, red.Light, red.Mid, red.Dark));
        c.FillCircle(W / 2f, HeadY, HeadR * 0.8f, Paint.Vertical(HeadY - HeadR, HeadY + HeadR, Palette.Gold.Light, Palette.Gold.Dark));
        c.FillCircle(W / 2f, HeadY, HeadR * 0.68f, Palette.C("#1a1230"));
        c.FillEllipse(W / 2f - 26f, HeadY - 30f, 12f, 7f, Color32.White.WithAlpha(150));
        Candy.Finish(c, red.Rim, 3.5f, 4f);
        var pivot = new Vector2(0.5f, 1f - TipY / H);
        return c.ToSprite(name, W / PinWorldWidth, pivot: pivot);
    }

    /// <summary>A soft ring of light, drawn added over the ground under the newest level.</summary>
    public static Sprite Halo(string name)
    {
        const int size = 160;
        using var c = new PixelCanvas(size, size);
        var stops = new (float, Color32)[] { (0f, Color32.White.WithAlpha(0)), (0.6f, Palette.Gold.Light.WithAlpha(20)),
            (0.8f, Palette.Gold.Light.WithAlpha(170)), (0.9f, Palette.Gold.Mid.WithAlpha(80)), (1f, Palette.Gold.Mid.WithAlpha(0)) };
        c.FillCircle(size / 2f, size / 2f, size / 2f, Paint.Radial(new(size / 2f, size / 2f), size / 2f, new Gradient(stops)));
        return c.ToSprite(name, size / 1.35f);
    }
}
