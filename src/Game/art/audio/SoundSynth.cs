/*
 * Builds the short sound effects in code, as float sample buffers. Render picks a recipe by sound
 * index; a recipe allocates a silent buffer of a fixed length in seconds, has Voice layer tones
 * and noise into it, and returns it. Layers overlap in time, so their levels have to be balanced
 * against each other within a recipe. No mutable state is shared between the recipes here, so
 * sounds can be rendered in any order.
 */
namespace Harven.Game.Art;

/// <summary>
/// The fourteen game sounds, by their index: 0 hero upgrade, 1 basic skill, 2 button click, 3 coin pickup,
/// 4 item pickup, 5 explosion, 6 flash skill, 7 death, 8 Orvane skill, 9 Zelquarion skill, 10 success,
/// 11 refusal, 12 the hero hurt, 13 a heartbeat at low HP.
/// </summary>
internal static partial class SoundSynth
{
    /// <summary>
    /// Samples per second. Buffer sizes by it and the recipes pass the same value to Voice, so
    /// length and pitch stay in step. Pitches must stay under half of it, 11025 Hz.
    /// </summary>
    public const int Rate = 22050;

    /// <summary>
    /// Matched by position alone with the arms of Render and the rows of MixTable.Sounds, so a
    /// sound added or moved here must change in both.
    /// </summary>
    public static readonly string[] Names =
    [
        "UpgradeHero", "BasicSkill", "ClickButton", "CoinPickUp", "ItemPickUp", "Explosion",
        "FlashSkill", "Die", "OrvaneSkill", "ZelquarionSkill", "Success", "Refuse",
        "Hurt", "Heartbeat",
    ];

    /// <summary>
    /// Synthesizes anew on each call and keeps no cache. An index without an arm throws, whereas
    /// MixTable.Sound answers it with Unlisted.
    /// </summary>
    public static float[] Render(int index) => index switch
    {
        0 => UpgradeHero(),
        1 => BasicSkill(),
        2 => ClickButton(),
        3 => CoinPickUp(),
        4 => ItemPickUp(),
        5 => Explosion(),
        6 => FlashSkill(),
        7 => Die(),
        8 => OrvaneSkill(),
        9 => ZelquarionSkill(),
        10 => Success(),
        11 => Refuse(),
        12 => Hurt(),
        13 => Heartbeat(),
        _ => throw new ArgumentOutOfRangeException(nameof(index), $"there is no sound {index}; sounds run from 0 to {Names.Length - 1}"),
    };

    /// <summary>
    /// The cast drops a part sample: 0.09 s gives 1984.5, so 1984 samples.
    /// </summary>
    private static float[] Buffer(float seconds) => new float[(int)(seconds * Rate)];

    private static float[] ClickButton()
    {
        var mix = Buffer(0.09f);
        Voice.Tone(mix, Rate, 0, 0.01f, Voice.Glide(1300, 620, 0.05f), Shape.Sine, 0.8f, new Envelope(0.001f, 0.04f, 0f, 0.03f));
        Voice.Tone(mix, Rate, 0, 0.004f, _ => 2600, Shape.Triangle, 0.25f, new Envelope(0.0005f, 0.01f, 0f, 0.008f));
        return mix;
    }

    // Two short, soft, falling notes with a muted thud: "no", without scolding.
    private static float[] Refuse()
    {
        var mix = Buffer(0.26f);
        Voice.Tone(mix, Rate, 0, 0.05f, _ => 311f, Shape.Triangle, 0.42f, new Envelope(0.004f, 0.05f, 0.3f, 0.04f));
        Voice.Tone(mix, Rate, 0.085f, 0.07f, Voice.Glide(233f, 207f, 0.08f), Shape.Triangle, 0.42f, new Envelope(0.004f, 0.08f, 0.2f, 0.08f));
        Voice.Tone(mix, Rate, 0, 0.02f, Voice.Glide(140f, 90f, 0.04f), Shape.Sine, 0.3f, new Envelope(0.002f, 0.04f, 0f, 0.03f));
        return mix;
    }

    private static float[] CoinPickUp()
    {
        var mix = Buffer(0.42f);
        Voice.Tone(mix, Rate, 0, 0.06f, _ => 987.8f, Shape.Square, 0.35f, new Envelope(0.002f, 0.1f, 0.7f, 0.01f));
        Voice.Tone(mix, Rate, 0.07f, 0.05f, _ => 1318.5f, Shape.Square, 0.35f, new Envelope(0.002f, 0.25f, 0f, 0.28f));
        // Doubles the second note an octave up, 2 × 1318.5, and starts with it.
        Voice.Tone(mix, Rate, 0.07f, 0.05f, _ => 2637f, Shape.Sine, 0.15f, new Envelope(0.002f, 0.2f, 0f, 0.2f));
        return mix;
    }

    private static float[] ItemPickUp()
    {
        var mix = Buffer(0.5f);
        float[] notes = [1046.5f, 1318.5f, 1568f, 2093f];
        for (var i = 0; i < notes.Length; i++)
        {
            // Declared inside the loop so that each lambda captures its own note, not the shared
            // counter.
            var f = notes[i];
            // The sine sways the pitch 1 % either way, about 1036 to 1057 for the first note.
            Voice.Tone(mix, Rate, i * 0.055f, 0.04f, t => f * (1f + 0.01f * MathF.Sin(t * 40f)), Shape.Triangle, 0.45f, Envelope.Pluck(0.22f));
            Voice.Tone(mix, Rate, i * 0.055f, 0.04f, _ => f * 2f, Shape.Sine, 0.15f, Envelope.Pluck(0.12f));
        }
        return mix;
    }

    private static float[] BasicSkill()
    {
        var mix = Buffer(0.32f);
        Voice.Tone(mix, Rate, 0, 0.05f, Voice.Glide(1500, 300, 0.2f), Shape.ThinPulse, 0.5f, new Envelope(0.002f, 0.15f, 0.2f, 0.12f));
        Voice.Tone(mix, Rate, 0, 0.05f, Voice.Glide(760, 160, 0.2f), Shape.Square, 0.3f, new Envelope(0.002f, 0.12f, 0.1f, 0.1f));
        Voice.Noise(mix, Rate, 0, 0.01f, _ => 3000, Pass.Band, 0.6f, new Envelope(0.001f, 0.03f, 0f, 0.03f), 3);
        return mix;
    }

    private static float[] Success()
    {
        var mix = Buffer(1.1f);
        float[] run = [523.3f, 659.3f, 784f];
        for (var i = 0; i < run.Length; i++)
        {
            var f = run[i];
            Voice.Tone(mix, Rate, i * 0.09f, 0.07f, _ => f, Shape.Square, 0.22f, new Envelope(0.003f, 0.05f, 0.6f, 0.05f));
        }
        // Enters at 3 × 0.09 = 0.27 s, where a fourth run note would fall. Its eight voices total
        // 4 × (0.14 + 0.08) = 0.88, hence the low levels.
        foreach (var f in new[] { 523.3f, 659.3f, 784f, 1046.5f })
        {
            Voice.Tone(mix, Rate, 0.27f, 0.35f, t => f * (1f + 0.006f * MathF.Sin(t * 36f)), Shape.Square, 0.14f, new Envelope(0.005f, 0.3f, 0.5f, 0.4f));
            Voice.Tone(mix, Rate, 0.27f, 0.35f, _ => f * 2f, Shape.Triangle, 0.08f, new Envelope(0.005f, 0.3f, 0.3f, 0.4f));
        }
        return mix;
    }
}
