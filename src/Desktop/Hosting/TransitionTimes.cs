using System.Globalization;
using System.Text;

namespace Harven.Desktop.Hosting;

/// <summary>
/// For each scene switch, the real time from the press that asked for it (or from the request, when
/// no press did: the boot's own timer) to the first frame of the next screen that takes input: the
/// scene has started and no advert card covers it.
/// </summary>
internal sealed class TransitionTimes
{
    private readonly List<Transition> done = new();
    private Transition? asked;
    private Transition? awaitingInput;

    /// <summary>A step asked for a scene load, at <paramref name="seconds"/>; <paramref name="pressed"/> when a press in that step asked.</summary>
    public void Asked(int fromScene, double seconds, bool pressed) =>
        asked = new Transition { From = fromScene, AskedAt = seconds, Pressed = pressed };

    /// <summary>The asked-for scene was built by a step.</summary>
    public void Activated(int scene, double seconds)
    {
        var t = asked ?? new Transition { From = -1, AskedAt = seconds };
        asked = null;
        t.To = scene;
        t.ActivatedAt = seconds;
        awaitingInput = t;
    }

    /// <summary>A frame is on the screen; the first one after a switch that nothing covers ends the switch.</summary>
    public void Drawn(double seconds, bool covered)
    {
        if (awaitingInput == null || covered) return;
        awaitingInput.InputAt = seconds;
        done.Add(awaitingInput);
        awaitingInput = null;
    }

    public int Count => done.Count;

    /// <summary>One line for stderr: "stats: transitions ms (5 from 5: press to input 1317 (loading 1250, covered 0) ...)".</summary>
    public string Summary()
    {
        var line = new StringBuilder("stats: transitions ms (");
        for (var i = 0; i < done.Count; i++)
        {
            var t = done[i];
            if (i > 0) line.Append("; ");
            line.Append(CultureInfo.InvariantCulture, $"scene {t.To} from {t.From}: {(t.Pressed ? "press" : "request")} to input {Ms(t.InputAt - t.AskedAt)}");
            line.Append(CultureInfo.InvariantCulture, $" (loading {Ms(t.ActivatedAt - t.AskedAt)}, then {Ms(t.InputAt - t.ActivatedAt)} to a frame that takes input)");
        }
        return line.Append(')').ToString();
    }

    private static string Ms(double seconds) => (seconds * 1000).ToString("F0", CultureInfo.InvariantCulture);

    private sealed class Transition
    {
        public int From;
        public int To;
        public bool Pressed;
        public double AskedAt;
        public double ActivatedAt;
        public double InputAt;
    }
}
