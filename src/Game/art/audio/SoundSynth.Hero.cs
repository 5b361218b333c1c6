namespace Harven.Game.Art;

// What the hero's own body sounds like in a fight: a hit taken, and the heartbeat at low HP.
internal static partial class SoundSynth
{
    // A dull body blow: a falling low thump, a short crack of noise and a muffled grunt on top.
    private static float[] Hurt()
    {
        var mix = Buffer(0.32f);
        Voice.Tone(mix, Rate, 0, 0.05f, Voice.Glide(190f, 70f, 0.12f), Shape.Sine, 0.9f, new Envelope(0.002f, 0.12f, 0f, 0.1f));
        Voice.Noise(mix, Rate, 0, 0.02f, Voice.Glide(3200, 600, 0.08f), Pass.Low, 0.7f, new Envelope(0.001f, 0.05f, 0f, 0.05f), 51);
        Voice.Tone(mix, Rate, 0.01f, 0.06f, Voice.Glide(330f, 240f, 0.1f), Shape.Triangle, 0.3f, new Envelope(0.004f, 0.07f, 0.2f, 0.08f));
        return mix;
    }

    // "Lub-dub": two soft, low sine knocks, the second a little weaker, then silence until the next.
    private static float[] Heartbeat()
    {
        var mix = Buffer(0.5f);
        Voice.Tone(mix, Rate, 0, 0.03f, Voice.Glide(72f, 48f, 0.1f), Shape.Sine, 0.9f, new Envelope(0.004f, 0.1f, 0f, 0.08f));
        Voice.Tone(mix, Rate, 0.2f, 0.03f, Voice.Glide(64f, 44f, 0.1f), Shape.Sine, 0.65f, new Envelope(0.004f, 0.1f, 0f, 0.08f));
        return mix;
    }
}
