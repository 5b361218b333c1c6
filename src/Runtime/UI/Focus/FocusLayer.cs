using Harven.Runtime.Objects;

namespace Harven.Runtime.UI;

/// <summary>
/// A screen or a panel that holds the focus while it is the topmost one open: the canvas root of a
/// menu, a window, a popup, a dialog, a card. Only controls under the topmost open layer can be
/// focused; when it closes, the focus goes back to where it was in the layer below.
/// </summary>
public sealed class FocusLayer : Component
{
    /// <summary>The control focused when the layer opens (its main action), if it can take the focus.</summary>
    public UIElement? Default { get; set; }

    /// <summary>Picks the opening control when it depends on the moment (the newest level, the selected hero); wins over <see cref="Default"/>.</summary>
    public Func<UIElement?>? PickDefault { get; set; }

    /// <summary>For a layer whose object stays active while it is shut (a card that animates open): open only while this holds.</summary>
    public Func<bool>? OpenWhen { get; set; }

    /// <summary>True while the layer's object shows and, if it has a condition, the condition holds.</summary>
    public bool IsOpen => IsLive && (OpenWhen == null || OpenWhen());

    /// <summary>The control the layer opens on, before any check that it can take the focus.</summary>
    public UIElement? Opening => PickDefault?.Invoke() ?? Default;
}
