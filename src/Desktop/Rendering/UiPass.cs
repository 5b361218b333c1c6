using Harven.Runtime;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;
using Raylib_cs;
using Transform = Harven.Runtime.Objects.Transform;
using UiImage = Harven.Runtime.UI.Image;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Draws every live, active canvas in sort order, each tree depth first so later children land on
/// top. Buttons and sliders draw nothing themselves; their child images and labels do. The
/// control under the mouse draws lighter and a little larger. What lies under an element that
/// paints the whole canvas opaquely is not drawn; full-screen dimmers over it are folded into what
/// lies beneath them (see <see cref="DimmerFold"/>); where large opaque elements cover enough of
/// the canvas, their insides are drawn first and nothing under them is shaded (see <see cref="Occluders"/>).
/// </summary>
internal sealed class UiPass(ImageDrawer images, TextDrawer text, BlendState blend, UiCover cover, DimmedShader dimmed, CanvasBatch batch)
{
    private readonly DrawOrder<Canvas> canvases = new(16);
    private readonly DimmerFold fold = new();
    private readonly Occluders occluders = new();
    private UIElement? hovered;
    private Component? covering;

    /// <summary>Opaque insides the last frame drew first; 0 when it culled nothing.</summary>
    public int Occluders => occluders.LastDrawn;

    /// <summary>False draws every element whole: no opaque insides first, no see-through cells left out.</summary>
    public bool Culls
    {
        get => images.Trims;
        set => images.Trims = value;
    }

    /// <summary>Gathers the canvases to draw; true when one of their elements hides everything drawn before it, the world included.</summary>
    public bool Prepare(World world)
    {
        hovered = world.Focus.Hovered;
        canvases.Collect(world, Canvases);
        canvases.Sort();
        fold.Clear();
        covering = cover.Find(canvases, dimmed.Works ? fold : null, hovered, occluders);
        if (!Culls) occluders.Clear();
        return covering != null;
    }

    /// <summary>What the canvas's clear colour shows as under the dimmers gathered by <see cref="Prepare"/>.</summary>
    public Color Cleared(Color background) => fold.Current.Apply(background);

    /// <summary>
    /// Draws the opaque insides gathered by <see cref="Prepare"/>, front to back, each dimmed by the
    /// dimmers over it: what lies under them is not shaded from here on, the world included.
    /// </summary>
    public void BeginOccluded()
    {
        if (!occluders.BeginInsides(blend.Counter)) return;
        for (var i = occluders.Count - 1; i >= 0; i--)
        {
            ref readonly var occluder = ref occluders[i];
            dimmed.Use(fold.At(occluder.DimmersBefore), blend.Counter);
            occluders.Inside(i);
            batch.Settle();
            if (occluder.Element is UiImage image) images.DrawInside(image, occluder.Space, occluder.Inside);
            else if (occluder.Element is Panel panel) DrawPanelInside(panel, occluder.Space, occluder.Inside);
        }
        occluders.EndInsides(blend.Counter);
    }

    /// <summary>Ends what <see cref="BeginOccluded"/> began, after <see cref="Draw"/>.</summary>
    public void EndOccluded() => occluders.End(blend.Counter);

    /// <summary>Everything from here on (the world too) is drawn dimmed by the dimmers still to come.</summary>
    public void BeginDimmed() => dimmed.Use(fold.Current, blend.Counter);

    /// <summary>Draws the canvases gathered by <see cref="Prepare"/>.</summary>
    public void Draw()
    {
        for (var i = 0; i < canvases.Count; i++) DrawNode(canvases[i].Transform, UiSpace.Identity, isRoot: true);
        dimmed.Use(Dim.None, blend.Counter);
        canvases.Clear();
        fold.Clear();
        covering = null;
    }

    // A static lambda: made once, so collecting allocates nothing.
    private static readonly DrawSelector<Canvas> Canvases = static (Component component, out Canvas item, out int order) =>
    {
        if (component is Canvas { IsLive: true, Enabled: true } canvas)
        {
            item = canvas;
            order = canvas.SortOrder;
            return true;
        }
        item = null!;
        order = 0;
        return false;
    };

    private void DrawNode(Transform node, UiSpace space, bool isRoot)
    {
        var go = node.GameObject;
        if (!go.ActiveSelf || !go.IsLive) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A nested canvas is drawn in its own turn, by its own sort order.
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
            if (covering != null)
            {
                if (component != covering) continue;
                covering = null;
            }
            occluders.Passing(component);
            batch.Settle();
            switch (component)
            {
                case UiImage image:
                    images.Draw(image, space);
                    break;
                case Panel panel when fold.Passes(panel):
                    dimmed.Use(fold.Current, blend.Counter);
                    break;
                case Panel panel:
                    DrawPanel(panel, space);
                    break;
                case Label label:
                    DrawLabel(label, space);
                    break;
            }
        }
        for (var i = 0; i < node.ChildCount; i++) DrawNode(node.GetChild(i), space, isRoot: false);
    }

    private void DrawPanel(Panel panel, in UiSpace space)
    {
        if (panel.Color.A == 0) return;
        var (min, size) = panel.Rect;
        var rect = space.Apply(min, size);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        blend.Set(false);
        blend.Counter.Use(Raylib.GetShapesTexture().Id);
        var color = panel.Color.Shaded(space.Shade);
        var radius = panel.CornerRadius * space.Scale;
        if (radius <= 0.5f)
        {
            Raylib.DrawRectangleRec(rect, color);
            return;
        }
        var roundness = Math.Min(1f, 2f * radius / Math.Min(rect.Width, rect.Height));
        Raylib.DrawRectangleRounded(rect, roundness, Math.Clamp((int)(radius / 2f), 6, 24), color);
    }

    private void DrawPanelInside(Panel panel, in UiSpace space, Rectangle inside)
    {
        blend.Set(false);
        blend.Counter.Use(Raylib.GetShapesTexture().Id);
        Raylib.DrawRectangleRec(inside, panel.Color.Shaded(space.Shade));
    }

    private void DrawLabel(Label label, in UiSpace space)
    {
        var (min, size) = label.Rect;
        // A label grows with its object's scale, as a popping number or a pulsing title does.
        var scale = MathF.Abs(label.Transform.LossyScale.Y) * space.Scale;
        blend.Set(false);
        text.Draw(label.Text, space.Apply(min, size), label.FontSize * scale, label.Align,
            label.Color.Shaded(space.Shade), label.OutlineWidth * scale, label.OutlineColor.Shaded(space.Shade));
    }
}
