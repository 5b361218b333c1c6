namespace Harven.Game.Shell;

/// <summary>The game's name, as the player reads it and as its folders on disk (profile, cache) are called.</summary>
public static class GameTitle
{
    public const string Name = "Harven Arena";

    public const string FolderName = "HarvenArena";
}
