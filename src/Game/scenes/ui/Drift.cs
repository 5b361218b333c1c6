using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Ui;

/// <summary>Moves an object sideways across the screen in real time and brings it back in on the other side.</summary>
public sealed class Drift : Component
{
    /// <summary>Canvas units per second; negative drifts left.</summary>
    public float Speed = 20f;

    /// <summary>Up and down sway, in canvas units.</summary>
    public float Bob;

    /// <summary>The span it wraps within, from -Margin to 1280 + Margin.</summary>
    public float Margin = 200f;

    private float baseY;

    protected override void Awake() => baseY = Transform.LocalPosition.Y;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        var x = p.X + Speed * Time.UnscaledDeltaTime;
        var span = UiBuilder.Width + 2f * Margin;
        if (x > UiBuilder.Width + Margin) x -= span;
        else if (x < -Margin) x += span;
        var y = Bob == 0f ? p.Y : baseY + Bob * MathF.Sin((float)Time.UnscaledTime * 1.3f + x * 0.01f);
        Transform.LocalPosition = new Vector3(x, y, p.Z);
    }
}
