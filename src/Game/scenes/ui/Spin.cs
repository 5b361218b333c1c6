using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Ui;

/// <summary>Turns an object about its centre in real time, for light rays and sparkles.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 10f;

    protected override void Update() => Transform.LocalRotation += Speed * Time.UnscaledDeltaTime;
}
