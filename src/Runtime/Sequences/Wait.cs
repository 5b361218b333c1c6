namespace Harven.Runtime.Sequences;

public enum WaitKind
{
    /// <summary>Resume on the next frame.</summary>
    Frame,

    /// <summary>Resume once this much game (scaled) time has passed.</summary>
    GameSeconds,

    /// <summary>Resume once this much real (unscaled) time has passed.</summary>
    RealSeconds,
}

/// <summary>What a timed sequence waits for between two steps. A value, so waiting allocates nothing.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds)
    {
        Kind = kind;
        Duration = seconds;
    }

    public WaitKind Kind { get; }

    public float Duration { get; }

    public static Wait Frame => default;

    /// <summary>Waits in game time: slowed by slow motion, stopped while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameSeconds, seconds);

    /// <summary>Waits in real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}
