using System.Numerics;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Hero;

/// <summary>The hero's straight shot: flies along its own x axis, cancels boss shots it meets.</summary>
public sealed class SkillSingleHero : Component
{
    public float time;
    public Vector3 directionVector;
    public float TimeLive = 2f;
    public float Speed = 10f;
    public Direction direction = Direction.Right;

    /// <summary>Damage dealt to a boss; written by the fighter right after creating the projectile.</summary>
    public int Damage;

    /// <summary>The frame the shot hit something; -1 until then.</summary>
    public long HitFrame = -1;

    /// <summary>
    /// True once the shot is used up: it hit something in an earlier frame, or its lifetime ended.
    /// Everything it touches in the contact pass of its first hit takes the hit.
    /// </summary>
    public bool IsSpent => GameObject.IsRemovalPending && HitFrame != Time.FrameCount;

    /// <summary>The shot hits: it is removed at the end of the frame, after the whole contact pass.</summary>
    public void Hit()
    {
        HitFrame = Time.FrameCount;
        Destroy(GameObject);
    }

    protected override void Start() =>
        directionVector = direction == Direction.Left ? -Vector3.UnitX : Vector3.UnitX;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Motion.Translate(Transform, directionVector * (Speed * dt));
        time += dt;
        if (TimeLive <= time) Destroy(GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != ContactTags.SkillSingleBoss || IsSpent) return;
        ExplosionManager.instance?.RegisterExplosion(Explosion.SkillTarget, Transform.Position);
        Destroy(other.GameObject);
        Hit();
    }
}
