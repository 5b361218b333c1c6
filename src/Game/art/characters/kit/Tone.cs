using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>One base colour worked into the light, mid and dark tones a rounded surface needs.</summary>
internal sealed class Tone
{
    public Tone(Color32 mid)
    {
        Mid = mid;
        Light = Mix(mid, Color32.White, 0.38f);
        Dark = Scale(mid, 0.62f);
        Deep = Scale(mid, 0.38f);
        // A short soft band between light and dark reads as painted cel shading, not airbrush.
        Round = new Gradient((0f, Light), (0.3f, Mid), (0.68f, Mid), (1f, Dark));
        ShadeSide = new Gradient((0f, Mid), (0.55f, Dark), (1f, Deep));
    }

    public Color32 Light { get; }

    public Color32 Mid { get; }

    public Color32 Dark { get; }

    public Color32 Deep { get; }

    /// <summary>Lit side to shadow side, for surfaces facing the viewer.</summary>
    public Gradient Round { get; }

    /// <summary>The same surface turned away from the light, for limbs on the far side.</summary>
    public Gradient ShadeSide { get; }

    /// <summary>The lit-to-dark gradient laid from one point to another.</summary>
    public Paint Along(System.Numerics.Vector2 from, System.Numerics.Vector2 to, bool shaded = false) =>
        Paint.Linear(from, to, shaded ? ShadeSide : Round);

    public static Color32 Mix(Color32 a, Color32 b, float t) => Color32.Lerp(a, b, t);

    public static Color32 Scale(Color32 c, float k) =>
        new((byte)Math.Clamp(c.R * k, 0, 255), (byte)Math.Clamp(c.G * k, 0, 255), (byte)Math.Clamp(c.B * k, 0, 255), c.A);

    public static Color32 Alpha(Color32 c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0, 255));
}
