using System.Numerics;
using Harven.Runtime.Input;

namespace Harven.Runtime.UI;

/// <summary>
/// Turns the direction keys, the D-pad and the left stick into focus moves: a press moves once, a
/// held direction repeats after a pause and then steadily; the stick moves once per push.
/// </summary>
internal sealed class NavigationRepeat
{
    public const float FirstRepeat = 0.35f;
    public const float NextRepeat = 0.12f;
    private const float StickPush = 0.5f;
    private const float StickRest = 0.3f;

    private static readonly Key[][] Keys =
    [
        [],
        [Key.Up, Key.W, Key.PadUp],
        [Key.Down, Key.S, Key.PadDown],
        [Key.Left, Key.A, Key.PadLeft],
        [Key.Right, Key.D, Key.PadRight],
    ];

    /// <summary>The keys and D-pad buttons that move the focus that way.</summary>
    public static Key[] KeysToward(FocusDirection direction) => Keys[(int)direction];

    private FocusDirection held;
    private float heldFor;
    private float nextAt;
    private bool stickPushed;

    /// <summary>The move this frame, or none; <paramref name="elapsed"/> is real time since the last frame.</summary>
    public FocusDirection Next(InputState input, float elapsed)
    {
        for (var d = 1; d < Keys.Length; d++)
        {
            if (!input.AnyPressed(Keys[d])) continue;
            held = (FocusDirection)d;
            heldFor = 0f;
            nextAt = FirstRepeat;
            return held;
        }
        var fromStick = Stick(input.Stick);
        if (fromStick != FocusDirection.None) return fromStick;
        if (held == FocusDirection.None) return FocusDirection.None;
        if (!input.AnyHeld(Keys[(int)held]))
        {
            held = FocusDirection.None;
            return FocusDirection.None;
        }
        heldFor += elapsed;
        if (heldFor + 1e-5f < nextAt) return FocusDirection.None;
        nextAt += NextRepeat;
        return held;
    }

    private FocusDirection Stick(Vector2 stick)
    {
        var length = stick.Length();
        if (stickPushed)
        {
            if (length < StickRest) stickPushed = false;
            return FocusDirection.None;
        }
        if (length < StickPush) return FocusDirection.None;
        stickPushed = true;
        // The stick's y points up; the canvas's points down.
        if (MathF.Abs(stick.X) >= MathF.Abs(stick.Y)) return stick.X > 0 ? FocusDirection.Right : FocusDirection.Left;
        return stick.Y > 0 ? FocusDirection.Up : FocusDirection.Down;
    }


}
