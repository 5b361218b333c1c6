using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

/// <summary>The hero's strike: a short-lived blow turned toward the boss; its child areas hurt too.</summary>
public sealed class SkillTargetHero : Component
{
    public float time;
    public Vector3 target;
    public float TimeLive = 0.6f;

    /// <summary>Damage dealt to a boss; written by the fighter right after creating the projectile.</summary>
    public int Damage;

    protected override void Start()
    {
        target = AimPoint.OfBoss(World);
        Motion.Face(Transform, target);
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (TimeLive <= time) Destroy(GameObject);
    }
}
