using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Enemy;

/// <summary>
/// A boss's beam: turned once so that its local +x points from the hero back to the beam's origin,
/// so the beam, drawn along local -x, reaches toward the hero. Harmless until its area switches on.
/// </summary>
public sealed class SkillLaserBoss : Component
{
    private const float DegreesPerRadian = 57.29578f;

    public bool checkCollider;
    public float time;
    public Vector3 target;
    public float TimeCollider = 0.3f;
    public float TimeLive = 0.9f;
    public BoxCollider2D boxCollider = null!;

    /// <summary>Damage dealt to the hero.</summary>
    public int Damage;

    protected override void Start()
    {
        target = LiveInstance.Current(PlayerController.instance)?.GetPossitionHero() ?? Vector3.Zero;
        var p = Transform.Position;
        Transform.Rotation = MathF.Atan2(p.Y - target.Y, p.X - target.X) * DegreesPerRadian;
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        if (TimeLive <= time) Destroy(GameObject);
        if (checkCollider || time < TimeCollider) return;
        checkCollider = true;
        boxCollider.Enabled = true;
    }
}
