using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// Keeps the two sides' shots apart by colour: a boss shot keeps its own energy unless that lies
/// close in hue to the hero's, and then takes the energy farthest from the hero's on the colour wheel.
/// </summary>
public static class ShotHues
{
    /// <summary>The least hue difference, in degrees, between the hero's shots and a boss's: a sixth of the wheel, one primary to the next secondary.</summary>
    public const float LeastApart = 60f;

    public static int EnergyCount => GlowArt.Energies.Length;

    public static Color32 EnergyColour(int energy) => GlowArt.Energies[energy].Color;

    /// <summary>The index of the painted energy of that name; 0 for a name there is none of.</summary>
    public static int IndexOf(string energy)
    {
        for (var i = 0; i < GlowArt.Energies.Length; i++)
            if (GlowArt.Energies[i].Name == energy) return i;
        return 0;
    }

    /// <summary>The energy a boss shot of energy <paramref name="own"/> is drawn in against a hero of energy <paramref name="hero"/>.</summary>
    public static int Against(int own, int hero)
    {
        var heroHue = Hue(EnergyColour(hero));
        if (Apart(Hue(EnergyColour(own)), heroHue) >= LeastApart) return own;
        var best = own;
        var farthest = -1f;
        for (var i = 0; i < GlowArt.Energies.Length; i++)
        {
            var d = Apart(Hue(EnergyColour(i)), heroHue);
            if (d <= farthest) continue;
            farthest = d;
            best = i;
        }
        return best;
    }

    /// <summary>The hue of a colour, in degrees from red (0) through green (120) and blue (240).</summary>
    public static float Hue(Color32 c)
    {
        float r = c.R / 255f, g = c.G / 255f, b = c.B / 255f;
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        var d = max - min;
        if (d <= 0f) return 0f;
        float h;
        if (max == r) h = (g - b) / d % 6f;
        else if (max == g) h = (b - r) / d + 2f;
        else h = (r - g) / d + 4f;
        h *= 60f;
        return h < 0f ? h + 360f : h;
    }

    /// <summary>The distance of two hues round the wheel, 0 to 180 degrees.</summary>
    public static float Apart(float a, float b)
    {
        var d = MathF.Abs(a - b) % 360f;
        return d > 180f ? 360f - d : d;
    }
}
