namespace Harven.Game.Hero;

/// <summary>The explosion kinds, index into the explosion manager's templates.</summary>
public enum Explosion
{
    SkillSingle = 0,
    SkillTarget = 1,
    Die = 2,
}
