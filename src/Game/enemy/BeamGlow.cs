using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>
/// How a boss beam shows: a faint warning line while its area is still off, then the full beam,
/// which fades over its last moments. Follows the beam's own age.
/// </summary>
public sealed class BeamGlow : Component
{
    public const float FadeSeconds = 0.15f;

    public SpriteRenderer Warning = null!;
    public SpriteRenderer[] Beam = [];

    private SkillLaserBoss laser = null!;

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
        var warning = on ? 0f : 0.2f + 0.3f * time / laser.TimeCollider;
        var beam = on ? Math.Clamp((laser.TimeLive - time) / FadeSeconds, 0f, 1f) : 0f;
        Warning.Color = Warning.Color.WithAlpha((byte)(255 * warning));
        for (var i = 0; i < Beam.Length; i++) Beam[i].Color = Beam[i].Color.WithAlpha((byte)(255 * beam));
    }
}
