namespace Harven.Game.Shell;

/// <summary>
/// A volume the profile keeps as a float, 0 to 1: a value beyond the ends reads as the nearest
/// end; NaN, an absent key or a whole number reads as the default, full volume.
/// </summary>
public sealed class ProfileVolume(string name)
{
    public const float Default = 1f;
    public const float Min = 0f;
    public const float Max = 1f;

    public string Name { get; } = name;

    public override string ToString() => Name;
}
