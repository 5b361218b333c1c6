using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The bosses' shots, drawn so they never pass for the hero's: where the hero fires streaking
/// bolts, a boss throws spiked orbs, the strong one larger, ringed and with twice the spikes.
/// Every shot has a white-hot middle and a near-black rim, so one of the two stands out on any
/// ground, bright or dark. The beam's warning marks the band its blast will fill.
/// </summary>
internal static class ShotArt
{
    /// <summary>The rim every shot is drawn with, dark enough to read on the brightest arena.</summary>
    public static readonly Color32 Rim = Palette.C("#16061cf0");

    public static void Register(ArtLibrary lib)
    {
        foreach (var (e, color) in GlowArt.Energies)
        {
            lib.Register("fx/orb_" + e, n => Orb(n, color));
            lib.Register("fx/orb_strong_" + e, n => StrongOrb(n, color));
        }
        lib.Register("fx/beam_warning", BeamWarning);
    }

    private static Sprite Orb(string name, Color32 color)
    {
        var c = new PixelCanvas(96, 96);
        GlowArt.Soft(c, 48, 48, 46, color, 0.7f);
        c.FillStar(48, 48, 40, 27, 8, Paint.Solid(Rim), 22.5f);
        c.FillStar(48, 48, 34, 22, 8, Paint.Radial(new(48, 48), 34, Color32.Lerp(color, Color32.White, 0.6f), color,
            Color32.Lerp(color, Color32.Black, 0.2f)), 22.5f);
        c.FillCircle(48, 48, 17, Paint.Solid(Rim));
        c.FillCircle(48, 48, 14, Paint.Radial(new(48, 48), 14, Color32.White, Color32.White, Color32.Lerp(color, Color32.White, 0.7f)));
        return c.ToSprite(name);
    }

    private static Sprite StrongOrb(string name, Color32 color)
    {
        var c = new PixelCanvas(128, 128);
        GlowArt.Soft(c, 64, 64, 62, color, 0.9f);
        c.StrokeCircle(64, 64, 56, 7, Paint.Solid(Rim));
        c.StrokeCircle(64, 64, 56, 3.5f, Paint.Solid(Color32.Lerp(color, Color32.White, 0.4f)));
        c.FillStar(64, 64, 50, 30, 16, Paint.Solid(Rim), 11.25f);
        c.FillStar(64, 64, 44, 25, 16, Paint.Radial(new(64, 64), 44, Color32.Lerp(color, Color32.White, 0.5f), color,
            Color32.Lerp(color, Color32.Black, 0.3f)), 11.25f);
        c.FillCircle(64, 64, 19, Paint.Solid(Rim));
        c.FillCircle(64, 64, 15, Paint.Radial(new(64, 64), 15, Color32.White, Color32.Lerp(color, Color32.White, 0.6f)));
        return c.ToSprite(name);
    }

    // Two hard edges with dark borders and a hatch between them, the band's exact width: a stripe
    // that says "here" on any ground, coloured by the beam's own energy under it.
    private static Sprite BeamWarning(string name)
    {
        const int w = 256, h = 40;
        var c = new PixelCanvas(w, h);
        for (var x = -h; x < w; x += 16) c.DrawLine(x, h - 6, x + h - 12, 6, 4, Palette.C("#ffffff70"));
        c.FillRect(0, 0, w, 6, Paint.Solid(Rim));
        c.FillRect(0, 1.5f, w, 3, Paint.Solid(Color32.White));
        c.FillRect(0, h - 6, w, 6, Paint.Solid(Rim));
        c.FillRect(0, h - 4.5f, w, 3, Paint.Solid(Color32.White));
        return c.ToSprite(name, border: new Border(0, 0, 0, 0));
    }
}
