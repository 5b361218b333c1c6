using Harven.Runtime.Objects;

namespace Harven.Runtime.UI;

/// <summary>Walks the canvases for the topmost open layer and the controls that can take the focus in it.</summary>
internal sealed class FocusScan
{
    private readonly World world;
    private readonly Func<IReadOnlyList<Canvas>> canvases;
    private readonly List<IFocusable> candidates = new();

    public FocusScan(World world, Func<IReadOnlyList<Canvas>> canvases)
    {
        this.world = world;
        this.canvases = canvases;
    }

    /// <summary>The open layer drawn last: on the highest canvas that has one, the last in drawing order.</summary>
    public FocusLayer? TopLayer()
    {
        FocusLayer? best = null;
        var bestOrder = int.MinValue;
        var list = canvases();
        for (var i = 0; i < list.Count; i++)
        {
            var canvas = list[i];
            if (!canvas.IsLive || !canvas.GameObject.ActiveInHierarchy || (best != null && canvas.SortOrder < bestOrder)) continue;
            var found = LastLayer(canvas.Transform);
            if (found == null) continue;
            best = found;
            bestOrder = canvas.SortOrder;
        }
        return best;
    }

    private static FocusLayer? LastLayer(Transform node)
    {
        if (!node.GameObject.ActiveSelf) return null;
        // A layer counts once it has started, so a main action chosen from the screen's state sees that state set up.
        FocusLayer? last = node.GameObject.GetComponent<FocusLayer>() is { IsOpen: true, Started: true } own ? own : null;
        for (var i = 0; i < node.ChildCount; i++)
            if (LastLayer(node.GetChild(i)) is { } below) last = below;
        return last;
    }

    /// <summary>The controls of the layer that can take the focus now, in no particular order. The list is reused.</summary>
    public List<IFocusable> Candidates(FocusLayer layer)
    {
        candidates.Clear();
        Collect(layer.Transform, layer);
        return candidates;
    }

    /// <summary>Lets go of the last list, so the controls of a layer that closed (a scene left) are not kept.</summary>
    public void Forget() => candidates.Clear();

    private void Collect(Transform node, FocusLayer layer)
    {
        if (!node.GameObject.ActiveSelf) return;
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IFocusable control && Usable(control.Element, layer)) candidates.Add(control);
        for (var i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), layer);
    }

    /// <summary>Shown, live, willing and inside the layer.</summary>
    public bool Valid(UIElement element, FocusLayer? layer)
    {
        if (layer == null || !element.IsLive || !element.GameObject.ActiveInHierarchy) return false;
        if ((element as IFocusable ?? element.GameObject.GetComponent<IFocusable>()) is not { TakesFocus: true }) return false;
        return Inside(element.Transform, layer.Transform);
    }

    /// <summary>Valid, and nothing lies over its centre.</summary>
    public bool Usable(UIElement element, FocusLayer? layer) => Valid(element, layer) && !Covered(element);

    private bool Covered(UIElement element)
    {
        var hit = world.HitTestUi(element.Center);
        return hit != null && !Inside(hit.Transform, element.Transform);
    }

    private static bool Inside(Transform node, Transform root)
    {
        for (var t = node; t != null; t = t.Parent)
            if (t == root) return true;
        return false;
    }

}
