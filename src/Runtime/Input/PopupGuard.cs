using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Runtime.Input;

/// <summary>
/// While a popup holds the focus (the topmost open focus layer, when it is a panel and not a
/// screen's whole canvas), a press anywhere off it is taken by the popup and consumed: nothing
/// under it, on the screen or in the world, is pressed.
/// </summary>
internal static class PopupGuard
{
    /// <summary>The popup holding the focus now, or null while a whole screen does.</summary>
    public static FocusLayer? OpenPopup(World world)
    {
        var top = world.Focus.TopLayerNow();
        if (top == null || !top.IsOpen || !top.GameObject.ActiveInHierarchy || top.GameObject.GetComponent<Canvas>() != null) return null;
        return top;
    }

    /// <summary>True when a press on <paramref name="hit"/> (null for none) lands off the open popup.</summary>
    public static bool Consumes(World world, UIElement? hit)
    {
        var popup = OpenPopup(world);
        return popup != null && (hit == null || !Inside(hit.Transform, popup.Transform));
    }

    public static bool Inside(Transform node, Transform root)
    {
        for (var t = node; t != null; t = t.Parent)
            if (t == root) return true;
        return false;
    }
}
