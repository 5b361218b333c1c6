/*
 * Assembles enemy objects while a template is being built: Child makes an object under its parent,
 * then Sprite and Animate attach components to it and return them for the caller to keep.
 */
using System.Numerics;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy.Templates;

/// <summary>The small steps the enemy template builders repeat: children, sprites and animators.</summary>
internal static class EnemyKit
{
    public static GameObject Child(GameObject parent, string name, float x = 0f, float y = 0f)
    {
        var child = parent.World.CreateObject(name, parent.Transform);
        // Set locally, so x and y are offsets from the parent.
        child.Transform.LocalPosition = new Vector3(x, y, 0f);
        return child;
    }

    /// <summary>
    /// A null color means white, because Color32.White is no compile-time constant and cannot be a
    /// default argument.
    /// </summary>
    public static SpriteRenderer Sprite(GameObject go, Sprite sprite, Vector2 size, int order,
        BlendMode blend = BlendMode.Alpha, Color32? color = null, bool flipX = false) =>
        go.AddComponent(new SpriteRenderer
        {
            Sprite = sprite, Size = size, SortingOrder = order, Blend = blend, Color = color ?? Color32.White, FlipX = flipX,
        });

    public static Animator Animate(GameObject go, AnimatorController controller) => go.AddComponent(new Animator { Controller = controller });
}
