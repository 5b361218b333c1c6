namespace Harven.Game.Shell.Content;

/// <summary>The level table: one record per level, indexed by the 0-based level number.</summary>
public sealed record InformationBossLevel
{
    public InforBossLevel[] BossLevel { get; init; } = [];
}

/// <summary>One level: its waves in play order.</summary>
public sealed record InforBossLevel
{
    public InforWave[] NumberWawe { get; init; } = [];
}

/// <summary>One wave of a level.</summary>
public sealed record InforWave
{
    public DetailWave Wave { get; init; } = new();
}

/// <summary>How a wave's bosses enter, and which bosses they are.</summary>
public sealed record DetailWave
{
    public StypeBoss stypeboss { get; init; }

    /// <summary>The wave's bosses in spawn order.</summary>
    public InforBossWave[] BossWave { get; init; } = [];
}

/// <summary>One boss of a wave: which kind, and how strong this time.</summary>
public sealed record InforBossWave
{
    /// <summary>Index into the boss kinds, which is also the wave controller's template list.</summary>
    public int IdBoss { get; init; }

    /// <summary>Basis of the boss's attack damage.</summary>
    public int Power { get; init; }

    /// <summary>The boss's hit points.</summary>
    public int HeardPoint { get; init; }
}

/// <summary>How a wave's bosses enter the arena.</summary>
public enum StypeBoss
{
    /// <summary>One at a time: the next one when the previous one dies.</summary>
    None = 0,

    /// <summary>All of them together when the wave starts.</summary>
    All = 1,
}
