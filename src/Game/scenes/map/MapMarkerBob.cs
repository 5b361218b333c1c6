using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Map;

/// <summary>Makes the "you are here" pin hop above its level, in real time.</summary>
internal sealed class MapMarkerBob : Component
{
    public float Height = 0.12f;
    public float Speed = 4.5f;

    private float baseY;

    protected override void Awake() => baseY = Transform.LocalPosition.Y;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        var hop = MathF.Abs(MathF.Sin((float)Time.UnscaledTime * Speed));
        Transform.LocalPosition = new Vector3(p.X, baseY + Height * hop, p.Z);
    }
}
