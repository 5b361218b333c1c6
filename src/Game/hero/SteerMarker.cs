using System.Numerics;
using Harven.Game.Scenes.Battle;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

/// <summary>
/// A faint ring on the point the mouse sends the hero to. It fades in when the joystick area sets
/// a target and fades out once the hero is there, or as soon as anything else (keys, the pad)
/// gives the hero another target.
/// </summary>
public sealed class SteerMarker : Component
{
    public const byte ShownAlpha = 120;
    private const float FadeSeconds = 0.15f;

    public SpriteRenderer Ring = null!;

    private Vector3 target;
    private bool showing;
    private float opacity;

    /// <summary>True while the marker shows a target (it may still be fading in).</summary>
    public bool IsShowing => showing;

    /// <summary>Marks the hero's new target (its reference point; the ring sits on the body's centre above it).</summary>
    public void Show(Vector3 heroTarget)
    {
        target = heroTarget;
        showing = true;
        Transform.Position = new Vector3(heroTarget.X, heroTarget.Y + BattleLayout.BodyCentreAboveFeet, 0f);
    }

    protected override void Update()
    {
        if (showing && (PlayerController.instance?.harven is not { } fighter || fighter.target != target || fighter.Transform.Position == target))
            showing = false;
        var step = Time.UnscaledDeltaTime / FadeSeconds;
        var next = Math.Clamp(opacity + (showing ? step : -step), 0f, 1f);
        if (next == opacity) return;
        opacity = next;
        Ring.Color = Ring.Color.WithAlpha((byte)(ShownAlpha * opacity));
    }
}
