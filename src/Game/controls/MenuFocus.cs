using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>Makes screens and panels focus layers: keys and the gamepad stay inside the topmost one, which opens on its main action.</summary>
public static class MenuFocus
{
    /// <summary>The panel's layer, made on first use; <paramref name="main"/> (when given) is focused as it opens.</summary>
    public static FocusLayer Layer(GameObject panel, UIElement? main = null)
    {
        var layer = panel.GetComponent<FocusLayer>() ?? panel.AddComponent(new FocusLayer());
        if (main != null) layer.Default = main;
        return layer;
    }

    /// <summary>The layer, opening on whichever control <paramref name="pick"/> names at that moment.</summary>
    public static FocusLayer Layer(GameObject panel, Func<UIElement?> pick)
    {
        var layer = Layer(panel);
        layer.PickDefault = pick;
        return layer;
    }

    /// <summary>The first of the controls that shows, for a panel whose main action may be hidden (NEXT after the last level).</summary>
    public static UIElement? FirstShown(params UIElement[] controls)
    {
        foreach (var control in controls)
            if (control.IsLive && control.GameObject.ActiveInHierarchy) return control;
        return null;
    }
}
