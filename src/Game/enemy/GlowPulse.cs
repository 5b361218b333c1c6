using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>A steady throb of the scale in game time, for the glowing hands that telegraph an attack.</summary>
public sealed class GlowPulse : Component
{
    public float Period = 0.24f;
    public float Low = 0.75f;
    public float High = 1.25f;

    private float time;

    protected override void OnEnable() => time = 0f;

    protected override void Update()
    {
        time = (time + Time.DeltaTime) % Period;
        var wave = 0.5f - 0.5f * MathF.Cos(time / Period * MathF.Tau);
        Transform.LocalScale = Vector3.One * (Low + (High - Low) * wave);
    }
}
