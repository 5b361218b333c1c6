using System.Numerics;

namespace Harven.Runtime.UI;

/// <summary>
/// A pressable rectangle. A click is a press and a release on the same button; handlers run in
/// the order they were added, some with the fixed int argument they were added with.
/// </summary>
public sealed class Button : UIElement, IUiPointerTarget, IFocusable
{
    // One list for both kinds, so handlers run in the order they were added.
    private readonly List<(Action? Plain, Action<int>? WithArgument, int Argument)> handlers = new();

    public Button() => RaycastTarget = true;

    public bool Interactable { get; set; } = true;

    /// <summary>True while the pointer that pressed it is still down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Clicks so far (for tests and for press feedback).</summary>
    public int ClickCount { get; private set; }

    public void AddListener(Action handler) => handlers.Add((handler, null, 0));

    public void AddListener(Action<int> handler, int argument) => handlers.Add((null, handler, argument));

    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Runs the click handlers as if the player had clicked.</summary>
    public void Click()
    {
        if (!Interactable || !IsLive || !GameObject.ActiveInHierarchy) return;
        ClickCount++;
        for (var i = 0; i < handlers.Count; i++)
        {
            var (plain, withArgument, argument) = handlers[i];
            if (plain != null) plain();
            else withArgument!(argument);
        }
    }

    /// <summary>False for a button that keys and the gamepad never reach.</summary>
    public bool Focusable { get; set; } = true;

    UIElement IFocusable.Element => this;

    bool IFocusable.TakesFocus => Focusable;

    // A key clicks at once: waiting for its release would make every menu feel slow.
    void IFocusable.SubmitDown()
    {
        IsPressed = true;
        Click();
    }

    void IFocusable.SubmitUp() => IsPressed = false;

    bool IFocusable.Adjust(int direction) => false;

    void IUiPointerTarget.OnPress(Vector2 position) => IsPressed = true;

    void IUiPointerTarget.OnDrag(Vector2 position) => IsPressed = Contains(position);

    void IUiPointerTarget.OnRelease(Vector2 position)
    {
        IsPressed = false;
        if (Contains(position)) Click();
    }
}
