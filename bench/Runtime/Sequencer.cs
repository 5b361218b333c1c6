/*
 * Starts one endless sequence that counts its steps, and so gives the runtime's sequence handling
 * steady work.
 */
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Bench.Runtime;

/// <summary>Runs one endless timed sequence: every frame, or every few tenths of a second.</summary>
public sealed class Sequencer : Component
{
    public bool EveryFrame { get; init; }

    /// <summary>
    /// Read only when EveryFrame is false.
    /// </summary>
    public float Seconds { get; init; }

    public int Steps { get; private set; }

    protected override void Start() => StartSequence(EveryFrame ? Frames() : Timed());

    private IEnumerator<Wait> Frames()
    {
        while (true)
        {
            Steps++;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Mixes both kinds of wait: at 0.3 it counts, waits 0.3 seconds, counts, waits a frame, and
    /// begins again.
    /// </summary>
    private IEnumerator<Wait> Timed()
    {
        while (true)
        {
            Steps++;
            yield return Wait.Seconds(Seconds);
            Steps++;
            yield return Wait.Frame;
        }
    }
}
