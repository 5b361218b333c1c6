using System.Numerics;

namespace Harven.Runtime.UI;

/// <summary>A screen area that reports press, drag and release with canvas positions.</summary>
public sealed class PointerArea : UIElement, IUiPointerTarget
{
    public PointerArea() => RaycastTarget = true;

    public bool Interactable { get; set; } = true;

    public event Action<Vector2>? Pressed;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Released;

    void IUiPointerTarget.OnPress(Vector2 position) => Pressed?.Invoke(position);

    void IUiPointerTarget.OnDrag(Vector2 position) => Dragged?.Invoke(position);

    void IUiPointerTarget.OnRelease(Vector2 position) => Released?.Invoke(position);
}
