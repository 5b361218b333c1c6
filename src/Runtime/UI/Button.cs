using System.Numerics;

namespace Harven.Runtime.UI;

/// <summary>
/// A pressable rectangle. A click is a press and a release on the same button; handlers run in
/// the order they were added, some with the fixed int argument they were added with.
/// </summary>
public sealed class Button : UIElement, IUiPointerTarget
{
    private readonly List<Action> handlers = new();
    private readonly List<(Action<int> Handler, int Argument)> handlersWithArgument = new();

    public Button() => RaycastTarget = true;

    public bool Interactable { get; set; } = true;

    /// <summary>True while the pointer that pressed it is still down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Clicks so far (for tests and for press feedback).</summary>
    public int ClickCount { get; private set; }

    public void AddListener(Action handler) => handlers.Add(handler);

    public void AddListener(Action<int> handler, int argument) => handlersWithArgument.Add((handler, argument));

    public void RemoveAllListeners()
    {
        handlers.Clear();
        handlersWithArgument.Clear();
    }

    /// <summary>Runs the click handlers as if the player had clicked.</summary>
    public void Click()
    {
        if (!Interactable || !IsLive || !GameObject.ActiveInHierarchy) return;
        ClickCount++;
        for (var i = 0; i < handlers.Count; i++) handlers[i]();
        for (var i = 0; i < handlersWithArgument.Count; i++)
        {
            var (handler, argument) = handlersWithArgument[i];
            handler(argument);
        }
    }

    void IUiPointerTarget.OnPress(Vector2 position) => IsPressed = true;

    void IUiPointerTarget.OnDrag(Vector2 position) => IsPressed = Contains(position);

    void IUiPointerTarget.OnRelease(Vector2 position)
    {
        IsPressed = false;
        if (Contains(position)) Click();
    }
}
