using Harven.Runtime.Objects;

namespace Harven.Runtime;

public sealed partial class World
{
    /// <summary>
    /// Ends the game between two frames: every object goes at once, those that survive scene switches
    /// too, each component's <c>OnDestroy</c> running as in a scene switch. Nothing steps the world afterwards.
    /// </summary>
    public void TearDown()
    {
        Owner.Assert("the world was torn down");
        var previous = Current;
        Current = this;
        try
        {
            var roots = new List<GameObject>();
            foreach (var go in objects)
                if (go.IsLive && go.Transform.Parent == null) roots.Add(go);
            foreach (var root in roots)
            {
                MarkPending(root);
                RemoveTree(root);
            }
            ProcessRemovals();
            Compact();
        }
        finally
        {
            Current = previous ?? this;
        }
    }
}
