using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

public sealed class SkillSingleTargetHero : Component
{
    /// <summary>Damage dealt to a boss; written by the fighter right after creating the projectile.</summary>
    public int Damage;
}
