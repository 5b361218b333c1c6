using Harven.Runtime.Input;
using Harven.Runtime.Objects;

namespace Harven.Runtime.UI;

/// <summary>
/// The one focused control of a world, for keys and a gamepad. The topmost open layer keeps the
/// focus inside itself; a new layer opens on its main action and, when it closes, the layer below
/// gets back the control it had. Moves go to the nearest control that way; the press keys press the
/// focused control; the mouse hides the focus and hovering moves it.
/// </summary>
public sealed class FocusNavigator
{
    /// <summary>Keys that press the focused control.</summary>
    public static readonly Key[] SubmitKeys = [Key.Enter, Key.Space, Key.PadSouth];

    /// <summary>Share of a slider's range one left or right moves it.</summary>
    public const float SliderStep = 0.05f;

    private readonly World world;
    private readonly FocusScan scan;
    private readonly NavigationRepeat repeat = new();
    private readonly PointerHover hover;
    private readonly List<(FocusLayer Layer, UIElement? Saved)> stack = new();
    private FocusLayer? top;
    private UIElement? focused;
    private IFocusable? submitting;
    private InputDevice deviceBefore;

    internal FocusNavigator(World world, Func<IReadOnlyList<Canvas>> canvases)
    {
        this.world = world;
        scan = new FocusScan(world, canvases);
        hover = new PointerHover(world, scan);
    }

    /// <summary>The control under the mouse pointer while the mouse is in use (never one behind an open popup), else null.</summary>
    public UIElement? Hovered => hover.Control;

    /// <summary>The world object taking the pointer under the mouse (a map node) while no control is under it, else null.</summary>
    public GameObject? HoveredObject => hover.WorldObject;

    /// <summary>The focused control, or null when none can be used now (nothing open, covered by the loading screen).</summary>
    public UIElement? Current => focused != null && scan.Usable(focused, top) ? focused : null;

    /// <summary>The focused control while the focus is drawn (the last device was not the mouse), else null.</summary>
    public UIElement? Shown => world.Input.LastDevice == InputDevice.Mouse ? null : Current;

    /// <summary>True when the focus should be drawn: a control holds it and the last device was not the mouse.</summary>
    public bool Visible => Shown != null;

    /// <summary>The topmost open layer, or null.</summary>
    public FocusLayer? TopLayer => top;

    /// <summary>The topmost open layer as the scene stands at this moment, before the focus has followed it.</summary>
    internal FocusLayer? TopLayerNow() => scan.TopLayer();

    /// <summary>While set (a control waits for a key to bind), no key moves or presses through the focus.</summary>
    public bool Suspended { get; set; }

    /// <summary>Moves the focus to a control of the topmost layer; ignored for one outside it.</summary>
    public void Focus(UIElement element)
    {
        if (scan.Valid(element, top)) focused = element;
    }

    internal void Step(InputState input, float unscaledElapsed)
    {
        FollowLayers();
        if (top == null)
        {
            deviceBefore = input.LastDevice;
            ReleaseSubmit(force: true);
            return;
        }
        if (focused == null || !scan.Valid(focused, top)) focused = Fallback();
        if (input.PointerMoved && input.LastDevice == InputDevice.Mouse) Hover(input);
        if (Suspended)
        {
            deviceBefore = input.LastDevice;
            ReleaseSubmit(force: true);
            return;
        }
        var wasShown = deviceBefore != InputDevice.Mouse;
        deviceBefore = input.LastDevice;
        var move = repeat.Next(input, unscaledElapsed);
        if (move != FocusDirection.None && (wasShown || Current == null)) Move(move);
        // The layer on top answers the direction: nothing beneath it hears the same press.
        if (move != FocusDirection.None && Current != null) input.Take(NavigationRepeat.KeysToward(move));
        Submit(input);
    }

    /// <summary>Catches up with layers opened or closed later in the frame, so the focus is right when the frame is drawn.</summary>
    internal void Settle()
    {
        // A scene switched this frame: its layers are gone even when a card that outlives it stays on top.
        if (world.Scenes.ActivatedAtFrame == world.Clock.FrameCount) ForgetRemoved();
        FollowLayers();
        if (top != null && (focused == null || !scan.Valid(focused, top))) focused = Fallback();
        hover.Update(top);
    }

