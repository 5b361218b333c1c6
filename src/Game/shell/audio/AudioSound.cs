namespace Harven.Game.Shell.Audio;

/// <summary>The sound effects, by their index in the audio player's sound sources.</summary>
public enum AudioSound
{
    UpgradeHero = 0,
    BasicSkill = 1,
    ClickButton = 2,
    CoinPickUp = 3,
    ItemPickUp = 4,
    Explosion = 5,
    FlashSkill = 6,
    Die = 7,
    OrvaneSkill = 8,
    ZelquarionSkill = 9,
    Success = 10,

    /// <summary>A soft, low answer to a press that is refused (no KI, a locked slot or level, nothing to eat or turn into).</summary>
    Refuse = 11,

    /// <summary>A boss attack lands on the hero: a dull thump with a short grunt of noise.</summary>
    Hurt = 12,

    /// <summary>One soft double beat, repeated while the hero's HP is low.</summary>
    Heartbeat = 13,
}
