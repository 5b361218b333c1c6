namespace Harven.Runtime.Time;

/// <summary>
/// The world's time. It moves only when a frame is processed, so a headless test that steps
/// 90 frames of 1/60 s sees exactly 1.5 s pass.
/// </summary>
public sealed class GameClock
{
    /// <summary>The longest real step one frame may take; a long stall never becomes one huge step.</summary>
    public const float MaxUnscaledStep = 0.1f;

    private float timeScale = 1f;

    /// <summary>1 in play, 0.2 in slow motion, 0 paused.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, capped at <see cref="MaxUnscaledStep"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the world began.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames processed so far; the current frame's number during a step.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float realElapsed)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(realElapsed, 0f, MaxUnscaledStep);
        DeltaTime = UnscaledDeltaTime * timeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
    }
}
