using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Runtime.UI;

/// <summary>
/// What lies under the mouse pointer while the mouse is the device in use: the control of the
/// topmost open layer (a button, a slot, a slider), or else the world object that takes the
/// pointer (a map node). Nothing behind an open popup counts as hovered.
/// </summary>
internal sealed class PointerHover(World world, FocusScan scan)
{
    public UIElement? Control { get; private set; }

    public GameObject? WorldObject { get; private set; }

    public void Update(FocusLayer? top)
    {
        Control = null;
        WorldObject = null;
        var input = world.Input;
        if (input.LastDevice != InputDevice.Mouse) return;
        var hit = world.HitTestUi(input.PointerPosition);
        if (hit != null)
        {
            var control = hit.GameObject.GetComponentInParent<IFocusable>();
            if (control is { TakesFocus: true } && (top == null || scan.Valid(control.Element, top))) Control = control.Element;
            return;
        }
        if (PopupGuard.OpenPopup(world) != null) return;
        var p = world.MainCamera.ScreenToWorld(input.PointerPosition);
        WorldObject = world.Physics.PointerTargetAt(new System.Numerics.Vector2(p.X, p.Y))?.GameObject;
    }
}
