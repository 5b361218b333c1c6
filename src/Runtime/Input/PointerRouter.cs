/*
 * Turns a frame's pointer state into press, drag and release calls on one captured target. Route
 * drives it: Press clears the old target and captures a UI widget or, when no UI is hit, a world
 * handler; Drag and Release then go to that target wherever the pointer is. At most one of the two
 * targets is set at a time, and each is stored a second time as a Component so that its liveness
 * can be checked.
 */
using System.Numerics;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;
using Harven.Runtime.UI;

namespace Harven.Runtime.Input;

/// <summary>
/// Sends the pointer to the topmost thing under it: UI first (highest canvas, last child on top),
/// then world colliders that take pointers. The pressed target keeps the pointer until release.
/// </summary>
internal sealed class PointerRouter
{
    private readonly World world;
    private readonly List<Canvas> canvases = new();
    private IUiPointerTarget? uiTarget;
    private Component? uiTargetComponent;
    private IPointerHandler? worldTarget;
    private Component? worldTargetComponent;
    private Vector2 lastPosition;

    public PointerRouter(World world) => this.world = world;

    public IReadOnlyList<Canvas> Canvases => canvases;

    public void AddCanvas(Canvas canvas) => canvases.Add(canvas);

    public void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    public void Route(InputState input)
    {
        var position = input.PointerPosition;
        // What the pointer pressed is gone (its scene was left while the button was held): not kept until the release.
        if (uiTargetComponent is { IsLive: false } || worldTargetComponent is { IsLive: false }) Clear();
        // Press runs before Release, so a tap with both edges in one frame still reaches its
        // target. The press frame itself sends no drag.
        if (input.PointerDown) Press(position);
        else if (input.PointerHeld && position != lastPosition) Drag(position);
        if (input.PointerUp) Release(position);
        lastPosition = position;
    }

    /// <summary>The topmost UI element under the point that catches the pointer, or null.</summary>
    public UIElement? HitTest(Vector2 point)
    {
        UIElement? hit = null;
        var bestOrder = int.MinValue;
        foreach (var canvas in canvases)
        {
            if (!canvas.IsLive || !canvas.GameObject.ActiveInHierarchy) continue;
            // Equal orders pass on purpose: with canvases of order 0, 5 and 5 all hit, the one
            // added last wins.
            if (hit != null && canvas.SortOrder < bestOrder) continue;
            var found = HitInTree(canvas.Transform, point);
            if (found == null) continue;
            if (hit == null || canvas.SortOrder >= bestOrder)
            {
                hit = found;
                bestOrder = canvas.SortOrder;
            }
        }
        return hit;
    }

    private static UIElement? HitInTree(Transform node, Vector2 point)
    {
        // Checking the node's own flag is enough, because HitTest has already checked the canvas's
        // ancestors and the walk stops at an inactive node.
        if (!node.GameObject.ActiveSelf) return null;
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var found = HitInTree(node.GetChild(i), point);
            if (found != null) return found;
        }
        var components = node.GameObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is UIElement { RaycastTarget: true, IsLive: true } e && e.Contains(point)) return e;
        return null;
    }

    private void Press(Vector2 position)
    {
        Clear();
        var hit = HitTest(position);
        // A consumed press captures nothing, so the drags and release that follow it go nowhere
        // too.
        if (PopupGuard.Consumes(world, hit)) return;
        if (hit != null)
        {
            var target = hit.GameObject.GetComponentInParent<IUiPointerTarget>();
            // UI that is hit but has no interactable target still ends the press here, so it never
            // falls through to the world.
            if (target == null || !target.Interactable) return;
            uiTarget = target;
            // Stored before OnPress runs, so Target already names the widget if the handler
            // throws.
            uiTargetComponent = (Component)target;
            target.OnPress(position);
            return;
        }
        var collider = world.Physics.PointerTargetAt(ToWorld(position));
        if (collider == null) return;
        worldTarget = collider.GameObject.GetComponent<IPointerHandler>();
        worldTargetComponent = (Component?)worldTarget;
        worldTarget?.OnPointerDown(position);
    }

    private void Drag(Vector2 position)
    {
        if (uiTarget != null && uiTargetComponent!.IsLive) uiTarget.OnDrag(position);
        else if (worldTarget != null && worldTargetComponent!.IsLive) worldTarget.OnPointerDrag(position);
    }

    private void Release(Vector2 position)
    {
        // A widget hidden since the press gets no release, while a world target needs only to be
        // live.
        if (uiTarget != null && uiTargetComponent!.IsLive && uiTargetComponent.GameObject.ActiveInHierarchy) uiTarget.OnRelease(position);
        else if (worldTarget != null && worldTargetComponent!.IsLive) worldTarget.OnPointerUp(position);
        Clear();
    }

    /// <summary>The widget or object the pointer is on, for a fault's report.</summary>
    internal Component? Target => uiTargetComponent ?? worldTargetComponent;

    private void Clear()
    {
        uiTarget = null;
        uiTargetComponent = null;
        worldTarget = null;
        worldTargetComponent = null;
    }

    private Vector2 ToWorld(Vector2 screen)
    {
        var p = world.MainCamera.ScreenToWorld(screen);
        return new Vector2(p.X, p.Y);
    }
}
