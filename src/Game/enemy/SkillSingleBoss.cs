using System.Numerics;
using Harven.Game.Hero;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>A boss's straight shot: flies along its own x axis until its lifetime ends.</summary>
public sealed class SkillSingleBoss : Component
{
    public float time;
    public Vector3 directionVector;
    public float TimeLive = 3f;
    public float Speed = 5f;
    public Direction direction = Direction.Right;

    /// <summary>Damage dealt to the hero.</summary>
    public int Damage;

    protected override void Start() =>
        directionVector = direction == Direction.Right ? Vector3.UnitX : -Vector3.UnitX;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Motion.Translate(Transform, directionVector * (Speed * dt));
        time += dt;
        if (TimeLive <= time) Destroy(GameObject);
    }
}
