namespace Harven.Game.Shell.Content;

/// <summary>The projectile component a skill template carries.</summary>
public enum ProjectileBehaviour
{
    /// <summary>The template carries none of the projectile components.</summary>
    None = 0,
    SkillSingleHero,
    SkillLaser,
    SkillTargetHero,
    SkillSingleTargetHero,
    SkillSingleBoss,
    SkillLaserBoss,
}
