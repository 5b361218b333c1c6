using System.Numerics;

namespace Harven.Runtime.UI;

/// <summary>A screen area that reports press, drag and release with canvas positions.</summary>
public sealed class PointerArea : UIElement, IUiPointerTarget, IFocusable
{
    public PointerArea() => RaycastTarget = true;

    public bool Interactable { get; set; } = true;

    public event Action<Vector2>? Pressed;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Released;

    /// <summary>
    /// True for an area that stands for a button (it is pressed and held like one); a full-screen
    /// drag area stays false, so keys never land on it.
    /// </summary>
    public bool Focusable { get; set; }

    UIElement IFocusable.Element => this;

    bool IFocusable.TakesFocus => Focusable;

    // A key held on the area is a finger held on its centre.
    void IFocusable.SubmitDown()
    {
        if (Interactable) Pressed?.Invoke(Center);
    }

    void IFocusable.SubmitUp()
    {
        if (Interactable) Released?.Invoke(Center);
    }

    bool IFocusable.Adjust(int direction) => false;

    void IUiPointerTarget.OnPress(Vector2 position) => Pressed?.Invoke(position);

    void IUiPointerTarget.OnDrag(Vector2 position) => Dragged?.Invoke(position);

    void IUiPointerTarget.OnRelease(Vector2 position) => Released?.Invoke(position);
}
