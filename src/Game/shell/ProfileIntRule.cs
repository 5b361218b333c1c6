namespace Harven.Game.Shell;

/// <summary>
/// How a whole number of the profile is read: the default a read writes while its key is absent,
/// and the domain it is read inside. A value of the wrong kind reads as the default.
/// </summary>
public abstract class ProfileIntRule(int @default, ProfileDomain domain)
{
    public int Default { get; } = @default;

    public ProfileDomain Domain { get; } = domain;

    /// <summary>The value a stored int reads as: itself inside the domain, else the sound value.</summary>
    public int ReadsAs(int stored) => Domain.Holds(stored) ? stored : Domain.Mend(stored, Default);
}
