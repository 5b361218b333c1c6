namespace Harven.Game.Tests;

/// <summary>
/// Game tests that touch the statics (the running world, published single instances, the
/// navigation members) share this collection and never run in parallel with each other.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "Game";
}
