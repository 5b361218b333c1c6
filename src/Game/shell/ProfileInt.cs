namespace Harven.Game.Shell;

/// <summary>A whole number the profile keeps under one key.</summary>
public sealed class ProfileInt(string name, int @default, ProfileDomain domain) : ProfileIntRule(@default, domain)
{
    /// <summary>The key in the store; stored profiles rely on it, so it never changes.</summary>
    public string Name { get; } = name;

    public override string ToString() => Name;
}
