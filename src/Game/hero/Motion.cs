using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

/// <summary>Moves and turns objects in their own frame, as shots and pickups do.</summary>
public static class Motion
{
    private const float DegreesPerRadian = 57.29578f;

    /// <summary>Moves the object by a step given along its own axes (rotation only, not scale).</summary>
    public static void Translate(Transform transform, Vector3 localStep)
    {
        var (sin, cos) = MathF.SinCos(transform.Rotation / DegreesPerRadian);
        var step = new Vector3(localStep.X * cos - localStep.Y * sin, localStep.X * sin + localStep.Y * cos, localStep.Z);
        transform.Position += step;
    }

    /// <summary>Turns the object about z so that its own x axis points at the target.</summary>
    public static void Face(Transform transform, Vector3 target)
    {
        var p = transform.Position;
        transform.Rotation = MathF.Atan2(target.Y - p.Y, target.X - p.X) * DegreesPerRadian;
    }
}
