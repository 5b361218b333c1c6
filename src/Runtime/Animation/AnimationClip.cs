using Harven.Runtime.Assets;

namespace Harven.Runtime.Animation;

/// <summary>A moment in a clip that calls an operation, by name, of the animated object's components.</summary>
public readonly record struct AnimationEvent(float Time, string Operation);

/// <summary>
/// One animation: sprite frames spread evenly over its length, optional curves for scale,
/// rotation and opacity, and timed events.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, Sprite[]? frames = null, AnimationEvent[]? events = null)
    {
        if (length <= 0f) throw new ArgumentException($"clip '{name}' must last longer than 0 s");
        Name = name;
        Length = length;
        Loop = loop;
        Frames = frames ?? Array.Empty<Sprite>();
        Events = events ?? Array.Empty<AnimationEvent>();
        foreach (var e in Events)
            if (e.Time < 0f || e.Time > length) throw new ArgumentException($"event '{e.Operation}' of clip '{name}' lies outside the clip");
        Array.Sort(Events, (a, b) => a.Time.CompareTo(b.Time));
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public Sprite[] Frames { get; }

    public AnimationEvent[] Events { get; }

    /// <summary>Multiplies the object's scale (uniformly).</summary>
    public Curve? Scale { get; init; }

    /// <summary>Adds to the object's rotation, in degrees.</summary>
    public Curve? Rotation { get; init; }

    /// <summary>Sets the opacity of the object's sprite or image, 0..1.</summary>
    public Curve? Alpha { get; init; }

    public Sprite? FrameAt(float time)
    {
        if (Frames.Length == 0) return null;
        var index = (int)(time / Length * Frames.Length);
        return Frames[Math.Clamp(index, 0, Frames.Length - 1)];
    }
}
