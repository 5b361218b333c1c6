/*
 * Synthesises explosion, flash, death, upgrade and hero skill effects from layered voices. Each
 * method takes a silent array from Buffer, lets Voice.Tone and Voice.Noise add layers into it in
 * place, and returns it; Render picks the method by index. Start times count from the beginning of
 * the array, while pitch and cutoff functions receive the time since their own voice began.
 * Wrapping is left off, so whatever rings past the end of the array is dropped.
 */
namespace Harven.Game.Art;

internal static partial class SoundSynth
{
    private static float[] Explosion()
    {
        var mix = Buffer(1.0f);
        Voice.Noise(mix, Rate, 0, 0.05f, Voice.Glide(5000, 180, 0.6f), Pass.Low, 1.2f, new Envelope(0.002f, 0.5f, 0f, 0.45f), 11, 0.2f);
        Voice.Tone(mix, Rate, 0, 0.08f, Voice.Glide(110, 38, 0.35f), Shape.Sine, 0.9f, new Envelope(0.002f, 0.3f, 0f, 0.3f));
        // Equal seeds give equal noise, so this layer has a different seed from the low-pass layer
        // above.
        Voice.Noise(mix, Rate, 0, 0.005f, _ => 8000, Pass.High, 0.45f, new Envelope(0.0005f, 0.02f, 0f, 0.02f), 12);
        return mix;
    }

    private static float[] FlashSkill()
    {
        var mix = Buffer(0.55f);
        // The two branches meet at 0.08 s: 250 Hz times 14 is the 3500 Hz where the fall begins,
        // so the pitch does not jump. The fall then divides the pitch by five every 0.3 s, giving
        // 700 Hz at 0.38 s.
        Voice.Tone(mix, Rate, 0, 0.1f, t => t < 0.08f ? 250f * MathF.Pow(14f, t / 0.08f) : 3500f * MathF.Pow(0.2f, (t - 0.08f) / 0.3f),
            Shape.Saw, 0.35f, new Envelope(0.002f, 0.2f, 0.3f, 0.3f));
        Voice.Noise(mix, Rate, 0, 0.15f, t => 1500 + 5000 * MathF.Exp(-t * 8f), Pass.Band, 0.9f, new Envelope(0.002f, 0.2f, 0.1f, 0.25f), 21, 0.6f);
        foreach (var f in new[] { 2637f, 3136f, 3951f })
        {
            Voice.Tone(mix, Rate, 0.05f, 0.02f, _ => f, Shape.Sine, 0.12f, Envelope.Pluck(0.35f));
        }
        return mix;
    }

    private static float[] Die()
    {
        var mix = Buffer(1.1f);
        // MathF.Min holds the base pitch at 440 × 0.16 = 70.4 Hz after 0.8 s. The wobble is 4%
        // either way at 44 radians a second, about seven swings.
        Voice.Tone(mix, Rate, 0, 0.6f, t => 440f * MathF.Pow(0.16f, MathF.Min(1f, t / 0.8f)) * (1f + 0.04f * MathF.Sin(t * 44f)),
            Shape.Saw, 0.4f, new Envelope(0.005f, 0.5f, 0.6f, 0.35f));
        Voice.Tone(mix, Rate, 0, 0.6f, t => 220f * MathF.Pow(0.16f, MathF.Min(1f, t / 0.8f)), Shape.Square, 0.25f, new Envelope(0.005f, 0.5f, 0.5f, 0.35f));
        Voice.Noise(mix, Rate, 0, 0.08f, Voice.Glide(2500, 200, 0.3f), Pass.Low, 0.7f, new Envelope(0.002f, 0.2f, 0f, 0.2f), 31);
        return mix;
    }

