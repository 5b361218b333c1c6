using System.Numerics;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>A floating damage number: rises, fades out over its second half and removes itself.</summary>
public sealed class FloatingNumber : Component
{
    public float TimeLive = 0.9f;

    /// <summary>World units risen per second.</summary>
    public float Rise = 0.6f;

    private WorldText? label;
    private float time;
    private byte opacity;
    private byte outlineOpacity;

    protected override void Awake()
    {
        label = Transform.GetChild(0).GameObject.GetComponent<WorldText>();
        opacity = label?.Color.A ?? 255;
        outlineOpacity = label?.OutlineColor.A ?? 255;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        time += dt;
        Transform.LocalPosition += new Vector3(0f, Rise * dt, 0f);
        if (label != null)
        {
            var fade = Math.Clamp(2f - 2f * time / TimeLive, 0f, 1f);
            label.Color = label.Color.WithAlpha((byte)(opacity * fade));
            label.OutlineColor = label.OutlineColor.WithAlpha((byte)(outlineOpacity * fade));
        }
        if (TimeLive <= time) Destroy(GameObject);
    }
}
