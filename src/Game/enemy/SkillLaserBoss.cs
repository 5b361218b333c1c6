using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

public sealed class SkillLaserBoss : Component
{
    /// <summary>Damage dealt to the hero.</summary>
    public int Damage;
}
