using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Ui;

/// <summary>Makes an object breathe: its scale swings around 1 in real time, so it moves even when paused.</summary>
public sealed class Pulse : Component
{
    /// <summary>How far the scale swings either way (0.05 is 5 %).</summary>
    public float Amount = 0.05f;

    /// <summary>Radians per second.</summary>
    public float Speed = 2.5f;

    protected override void Update()
    {
        var s = 1f + Amount * MathF.Sin((float)Time.UnscaledTime * Speed);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
