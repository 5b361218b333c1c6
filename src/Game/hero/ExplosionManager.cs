using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

public sealed class ExplosionManager : Component
{
    public static ExplosionManager? instance;

    /// <summary>Shows an explosion 0.5 right of the point.</summary>
    public void RegisterExplosion(Explosion explosion, Vector3 Possision) { }

    /// <summary>Shows an explosion 0.5 left of the point.</summary>
    public void RegisterExplosionHero(Explosion explosion, Vector3 Possision) { }
}
