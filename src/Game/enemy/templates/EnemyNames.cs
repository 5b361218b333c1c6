namespace Harven.Game.Enemy.Templates;

/// <summary>Names of the enemy side's templates that the content tables do not name, and the bosses' tag.</summary>
public static class EnemyNames
{
    /// <summary>The tag on every boss, so other handlers can tell a boss from a shot or a pickup.</summary>
    public const string BossTag = "Boss";

    /// <summary>The floating damage number shown over a boss that is hit.</summary>
    public const string DamageText = "boss_damage_text";

    /// <summary>The flash and ring of a showpiece champion's death, which calls the slow motion.</summary>
    public const string ChampionFall = "champion_fall";
}
