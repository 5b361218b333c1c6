using System.Numerics;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy.Templates;

/// <summary>The small steps the enemy template builders repeat: children, sprites and simple motions.</summary>
internal static class EnemyKit
{
    public static GameObject Child(GameObject parent, string name, float x = 0f, float y = 0f)
    {
        var child = parent.World.CreateObject(name, parent.Transform);
        child.Transform.LocalPosition = new Vector3(x, y, 0f);
        return child;
    }

    public static SpriteRenderer Sprite(GameObject go, Sprite sprite, Vector2 size, int order,
        BlendMode blend = BlendMode.Alpha, Color32? color = null, bool flipX = false) =>
        go.AddComponent(new SpriteRenderer
        {
            Sprite = sprite, Size = size, SortingOrder = order, Blend = blend, Color = color ?? Color32.White, FlipX = flipX,
        });

    public static Animator Animate(GameObject go, AnimatorController controller) => go.AddComponent(new Animator { Controller = controller });

    /// <summary>A steady throb of the scale, for glowing hands.</summary>
    public static AnimatorController Pulse(string name, float length, float low, float high) =>
        new(name, "pulse", new AnimationClip(name, length, loop: true)
        {
            Scale = new Curve((0f, low), (length * 0.5f, high), (length, low)),
        });

    /// <summary>Opacity over a one-shot clip, for beams that warn, flare and fade.</summary>
    public static AnimatorController Opacity(string name, float length, params (float Time, float Value)[] keys) =>
        new(name, "show", new AnimationClip(name, length, loop: false) { Alpha = new Curve(keys) });
}
