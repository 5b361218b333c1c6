namespace Harven.Runtime.UI;

/// <summary>
/// A control that keys and a gamepad can reach: it can hold the focus, be pressed while it holds
/// it, and (a slider) take left and right itself.
/// </summary>
public interface IFocusable
{
    /// <summary>The control's rectangle and object.</summary>
    UIElement Element { get; }

    /// <summary>False for a control that never takes the focus (a full-screen drag area).</summary>
    bool TakesFocus { get; }

    /// <summary>The press key went down while this control held the focus.</summary>
    void SubmitDown();

    /// <summary>The press key that went down on this control came up again.</summary>
    void SubmitUp();

    /// <summary>Left (-1) or right (+1) while focused; true when the control used it, so the focus stays.</summary>
    bool Adjust(int direction);
}
