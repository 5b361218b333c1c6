namespace Harven.Game.Shell;

/// <summary>The build index of every screen.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Home = 1;
    public const int Shop = 2;
    public const int HeroRoster = 3;
    public const int LevelMap = 4;
    public const int Battle = 5;
}
