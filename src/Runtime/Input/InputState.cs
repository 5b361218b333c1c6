using System.Numerics;

namespace Harven.Runtime.Input;

/// <summary>
/// What the player did this frame, sampled once by the host and handed to the world as a value.
/// Pointer positions are in canvas units (1280 x 720, origin top-left, y down).
/// </summary>
public sealed class InputState
{
    // How far the stick must lean before it counts as the player picking up the pad.
    private const float StickWake = 0.5f;

    private readonly bool[] held = new bool[(int)Key.Count];
    private readonly bool[] pressed = new bool[(int)Key.Count];
    private Vector2 lastPointer;
    private bool pointerSeen;

    public bool PointerDown { get; set; }

    public bool PointerHeld { get; set; }

    public bool PointerUp { get; set; }

    public Vector2 PointerPosition { get; set; }

    /// <summary>Left stick of a gamepad, -1..1 on each axis, y up; zero when none.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>True when the window lost the focus this frame.</summary>
    public bool FocusLost { get; set; }

    /// <summary>True when the gamepad in use went away this frame.</summary>
    public bool PadLost { get; set; }

    /// <summary>The device the player used last; see <see cref="NoteDevice"/>.</summary>
    public InputDevice LastDevice { get; set; }

    /// <summary>True when the pointer moved since the previous frame.</summary>
    public bool PointerMoved { get; private set; }

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public void SetKey(Key key, bool isHeld, bool wasPressed)
    {
        held[(int)key] = isHeld;
        pressed[(int)key] = wasPressed;
    }

    /// <summary>
    /// Takes the key's press for whoever acted on it: for the rest of the frame no one else sees it
    /// pressed (it stays held). So one press is one action: the control the focus pressed, the panel
    /// Esc closed, and nothing beneath it (the battle, the layer below, the screen after it) as well.
    /// </summary>
    public void Take(Key key) => pressed[(int)key] = false;

    /// <summary>Takes the presses of all the keys; see <see cref="Take"/>.</summary>
    public void Take(Key[] keys)
    {
        for (var i = 0; i < keys.Length; i++) pressed[(int)keys[i]] = false;
    }

    /// <summary>True when any of the keys was pressed this frame.</summary>
    public bool AnyPressed(Key[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            if (pressed[(int)keys[i]]) return true;
        return false;
    }

    /// <summary>True while any of the keys is held.</summary>
    public bool AnyHeld(Key[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            if (held[(int)keys[i]]) return true;
        return false;
    }

    /// <summary>The first key or button pressed this frame, or <see cref="Key.None"/>.</summary>
    public Key FirstPressed()
    {
        for (var k = 1; k < pressed.Length; k++)
            if (pressed[k]) return (Key)k;
        return Key.None;
    }

    /// <summary>
    /// Works out, once per frame before anything reads it, which device the player just used: a
    /// pressed key, a pressed button or a leaning stick, a click or a moving pointer.
    /// </summary>
    public void NoteDevice()
    {
        // Where the pointer rests when the game opens is no move of the player's.
        PointerMoved = pointerSeen && PointerPosition != lastPointer;
        pointerSeen = true;
        lastPointer = PointerPosition;
        if (PointerDown || PointerMoved) LastDevice = InputDevice.Mouse;
        if (Stick.LengthSquared() >= StickWake * StickWake) LastDevice = InputDevice.Gamepad;
        for (var k = 1; k < pressed.Length; k++)
        {
            if (!pressed[k]) continue;
            LastDevice = KeyKinds.IsPad((Key)k) ? InputDevice.Gamepad : InputDevice.Keyboard;
            break;
        }
    }

    /// <summary>Forgets the one-frame edges (presses, pointer down and up) after a frame used them.</summary>
    public void ClearEdges()
    {
        Array.Clear(pressed);
        PointerDown = false;
        PointerUp = false;
        FocusLost = false;
        PadLost = false;
    }
}
