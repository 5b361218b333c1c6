using System.Runtime.CompilerServices;
using Harven.Runtime;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;
using UiImage = Harven.Runtime.UI.Image;

namespace Harven.Desktop.Rendering;

/// <summary>
/// A fingerprint of everything a frame would draw: each live, active sprite, text, image and panel
/// with where, how large and in what colour, the control under the mouse and the camera. Two equal
/// prints draw the same picture, so a screen whose print has not changed since it was last drawn
/// is standing still, whatever game time does. It errs on the side of change: a difference the
/// picture would not show still counts as one. Computing it walks the objects once and allocates nothing.
/// </summary>
internal sealed class ScreenPrint
{
    private long drawn;
    private bool any;

    /// <summary>The print of what the world would draw now.</summary>
    public static long Of(World world)
    {
        var hash = new HashCode();
        hash.Add(RuntimeHelpers.GetHashCode(world.Focus.Hovered));
        var camera = world.MainCamera;
        hash.Add(camera.Transform.Position);
        hash.Add(camera.HalfHeight);
        hash.Add(camera.Background);
        hash.Add(camera.DrawOffset);
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.IsLive || !go.ActiveInHierarchy) continue;
            var components = go.Components;
            var shown = false;
            for (var c = 0; c < components.Count; c++)
            {
                var component = components[c];
                if (!component.IsLive || !component.Enabled) continue;
                shown |= Add(ref hash, component);
            }
            if (!shown) continue;
            var transform = go.Transform;
            hash.Add(i);
            hash.Add(transform.Position);
            hash.Add(transform.Rotation);
            hash.Add(transform.LossyScale);
        }
        return ((long)hash.ToHashCode() << 32) ^ (uint)objects.Count;
    }

    /// <summary>The world was drawn as it stands now.</summary>
    public void Drawn(World world)
    {
        drawn = Of(world);
        any = true;
    }

    /// <summary>What was drawn is gone (something else was drawn over it).</summary>
    public void Forget() => any = false;

    /// <summary>True when the world would draw the very picture drawn last.</summary>
    public bool Unchanged(World world) => any && Of(world) == drawn;

    private static bool Add(ref HashCode hash, Component component)
    {
        switch (component)
        {
            case SpriteRenderer sprite:
                hash.Add(RuntimeHelpers.GetHashCode(sprite.Sprite));
                hash.Add(sprite.Color);
                hash.Add(sprite.FlipX);
                hash.Add(sprite.Blend);
                hash.Add(sprite.SortingOrder);
                hash.Add(sprite.DrawSize);
                return true;
            case WorldText text:
                hash.Add(text.Text);
                hash.Add(text.Height);
                hash.Add(text.Color);
                hash.Add(text.OutlineColor);
                hash.Add(text.SortingOrder);
                return true;
            case UiImage image:
                hash.Add(RuntimeHelpers.GetHashCode(image.Sprite));
                hash.Add(image.Color);
                hash.Add(image.FillAmount);
                hash.Add(image.FillMethod);
                hash.Add(image.PreserveAspect);
                hash.Add(image.Additive);
                hash.Add(image.Rect);
                return true;
            case Label label:
                hash.Add(label.Text);
                hash.Add(label.FontSize);
                hash.Add(label.Color);
                hash.Add(label.Align);
                hash.Add(label.OutlineWidth);
                hash.Add(label.OutlineColor);
                hash.Add(label.Rect);
                return true;
            case Panel panel:
                hash.Add(panel.Color);
                hash.Add(panel.CornerRadius);
                hash.Add(panel.Rect);
                return true;
            case Button button:
                hash.Add(button.IsPressed);
                hash.Add(button.Interactable);
                return true;
            case Canvas canvas:
                hash.Add(canvas.SortOrder);
                return true;
            default:
                return false;
        }
    }
}
