using System.Numerics;

namespace Harven.Runtime.UI;

/// <summary>A widget that takes the pointer: it gets the press, every drag and the release.</summary>
public interface IUiPointerTarget
{
    bool Interactable { get; }

    void OnPress(Vector2 position);

    void OnDrag(Vector2 position);

    void OnRelease(Vector2 position);
}
