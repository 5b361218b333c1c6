namespace Harven.Game.Shell.Content;

/// <summary>The limits every content table must keep, and which projectile each skill slot fires.</summary>
public static class ContentRules
{
    /// <summary>Heroes 0 to 20 are on the roster; the fighter templates use the same ids.</summary>
    public const int HeroCount = 21;

    /// <summary>The level map has this many nodes.</summary>
    public const int LevelCount = 60;

    /// <summary>The battle has five skill buttons.</summary>
    public const int MaxHeroSkills = 5;

    /// <summary>A boss has three attack triggers.</summary>
    public const int MaxBossSkills = 3;

    /// <summary>
    /// Speeds are per frame; anything above this crosses the arena in a handful of frames and is
    /// almost surely a per-second value typed into a per-frame field.
    /// </summary>
    public const float MaxSpeedPerFrame = 0.5f;

    /// <summary>The longest name a record may have; the HUD and roster fit this many characters.</summary>
    public const int MaxNameLength = 24;

    /// <summary>A boss's beats (TimeMove, TimeSkill) in seconds: faster is a blur, slower a boss that never acts.</summary>
    public const float MinBeatSeconds = 0.2f;

    public const float MaxBeatSeconds = 30f;

    // Upper bounds that keep a battle playable and its arithmetic inside 32 bits.
    public const int MaxHeroHP = 1_000_000;
    public const int MaxHeroKI = 100_000;
    public const int MaxPower = 1_000_000;
    public const int MaxEvolution = 99;
    public const int MaxPrice = 10_000_000;
    public const int MaxBossHeardPoint = 10_000_000;
    public const int MaxWaves = 20;
    public const int MaxBossesPerWave = 10;

    /// <summary>The projectile component the template of hero skill <paramref name="skill"/> must carry.</summary>
    public static ProjectileBehaviour HeroSkillBehaviour(int skill) => skill switch
    {
        0 or 1 => ProjectileBehaviour.SkillSingleHero,
        2 => ProjectileBehaviour.SkillLaser,
        3 => ProjectileBehaviour.SkillTargetHero,
        4 => ProjectileBehaviour.SkillSingleTargetHero,
        _ => ProjectileBehaviour.None,
    };

    /// <summary>The projectile component the template of boss skill <paramref name="skill"/> must carry.</summary>
    public static ProjectileBehaviour BossSkillBehaviour(int skill) => skill switch
    {
        0 or 1 => ProjectileBehaviour.SkillSingleBoss,
        2 => ProjectileBehaviour.SkillLaserBoss,
        _ => ProjectileBehaviour.None,
    };
}
