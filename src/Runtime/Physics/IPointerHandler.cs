using System.Numerics;

namespace Harven.Runtime.Physics;

/// <summary>
/// A component on an object with a collider that takes pointer presses in the world.
/// Positions are in canvas units; the world converts them through the main camera when needed.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(Vector2 screenPosition);

    void OnPointerDrag(Vector2 screenPosition);

    void OnPointerUp(Vector2 screenPosition);
}
