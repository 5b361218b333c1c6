using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

/// <summary>The hero's aimed shot: turned once toward the boss's last reported place, then flies straight.</summary>
public sealed class SkillSingleTargetHero : Component
{
    public float time;
    public Vector3 target;
    public Vector3 directionVector;
    public float TimeLive = 3f;
    public float Speed = 7f;
    public Direction direction = Direction.Right;

    /// <summary>Damage dealt to a boss; written by the fighter right after creating the projectile.</summary>
    public int Damage;

    /// <summary>The frame the shot hit a boss; -1 until then.</summary>
    public long HitFrame = -1;

    /// <summary>True once the shot is used up: it hit in an earlier frame, or its lifetime ended.</summary>
    public bool IsSpent => GameObject.IsRemovalPending && HitFrame != Time.FrameCount;

    /// <summary>The shot hits: it is removed at the end of the frame, after the whole contact pass.</summary>
    public void Hit()
    {
        HitFrame = Time.FrameCount;
        Destroy(GameObject);
    }

    protected override void Start()
    {
        target = AimPoint.OfBoss(World);
        Motion.Face(Transform, target);
        directionVector = direction == Direction.Left ? -Vector3.UnitX : Vector3.UnitX;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Motion.Translate(Transform, directionVector * (Speed * dt));
        time += dt;
        if (TimeLive <= time) Destroy(GameObject);
    }
}
