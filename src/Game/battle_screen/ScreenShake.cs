using System.Numerics;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.BattleScreen;

/// <summary>
/// A short shake of the battle's picture when the hero is hit, stronger for a bigger share of its
/// HP. It moves only what the camera draws, never where things are, and dies away in real time.
/// </summary>
public sealed class ScreenShake : Component
{
    public const float Seconds = 0.28f;

    /// <summary>Canvas units of the lightest and the heaviest shake.</summary>
    public const float Lightest = 3f;

    public const float Heaviest = 12f;

    /// <summary>The share of the hero's HP at which a hit shakes the most.</summary>
    public const float HeaviestShare = 0.2f;

    private Camera camera = null!;
    private float strength;
    private float left;

    /// <summary>The strength of the running shake in canvas units, 0 when still.</summary>
    public float Strength => left > 0f ? strength : 0f;

    protected override void Awake() => camera = GetComponent<Camera>()!;

    /// <summary>Starts a shake for a hit of <paramref name="damage"/> on a hero of <paramref name="fullHp"/>; a weaker one never cuts a stronger short.</summary>
    public void Kick(int damage, int fullHp)
    {
        var share = fullHp > 0 ? Math.Clamp(damage / (fullHp * HeaviestShare), 0f, 1f) : 1f;
        var wanted = Lightest + (Heaviest - Lightest) * share;
        if (left > 0f && wanted < strength * left / Seconds) return;
        strength = wanted;
        left = Seconds;
    }

    protected override void Update()
    {
        if (left <= 0f) return;
        left = MathF.Max(0f, left - Time.UnscaledDeltaTime);
        var fade = left / Seconds;
        var t = Seconds - left;
        // Two unrelated sines, so the picture wanders rather than swings on one line.
        camera.DrawOffset = left > 0f
            ? new Vector2(MathF.Sin(t * 83f), MathF.Sin(t * 61f + 1.3f)) * (strength * fade)
            : Vector2.Zero;
    }
}
