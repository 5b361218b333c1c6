using System.Numerics;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Hero;

/// <summary>The hero's beam: turned toward the boss, harmless until its hit area switches on.</summary>
public sealed class SkillLaser : Component
{
    public bool checkCollider;
    public float time;
    public Vector3 target;
    public float TimeCollider = 0.25f;
    public float TimeLive = 0.8f;
    public BoxCollider2D boxCollider = null!;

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
        if (!checkCollider && time >= TimeCollider)
        {
            boxCollider.Enabled = true;
            checkCollider = true;
        }
    }
}
