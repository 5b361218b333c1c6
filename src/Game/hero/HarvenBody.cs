using Harven.Runtime.Animation;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

/// <summary>
/// The fighter's drawn body, a child of the fighter so it can be sized and placed freely; it
/// hands the fighter's operations to the animation events of its clips.
/// </summary>
public sealed class HarvenBody : Component
{
    public override void RegisterAnimationEvents(AnimationEventTable table) =>
        GameObject.GetComponentInParent<Harven>()?.RegisterAnimationEvents(table);
}
