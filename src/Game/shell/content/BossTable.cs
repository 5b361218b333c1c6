namespace Harven.Game.Shell.Content;

/// <summary>
/// The boss table: one record per boss kind, the boss id being the record's index. The same order is
/// the wave controller's template list, so a wave's <see cref="InforBossWave.IdBoss"/> indexes it too.
/// </summary>
public sealed record InformationBoss
{
    public BossInfor[] Boss { get; init; } = [];
}

/// <summary>One boss kind's movement, attack beat and attack templates.</summary>
public sealed record BossInfor
{
    /// <summary>A label for the designers; never shown in the game.</summary>
    public string NameBoss { get; init; } = "";

    /// <summary>Largest move per frame toward the current move point, in world units.</summary>
    public float SpeedMove { get; init; }

    /// <summary>Seconds between two choices of a new move point.</summary>
    public float TimeMove { get; init; }

    /// <summary>Seconds between two attempts to start an attack.</summary>
    public float TimeSkill { get; init; }

    /// <summary>Attack template names, 1 to 3: basic shot, strong shot, beam.</summary>
    public string[] Skill { get; init; } = [];
}
