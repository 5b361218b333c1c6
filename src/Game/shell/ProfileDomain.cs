namespace Harven.Game.Shell;

/// <summary>What a stored value outside its domain reads as.</summary>
public enum OutsideReads
{
    /// <summary>The nearest end of the domain.</summary>
    Nearest,

    /// <summary>The key's default.</summary>
    Default,
}

/// <summary>
/// The values a stored whole number may hold, <see cref="Min"/> to <see cref="Max"/> (both
/// included), and what a value outside them reads as.
/// </summary>
public readonly record struct ProfileDomain(int Min, int Max, OutsideReads Outside)
{
    /// <summary>Any int: a balance keeps its arithmetic, and is only kept from the wrong kind.</summary>
    public static readonly ProfileDomain Any = new(int.MinValue, int.MaxValue, OutsideReads.Default);

    /// <summary>0 or 1; anything else reads as the default.</summary>
    public static readonly ProfileDomain Flag = new(0, 1, OutsideReads.Default);

    public bool Holds(int value) => value >= Min && value <= Max;

    /// <summary>The sound value a stored value outside the domain reads as, given the key's default.</summary>
    public int Mend(int value, int fallback) => Outside == OutsideReads.Default ? fallback : value < Min ? Min : Max;
}