    private void FollowLayers()
    {
        var now = scan.TopLayer();
        if (now == top) return;
        ForgetRemoved();
        var under = IndexOf(now);
        if (under >= 0)
        {
            // Back to a layer below: it gets the control it had when the one above opened.
            var saved = stack[under].Saved;
            stack.RemoveRange(under + 1, stack.Count - under - 1);
            top = now;
            focused = saved != null && scan.Valid(saved, top) ? saved : Opening(now!);
            return;
        }
        if (top != null && top.IsOpen && top.GameObject.ActiveInHierarchy)
        {
            var at = IndexOf(top);
            if (at >= 0) stack[at] = (top, focused);
        }
        stack.RemoveAll(e => !e.Layer.IsOpen || !e.Layer.GameObject.ActiveInHierarchy);
        top = now;
        if (now == null)
        {
            focused = null;
            return;
        }
        stack.Add((now, null));
        focused = Opening(now);
    }

    // The layers changed, perhaps with the scene: what the focus keeps of controls now gone is let go of,
    // so a layer that outlives the switch (a desktop card) does not hold the old scene in memory.
    private void ForgetRemoved()
    {
        scan.Forget();
        // A control whose scene is gone takes no release: the key held over the switch is let go of here.
        if (submitting != null && !submitting.Element.IsLive) submitting = null;
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            if (stack[i].Layer != top && !stack[i].Layer.IsLive) stack.RemoveAt(i);
            else if (stack[i].Saved is { IsLive: false }) stack[i] = (stack[i].Layer, null);
        }
    }

    private int IndexOf(FocusLayer? layer)
    {
        if (layer == null) return -1;
        for (var i = 0; i < stack.Count; i++)
            if (stack[i].Layer == layer) return i;
        return -1;
    }

    private UIElement? Opening(FocusLayer layer)
    {
        var wanted = layer.Opening;
        return wanted != null && scan.Valid(wanted, layer) ? wanted : FocusGeometry.First(scan.Candidates(layer));
    }

    private UIElement? Fallback()
    {
        var opening = Opening(top!);
        if (opening != null || focused == null) return opening;
        return null;
    }

    private void Hover(InputState input)
    {
        var hit = world.HitTestUi(input.PointerPosition);
        var control = hit?.GameObject.GetComponentInParent<IFocusable>();
        if (control is { TakesFocus: true } && scan.Valid(control.Element, top)) focused = control.Element;
    }

    private void Move(FocusDirection direction)
    {
        var from = Current;
        if (from == null)
        {
            focused = Fallback();
            return;
        }
        if (direction is FocusDirection.Left or FocusDirection.Right && Control(from) is { } control
            && control.Adjust(direction == FocusDirection.Left ? -1 : 1)) return;
        var neighbours = from.GameObject.GetComponent<FocusNeighbours>();
        var fixedNext = neighbours?.Toward(direction);
        if (fixedNext != null)
        {
            if (scan.Usable(fixedNext, top)) focused = fixedNext;
            if (focused == fixedNext || neighbours!.StopAtUnavailable) return;
        }
        var next = FocusGeometry.Nearest(from, direction, scan.Candidates(top!));
        if (next != null) focused = next;
    }

    private void Submit(InputState input)
    {
        if (submitting == null && input.AnyPressed(SubmitKeys) && Current is { } current && Control(current) is { } control)
        {
            submitting = control;
            control.SubmitDown();
            // The press was this control's: the battle behind a card or the panel below never act on it too.
            input.Take(SubmitKeys);
            // Pressed and released between two frames: still one whole press.
            if (!input.AnyHeld(SubmitKeys)) ReleaseSubmit(force: true);
            return;
        }
        ReleaseSubmit(force: !input.AnyHeld(SubmitKeys));
    }

    private void ReleaseSubmit(bool force)
    {
        if (!force || submitting == null) return;
        var control = submitting;
        submitting = null;
        control.SubmitUp();
    }

    private static IFocusable? Control(UIElement element) => element as IFocusable ?? element.GameObject.GetComponent<IFocusable>();


}