    private static float[] UpgradeHero()
    {
        var mix = Buffer(1.6f);
        Voice.Tone(mix, Rate, 0, 0.85f, t => 180f * MathF.Pow(9f, MathF.Min(1f, t / 0.9f)) * (1f + 0.02f * MathF.Sin(t * 50f)),
            Shape.Saw, 0.22f, new Envelope(0.05f, 0f, 1f, 0.08f));
        // The 1 Hz offset from the saw above is multiplied by the rise too, reaching 9 Hz at 0.9
        // s, so the beating between them quickens.
        Voice.Tone(mix, Rate, 0, 0.85f, t => 181f * MathF.Pow(9f, MathF.Min(1f, t / 0.9f)), Shape.Square, 0.15f, new Envelope(0.05f, 0f, 1f, 0.08f));
        Voice.Noise(mix, Rate, 0, 0.85f, t => 800 + 6000 * t, Pass.Band, 0.5f, new Envelope(0.8f, 0f, 1f, 0.1f), 41, 0.5f);
        foreach (var f in new[] { 523.3f, 659.3f, 784f, 1046.5f })
        {
            Voice.Tone(mix, Rate, 0.9f, 0.15f, _ => f, Shape.Square, 0.16f, new Envelope(0.003f, 0.4f, 0.3f, 0.45f));
        }
        for (var i = 0; i < 6; i++)
        {
            // Steps of a quarter octave: i = 4 gives 2093 Hz, double the first note.
            var f = 1046.5f * MathF.Pow(2f, i / 4f);
            Voice.Tone(mix, Rate, 0.9f + i * 0.04f, 0.02f, _ => f, Shape.Sine, 0.12f, Envelope.Pluck(0.3f));
        }
        return mix;
    }

    private static float[] OrvaneSkill()
    {
        var mix = Buffer(1.8f);
        // The wobble's angle grows with t squared, so it speeds up: 600t radians a second, about
        // 57 swings a second by 0.6 s.
        Voice.Tone(mix, Rate, 0, 0.6f, t => 150f * MathF.Pow(6f, MathF.Min(1f, t / 0.6f)) * (1f + 0.03f * MathF.Sin(t * t * 300f)),
            Shape.Sine, 0.5f, new Envelope(0.2f, 0f, 1f, 0.02f));
        Voice.Noise(mix, Rate, 0, 0.6f, t => 400 + 4000 * t, Pass.Band, 0.35f, new Envelope(0.5f, 0f, 1f, 0.02f), 51, 0.6f);
        foreach (var f in new[] { 55f, 55.6f, 82.4f })
        {
            Voice.Tone(mix, Rate, 0.62f, 0.5f, _ => f, Shape.Saw, 0.3f, new Envelope(0.005f, 0.6f, 0.5f, 0.6f));
        }
        // The cutoff swings between 200 and 1600 Hz eight times a second, starting together with
        // the low saws at 0.62 s.
        Voice.Noise(mix, Rate, 0.62f, 0.5f, t => 900 + 700 * MathF.Sin(t * MathF.Tau * 8f), Pass.Low, 1.0f,
            new Envelope(0.005f, 0.6f, 0.4f, 0.6f), 52, 0.7f);
        return mix;
    }

    private static float[] ZelquarionSkill()
    {
        var mix = Buffer(1.3f);
        // Both branches give 4000 Hz at 0.4 s (500 × 8), which keeps the sweep continuous.
        Voice.Noise(mix, Rate, 0, 0.8f, t => t < 0.4f ? 500f * MathF.Pow(8f, t / 0.4f) : 4000f * MathF.Pow(0.2f, (t - 0.4f) / 0.5f),
            Pass.Band, 0.7f, new Envelope(0.25f, 0.4f, 0.5f, 0.3f), 61, 0.7f);
        float[] chimes = [1568f, 2349f, 1760f, 2637f, 3136f];
        for (var i = 0; i < chimes.Length; i++)
        {
            var f = chimes[i];
            Voice.Tone(mix, Rate, 0.1f + i * 0.12f, 0.02f, _ => f, Shape.Sine, 0.3f, Envelope.Pluck(0.4f));
            // An overtone off the whole multiples gives a metallic edge, and its shorter pluck
            // lets it fade before the main note.
            Voice.Tone(mix, Rate, 0.1f + i * 0.12f, 0.02f, _ => f * 2.76f, Shape.Sine, 0.1f, Envelope.Pluck(0.15f));
        }
        return mix;
    }
}
