using Harven.Game.Hero;
using Harven.Runtime.Animation;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>
/// The death of a showpiece level's champion: a flash and a shock ring, shown under the explosion
/// manager, whose animation calls the manager's slow motion as the ring bursts out.
/// </summary>
public sealed class ChampionFall : Component
{
    public override void RegisterAnimationEvents(AnimationEventTable table) =>
        GameObject.GetComponentInParent<ExplosionManager>()?.RegisterAnimationEvents(table);
}
