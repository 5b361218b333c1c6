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
