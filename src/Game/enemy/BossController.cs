using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

public sealed class BossController : Component
{
    public static BossController? instance;

    public Vector3 PossitionBoss;

    /// <summary>Stores the moving boss's position raised by 1 on y as the aim point.</summary>
    public void SetPossitionBoss(Vector3 target) => PossitionBoss = new Vector3(target.X, target.Y + 1f, target.Z);

    /// <summary>The aim point of the hero's aimed projectiles; (0, 0, 0) until a boss has moved.</summary>
    public Vector3 GetPossitionBoss() => PossitionBoss;
}
