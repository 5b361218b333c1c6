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
/// The values a stored key may hold, <see cref="Min"/> to <see cref="Max"/> (both included), its
/// default, and what a value outside them reads as. A value of the wrong kind reads as the default.
/// </summary>
public readonly record struct ProfileDomain(int Min, int Max, int Default, OutsideReads Outside)
{
    /// <summary>Any int: a balance keeps its arithmetic, and is only kept from the wrong kind.</summary>
    public static ProfileDomain Any(int fallback) => new(int.MinValue, int.MaxValue, fallback, OutsideReads.Default);

    public bool Holds(int value) => value >= Min && value <= Max;

    /// <summary>The sound value a stored value outside the domain reads as.</summary>
    public int Mend(int value) => Outside == OutsideReads.Default ? Default : value < Min ? Min : Max;
}
