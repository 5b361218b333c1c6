using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;
using Transform = Harven.Runtime.Objects.Transform;
using UiImage = Harven.Runtime.UI.Image;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Finds the last UI element, in drawing order, that paints the whole canvas opaquely: a flat
/// panel or an image of an opaque picture, unturned, fully filled, not additive, at full alpha.
/// Nothing drawn before it can be seen, the world included. Also gathers, into a fold, the
/// full-screen translucent flat panels (dimmers) drawn over it, and the opaque insides of the
/// elements drawn after it (see <see cref="Occluders"/>).
/// </summary>
/// <param name="picture">Where a sprite's picture is on the GPU, with its opacity and coverage.</param>
internal sealed class UiCover(Func<Sprite, GpuPicture> picture)
{
    private Component? found;
    private Sprite? lastSprite;
    private GpuPicture lastPicture;
    private UIElement? hovered;
    private DimmerFold? fold;
    private Occluders? occluders;

    /// <summary>The covering element among the canvases, given in drawing order; null when none covers.</summary>
    public Component? Find(DrawOrder<Canvas> canvases, DimmerFold? dimmers = null, UIElement? hover = null, Occluders? insides = null)
    {
        found = null;
        lastSprite = null;
        fold = dimmers;
        hovered = hover;
        occluders = insides;
        fold?.Clear();
        occluders?.Clear();
        for (var i = 0; i < canvases.Count; i++) Visit(canvases[i].Transform, UiSpace.Identity, isRoot: true);
        fold?.Seal();
        fold = null;
        occluders = null;
        hovered = null;
        return found;
    }

    // The same walk as the drawing: inactive subtrees and nested canvases skipped, a pressed button's subtree shrunk.
    private void Visit(Transform node, UiSpace space, bool isRoot)
    {
        var go = node.GameObject;
        if (!go.ActiveSelf || !go.IsLive) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas when !isRoot:
                    return;
                case Button { IsPressed: true, Interactable: true, IsLive: true } button:
                    space = space.Pressed(button.Center);
                    break;
                case UIElement element when element == hovered && element is not Button { Interactable: false }:
                    space = space.Hovered(element.Center);
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsLive || !component.Enabled) continue;
            if (Covers(component, space))
            {
                found = component;
                // Dimmers and insides under a cover are never drawn: only those over it count.
                fold?.Clear();
                occluders?.Clear();
            }
            else if (fold != null && component is Panel panel && Dims(panel, space)) fold.Add(panel, panel.Color.Shaded(space.Shade));
            else if (occluders != null) Occlude(component, space);
        }
        for (var i = 0; i < node.ChildCount; i++) Visit(node.GetChild(i), space, isRoot: false);
    }

    private bool Covers(Component component, in UiSpace space)
    {
        switch (component)
        {
            case Panel panel:
                return panel.Color.A == 255 && panel.CornerRadius * space.Scale <= 0.5f && Whole(panel, space);
            case UiImage image:
                if (image.Color.A < 255 || image.FillAmount < 1f || image.Additive || image.Transform.Rotation != 0f) return false;
                if (image.Sprite is { } sprite && (image.PreserveAspect || !PictureOf(sprite).Opaque)) return false;
                return Whole(image, space);
            default:
                return false;
        }
    }

    // Looked up once for an image tried both as a cover and as an inside.
    private GpuPicture PictureOf(Sprite sprite)
    {
        if (sprite != lastSprite) (lastSprite, lastPicture) = (sprite, picture(sprite));
        return lastPicture;
    }

    private void Occlude(Component component, in UiSpace space)
    {
        switch (component)
        {
            case Panel { Color.A: 255 } panel:
                var (min, size) = panel.Rect;
                occluders!.Add(panel, OpaqueInside.OfPanel(space.Apply(min, size), panel.CornerRadius * space.Scale), space, fold?.Count ?? 0);
                break;
            case UiImage { Color.A: 255, Additive: false } image when image.FillAmount >= 1f && image.Transform.Rotation == 0f:
                var (layoutMin, layoutSize) = image.Rect;
                var rect = space.Apply(layoutMin, layoutSize);
                if (image.Sprite is not { } sprite)
                    occluders!.Add(image, OpaqueInside.OfPanel(rect, 0f), space, fold?.Count ?? 0);
                else if (PictureOf(sprite).Coverage is { } shape)
                {
                    if (image.PreserveAspect) rect = ImageDrawer.Fit(rect, (float)sprite.Region.Width / sprite.Region.Height);
                    occluders!.Add(image, OpaqueInside.OfPicture(sprite, shape, rect), space, fold?.Count ?? 0);
                }
                break;
        }
    }

    private static bool Dims(Panel panel, in UiSpace space) =>
        panel.Color.A is > 0 and < 255 && panel.CornerRadius * space.Scale <= 0.5f && Whole(panel, space);

    private static bool Whole(UIElement element, in UiSpace space)
    {
        var (min, size) = element.Rect;
        var rect = space.Apply(min, size);
        return rect.X <= 0f && rect.Y <= 0f && rect.X + rect.Width >= Camera.CanvasWidth && rect.Y + rect.Height >= Camera.CanvasHeight;
    }
}
