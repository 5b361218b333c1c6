namespace Harven.Game.Art;

/// <summary>How loud one clip is made, and how much a quick repeat of it may wander in pitch and level.</summary>
/// <param name="Lufs">Integrated loudness the clip is brought to (see <see cref="Loudness"/>).</param>
/// <param name="PitchSpread">Largest change of playback speed either way, as a fraction (0.04 is 4 %).</param>
/// <param name="LevelSpreadDb">Largest change of level either way, in dB.</param>
public readonly record struct MixLevel(float Lufs, float PitchSpread = 0f, float LevelSpreadDb = 0f);

/// <summary>
/// The game's mix. Music sits at -16 LUFS; the impacts (explosion, death) are the loudest
/// effects, the skills under them, shots under those, pickups and clicks lowest, a refused press's soft answer under the click, the hero's hurt beside the skills and the low-HP heartbeat down with the refusal. Every clip is
/// limited to a peak of <see cref="CeilingDb"/>. The figures measured from the clips are in
/// MIX.md beside this file.
/// </summary>
public static class MixTable
{
    public const float MusicLufs = -16f;

    /// <summary>Peak ceiling of every clip: under -1 dBFS with room for the rounding to 16 bits.</summary>
    public const float CeilingDb = -1.2f;

    /// <summary>By sound index (the order of the sound list).</summary>
    public static readonly MixLevel[] Sounds =
    [
        new(-16f),                 // UpgradeHero
        new(-19f, 0.05f, 1.5f),    // BasicSkill: fired in salvos
        new(-23f, 0.03f, 1f),      // ClickButton
        new(-21f, 0.04f, 1.5f),    // CoinPickUp
        new(-21f, 0.03f, 1.5f),    // ItemPickUp
        new(-13f, 0.04f, 1.5f),    // Explosion: every hit on a boss
        new(-17f, 0.02f, 1f),      // FlashSkill
        new(-14f),                 // Die
        new(-17f),                 // OrvaneSkill
        new(-17f),                 // ZelquarionSkill
        new(-18f),                 // Success
        new(-24f, 0.03f, 1f),      // Refuse: an answer, never an alarm, under the click
        new(-16f, 0.06f, 1.5f),    // Hurt: felt, but under the impacts on the bosses
        new(-24f),                 // Heartbeat: felt more than heard, under the music
    ];

    /// <summary>A sound the table has no row for is made at a pickup's level and never varied; a test asks for the row.</summary>
    public static readonly MixLevel Unlisted = new(-21f);

    public static float Ceiling => MathF.Pow(10f, CeilingDb / 20f);

    /// <summary>The row of the sound with that index.</summary>
    public static MixLevel Sound(int index) => index >= 0 && index < Sounds.Length ? Sounds[index] : Unlisted;
}
