using System.Numerics;

namespace Harven.Desktop.Input;

/// <summary>
/// The left button's presses and releases in the order they happened, handed to the world one
/// step at a time. A tap that began and ended between two steps reaches the world as a press and
/// a release in the same step, at the place of the press; a release followed by a new press waits
/// one step so the world never sees the new press let go at once.
/// </summary>
internal sealed class PointerLatch
{
    // A handful of taps inside one frame is already more than a hand can do; more are dropped.
    private const int Capacity = 8;

    private readonly bool[] isPress = new bool[Capacity];
    private readonly Vector2[] at = new Vector2[Capacity];
    private int count;
    private bool lastDown;

    /// <summary>The button as the world was last told: down or up.</summary>
    public bool Held { get; private set; }

    /// <summary>Where the press handed over by the last <see cref="Take"/> began, in window pixels.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>The button went down at <paramref name="position"/> (window pixels).</summary>
    public void Press(Vector2 position) => Add(true, position);

    /// <summary>The button came up.</summary>
    public void Release() => Add(false, default);

    /// <summary>Hands over what the next step sees: at most one press, then at most one release.</summary>
    public (bool Down, bool Up) Take()
    {
        var down = false;
        var up = false;
        var used = 0;
        if (used < count && isPress[used])
        {
            down = true;
            PressPosition = at[used];
            used++;
        }
        if (used < count && !isPress[used])
        {
            up = true;
            used++;
        }
        Array.Copy(isPress, used, isPress, 0, count - used);
        Array.Copy(at, used, at, 0, count - used);
        count -= used;
        if (down) Held = true;
        if (up) Held = false;
        return (down, up);
    }

    private void Add(bool press, Vector2 position)
    {
        // A repeat of the state the button is already in (a press held from before the game began) is no edge.
        if (press == lastDown || count == Capacity) return;
        isPress[count] = press;
        at[count] = position;
        count++;
        lastDown = press;
    }
}
