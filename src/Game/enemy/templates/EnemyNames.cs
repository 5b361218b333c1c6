namespace Harven.Game.Enemy.Templates;

/// <summary>Names of the enemy side's templates that the content tables do not name.</summary>
public static class EnemyNames
{
    /// <summary>The floating damage number shown over a boss that is hit.</summary>
    public const string DamageText = "boss_damage_text";
}
