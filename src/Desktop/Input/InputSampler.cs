using System.Numerics;
using Harven.Desktop.Hosting;
using Harven.Runtime.Input;
using Raylib_cs;

namespace Harven.Desktop.Input;

/// <summary>
/// Reads the mouse, keyboard and first gamepad after each input poll and hands them to the world
/// once per logic step. Presses and releases seen between two steps are kept until a step takes them.
/// </summary>
internal sealed class InputSampler
{
    private const float StickDeadZone = 0.2f;

    private readonly bool[] held = new bool[(int)Key.Count];
    private readonly bool[] pressed = new bool[(int)Key.Count];
    private bool pointerDown;
    private bool pointerUp;
    private bool pointerHeld;
    private Vector2 pointer;
    private Vector2 stick;
    private bool focused = true;
    private bool focusLost;

    /// <summary>Reads the devices as the last poll left them; <paramref name="swallowEnter"/> hides an Enter the host used.</summary>
    public void Sample(Letterbox letterbox, bool swallowEnter)
    {
        pointerDown |= Raylib.IsMouseButtonPressed(MouseButton.Left);
        pointerUp |= Raylib.IsMouseButtonReleased(MouseButton.Left);
        pointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        pointer = letterbox.ToCanvas(Raylib.GetMousePosition());
        var pad = Raylib.IsGamepadAvailable(0);
        for (var k = 1; k < (int)Key.Count; k++)
        {
            var key = (Key)k;
            var keyboard = KeyMap.KeyboardFor(key);
            if (keyboard != KeyboardKey.Null)
            {
                held[k] = Raylib.IsKeyDown(keyboard);
                pressed[k] |= Raylib.IsKeyPressed(keyboard) && !(swallowEnter && key == Key.Enter);
                continue;
            }
            var button = KeyMap.PadFor(key);
            held[k] = pad && Raylib.IsGamepadButtonDown(0, button);
            pressed[k] |= pad && Raylib.IsGamepadButtonPressed(0, button);
        }
        stick = pad ? DeadZone(new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY))) : Vector2.Zero;
        var nowFocused = Raylib.IsWindowFocused();
        focusLost |= focused && !nowFocused;
        focused = nowFocused;
    }

    /// <summary>Writes what was sampled into the world's input for the next step and forgets the edges it handed over.</summary>
    public void ApplyTo(InputState input)
    {
        input.PointerDown = pointerDown;
        input.PointerUp = pointerUp;
        input.PointerHeld = pointerHeld;
        input.PointerPosition = pointer;
        input.Stick = stick;
        input.FocusLost = focusLost;
        for (var k = 1; k < (int)Key.Count; k++) input.SetKey((Key)k, held[k], pressed[k]);
        pointerDown = false;
        pointerUp = false;
        focusLost = false;
        Array.Clear(pressed);
    }

    private static Vector2 DeadZone(Vector2 raw) => raw.Length() < StickDeadZone ? Vector2.Zero : Vector2.Clamp(raw, -Vector2.One, Vector2.One);
}
