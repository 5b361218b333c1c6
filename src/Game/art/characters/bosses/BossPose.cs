namespace Harven.Game.Art;

/// <summary>
/// One drawn moment of a boss, painted facing right and mirrored afterwards. Each kind reads the
/// values its own way: a golem raises a fist where a slime swells.
/// </summary>
internal sealed record BossPose
{
    /// <summary>Pixels the body rises (floating, hopping).</summary>
    public float Bob { get; init; }

    /// <summary>Vertical stretch, below 1 squashed, above 1 stretched.</summary>
    public float Stretch { get; init; } = 1f;

    /// <summary>0..1 phase of the walk cycle.</summary>
    public float Step { get; init; }

    /// <summary>0..1, the attacking limb drawn back or raised: the telegraph.</summary>
    public float Raise { get; init; }

    /// <summary>0..1, the attacking limb thrust toward the hero.</summary>
    public float Reach { get; init; }

    /// <summary>0..1 mouth opening.</summary>
    public float Mouth { get; init; }

    /// <summary>Energy gathering at the emitter, 0 none; above 1 a beam's full blaze.</summary>
    public float Charge { get; init; }

    /// <summary>0..1 phase for flicker, sway and orbiting parts.</summary>
    public float Phase { get; init; }
}
