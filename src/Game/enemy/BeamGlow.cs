using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>
/// How a boss beam shows: while its area is still off, a warning marks the band it will strike,
/// blinking faster as the blast nears; then the full beam, which fades over its last moments.
/// Follows the beam's own age.
/// </summary>
public sealed class BeamGlow : Component
{
    public const float FadeSeconds = 0.15f;

    /// <summary>Blinks of the warning over the harmless part.</summary>
    private const float Blinks = 3f;

    public SpriteRenderer[] Warning = [];
    public SpriteRenderer[] Beam = [];

    private SkillLaserBoss laser = null!;

    /// <summary>True while the warning shows: the beam is still harmless.</summary>
    public bool Warns => laser.time < laser.TimeCollider;

    protected override void Awake()
    {
        laser = GetComponent<SkillLaserBoss>()!;
        Apply();
    }

    protected override void Update() => Apply();

    private void Apply()
    {
        var time = laser.time;
        var on = time >= laser.TimeCollider;
        var share = laser.TimeCollider > 0f ? time / laser.TimeCollider : 1f;
        // Rising from faint to strong, with a blink on top that quickens toward the blast.
        var blink = 0.5f + 0.5f * MathF.Cos(share * share * Blinks * 2f * MathF.PI);
        var warning = on ? 0f : 0.45f + 0.25f * share + 0.3f * blink;
        var beam = on ? Math.Clamp((laser.TimeLive - time) / FadeSeconds, 0f, 1f) : 0f;
        for (var i = 0; i < Warning.Length; i++) Warning[i].Color = Warning[i].Color.WithAlpha((byte)(255 * Math.Clamp(warning, 0f, 1f)));
        for (var i = 0; i < Beam.Length; i++) Beam[i].Color = Beam[i].Color.WithAlpha((byte)(255 * beam));
    }
}
