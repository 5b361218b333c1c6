using System.Numerics;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero.Templates;

/// <summary>The small steps the battle's template builders repeat: children, sprites, and the simple animations of effects.</summary>
internal static class TemplateKit
{
    public static GameObject Child(GameObject parent, string name, float x = 0f, float y = 0f)
    {
        var child = parent.World.CreateObject(name, parent.Transform);
        child.Transform.LocalPosition = new Vector3(x, y, 0f);
        return child;
    }

    public static SpriteRenderer Sprite(GameObject go, Sprite sprite, float width, float height, int order,
        BlendMode blend = BlendMode.Alpha, Color32? color = null) =>
        go.AddComponent(new SpriteRenderer
        {
            Sprite = sprite, Size = new Vector2(width, height), SortingOrder = order, Blend = blend, Color = color ?? Color32.White,
        });

    public static Animator Animate(GameObject go, AnimatorController controller) => go.AddComponent(new Animator { Controller = controller });

    /// <summary>Frames played once over the length.</summary>
    public static AnimatorController Burst(string name, IReadOnlyList<Sprite> frames, float length)
    {
        var sprites = new Sprite[frames.Count];
        for (var i = 0; i < sprites.Length; i++) sprites[i] = frames[i];
        return new AnimatorController(name, "burst", new AnimationClip(name, length, loop: false, sprites));
    }

    /// <summary>A steady breathing of the scale, for auras and pickups.</summary>
    public static AnimatorController Pulse(string name, float length, float low, float high) =>
        new(name, "pulse", new AnimationClip(name, length, loop: true)
        {
            Scale = new Curve((0f, low), (length * 0.5f, high), (length, low)),
        });

    /// <summary>Grows while it fades to nothing, once; for flashes that remove themselves.</summary>
    public static AnimatorController Fade(string name, float length, float fromScale, float toScale) =>
        new(name, "fade", new AnimationClip(name, length, loop: false)
        {
            Scale = new Curve((0f, fromScale), (length, toScale)),
            Alpha = new Curve((0f, 1f), (length * 0.4f, 1f), (length, 0f)),
        });

    /// <summary>A slow turn, for rings and sparks.</summary>
    public static AnimatorController Spin(string name, float length) =>
        new(name, "spin", new AnimationClip(name, length, loop: true) { Rotation = new Curve((0f, 0f), (length, 360f)) });
}
