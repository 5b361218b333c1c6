namespace Harven.Game.Hero;

/// <summary>The flight direction of straight shots.</summary>
public enum Direction
{
    Right = 0,
    Left = 1,
}
