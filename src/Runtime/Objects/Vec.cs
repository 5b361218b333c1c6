using System.Numerics;

namespace Harven.Runtime.Objects;

/// <summary>Small vector helpers the game's movement code uses.</summary>
public static class Vec
{
    /// <summary>Moves from current toward target by at most maxDistance, never overshooting.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var delta = target - current;
        var distance = delta.Length();
        if (distance <= maxDistance || distance == 0f) return target;
        return current + delta / distance * maxDistance;
    }

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The angle of a direction in degrees, counter-clockwise from +x.</summary>
    public static float AngleDegrees(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);
}
