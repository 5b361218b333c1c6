using System.Numerics;
using Harven.Desktop.Hosting;
using Harven.Runtime.Input;
using Raylib_cs;

namespace Harven.Desktop.Input;

/// <summary>
/// Reads the mouse, keyboard and gamepad after each input poll and hands them to the world once
/// per logic step. Presses and releases seen between two steps are kept until a step takes them,
/// however short: keys come from raylib's queue of presses, the left button from a latch.
/// </summary>
internal sealed class InputSampler
{
    private const float StickDeadZone = 0.2f;

    private readonly bool[] held = new bool[(int)Key.Count];
    private readonly bool[] pressed = new bool[(int)Key.Count];
    private readonly PointerLatch latch = new();
    private readonly PadSlot pad = new(slot => Raylib.IsGamepadAvailable(slot));
    private readonly bool buttonEvents;
    private Letterbox letterbox;
    private Vector2 pointer;
    private Vector2 stick;
    private bool focused = true;
    private bool focusLost;
    private bool padLost;

    /// <summary>Needs the window open: the left button is heard from its events where that can be done.</summary>
    public InputSampler(TextWriter log) => buttonEvents = MouseButtonHook.Install(latch, log);

    /// <summary>Reads the devices as the last poll left them; true when the player asked to switch full screen (F11, Alt+Enter).</summary>
    public bool Sample(Letterbox box)
    {
        letterbox = box;
        var mouse = Raylib.GetMousePosition();
        if (!buttonEvents)
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) latch.Press(mouse);
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) latch.Release();
        }
        pointer = box.ToCanvas(mouse);
        var fullscreen = DrainKeys();
        padLost |= pad.Update();
        var slot = pad.Index;
        for (var k = 1; k < (int)Key.Count; k++)
        {
            var keyboard = KeyMap.KeyboardFor((Key)k);
            if (keyboard != KeyboardKey.Null)
            {
                held[k] = Raylib.IsKeyDown(keyboard);
                continue;
            }
            var button = KeyMap.PadFor((Key)k);
            held[k] = slot >= 0 && Raylib.IsGamepadButtonDown(slot, button);
            if (slot < 0 || !Raylib.IsGamepadButtonPressed(slot, button)) continue;
            pressed[k] = true;
            pad.MarkUsed();
        }
        stick = slot >= 0 ? DeadZone(new Vector2(Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(slot, GamepadAxis.LeftY))) : Vector2.Zero;
        if (stick != Vector2.Zero) pad.MarkUsed();
        var nowFocused = Raylib.IsWindowFocused();
        focusLost |= focused && !nowFocused;
        focused = nowFocused;
        return fullscreen;
    }

    /// <summary>Writes what was sampled into the world's input for the next step and forgets the edges it handed over.</summary>
    public void ApplyTo(InputState input)
    {
        var (down, up) = latch.Take();
        input.PointerDown = down;
        input.PointerUp = up;
        input.PointerHeld = latch.Held;
        // A tap is routed where it began, even when the pointer has moved on since.
        input.PointerPosition = down ? letterbox.ToCanvas(latch.PressPosition) : pointer;
        input.Stick = stick;
        input.FocusLost = focusLost;
        input.PadLost = padLost;
        for (var k = 1; k < (int)Key.Count; k++) input.SetKey((Key)k, held[k], pressed[k]);
        focusLost = false;
        padLost = false;
        Array.Clear(pressed);
    }

    /// <summary>Takes every key pressed since the last poll from raylib's queue; true for F11 or Alt+Enter, whose Enter is not the game's.</summary>
    private bool DrainKeys()
    {
        var fullscreen = false;
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = KeyMap.KeyFor(code);
            // An Alt tapped together with Enter inside one poll is already up again: its place in the queue counts.
            alt |= key is Key.LeftAlt or Key.RightAlt;
            if (key == Key.F11) fullscreen = true;
            if (key == Key.Enter && alt)
            {
                fullscreen = true;
                continue;
            }
            if (key != Key.None) pressed[(int)key] = true;
        }
        return fullscreen;
    }

    private static Vector2 DeadZone(Vector2 raw) => raw.Length() < StickDeadZone ? Vector2.Zero : Vector2.Clamp(raw, -Vector2.One, Vector2.One);
}
