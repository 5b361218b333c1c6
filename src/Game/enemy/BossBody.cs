using Harven.Runtime.Animation;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>
/// The boss's drawn body, a child of the boss so it can be sized and placed freely; it hands the
/// boss's operations to the animation events of its clips.
/// </summary>
public sealed class BossBody : Component
{
    public override void RegisterAnimationEvents(AnimationEventTable table) =>
        GameObject.GetComponentInParent<Boss>()?.RegisterAnimationEvents(table);
}
