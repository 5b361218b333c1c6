using System.Numerics;
using Harven.Runtime.UI;
using Raylib_cs;
using UiImage = Harven.Runtime.UI.Image;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Draws UI images: plain or nine-slice sprites (a sprite-less image is a flat rectangle of its
/// colour), kept in proportion on request, turned with their object, and partly filled
/// horizontally, vertically or as a clockwise pie.
/// </summary>
internal sealed unsafe class ImageDrawer
{
    private readonly TextureCache textures;
    private readonly BlendState blend;

    public ImageDrawer(TextureCache textures, BlendState blend)
    {
        this.textures = textures;
        this.blend = blend;
    }

    /// <summary>False draws a picture whole, its see-through cells too.</summary>
    public bool Trims { get; set; } = true;

    public void Draw(UiImage image, in UiSpace space)
    {
        var fill = image.FillAmount;
        if (fill <= 0f || image.Color.A == 0) return;
        var (layoutMin, layoutSize) = image.Rect;
        var rect = space.Apply(layoutMin, layoutSize);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var position = image.Transform.Position;
        var pivot = space.Apply(new Vector2(position.X, position.Y));
        var sprite = image.Sprite;
        var (gpu, source) = Picture(image, ref rect);
        var texture = gpu.Texture;
        var color = image.Color.Shaded(space.Shade);
        var rotation = image.Transform.Rotation;
        var origin = new Vector2(pivot.X - rect.X, pivot.Y - rect.Y);
        var dest = new Rectangle(pivot.X, pivot.Y, rect.Width, rect.Height);
        var sliced = sprite != null && !sprite.Border.IsZero;
        blend.Set(image.Additive);
        var pie = fill < 1f && image.FillMethod is not (FillMethod.Horizontal or FillMethod.Vertical);
        // A turned bar is clipped by a scissor, drawn between two flushes of the batch; an upright one by its geometry.
        var scissored = sliced && fill < 1f && !pie && rotation != 0f;
        if (scissored) blend.Counter.Flush();
        blend.Counter.Use(texture.Id, pie ? DrawCounter.Triangles : DrawCounter.Quads);
        if (fill >= 1f)
        {
            if (sliced) Raylib.DrawTextureNPatch(texture, Patch(source, sprite!.Border), dest, origin, rotation, color);
            else if (sprite == null || !Trims || !TightQuads.Draw(texture, gpu.Offset, gpu.Coverage, Region(sprite), dest, origin, rotation, color))
                Raylib.DrawTexturePro(texture, source, dest, origin, rotation, color);
            blend.CapAdditive(dest, origin, rotation);
            return;
        }
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal when sliced:
                Clipped(texture, Patch(source, sprite!.Border), dest, origin, rotation, color,
                    new Rectangle(rect.X, rect.Y, rect.Width * fill, rect.Height));
                break;
            case FillMethod.Vertical when sliced:
                Clipped(texture, Patch(source, sprite!.Border), dest, origin, rotation, color,
                    new Rectangle(rect.X, rect.Y + rect.Height * (1f - fill), rect.Width, rect.Height * fill));
                break;
            case FillMethod.Horizontal:
                source.Width *= fill;
                dest.Width *= fill;
                Raylib.DrawTexturePro(texture, source, dest, origin, rotation, color);
                break;
            case FillMethod.Vertical:
                // Filled from the bottom: keep the lower part of both the picture and the rectangle.
                var hidden = 1f - fill;
                source.Y += source.Height * hidden;
                source.Height *= fill;
                dest.Height *= fill;
                origin.Y -= rect.Height * hidden;
                Raylib.DrawTexturePro(texture, source, dest, origin, rotation, color);
                break;
            default:
                Pie(texture, source, rect, pivot, rotation, color, fill);
                break;
        }
        blend.CapAdditive(dest, origin, rotation);
    }

    /// <summary>
    /// Draws only the part of an upright, whole image within <paramref name="inside"/>, as its full
    /// draw shows it there.
    /// </summary>
    public void DrawInside(UiImage image, in UiSpace space, Rectangle inside)
    {
        var (layoutMin, layoutSize) = image.Rect;
        var rect = space.Apply(layoutMin, layoutSize);
        var (gpu, source) = Picture(image, ref rect);
        blend.Set(false);
        blend.Counter.Use(gpu.Texture.Id);
        NineSliceClip.Draw(gpu.Texture, Patch(source, image.Sprite?.Border ?? default), rect, inside, image.Color.Shaded(space.Shade), RaylibQuads.Instance);
    }

    // Where the image's picture is on the GPU and which of its pixels it shows; the rectangle kept
    // in the picture's proportions on request. A sprite-less image shows the white pixel.
    private (GpuPicture Gpu, Rectangle Source) Picture(UiImage image, ref Rectangle rect)
    {
        var sprite = image.Sprite;
        if (sprite == null) return (textures.White, new Rectangle(textures.White.Offset.X, textures.White.Offset.Y, 1, 1));
        var gpu = textures.Get(sprite.Texture);
        var source = new Rectangle(sprite.Region.X + gpu.Offset.X, sprite.Region.Y + gpu.Offset.Y, sprite.Region.Width, sprite.Region.Height);
        if (image.PreserveAspect) rect = Fit(rect, source.Width / source.Height);
        return (gpu, source);
    }

    private static Rectangle Region(Harven.Runtime.Assets.Sprite sprite) =>
        new(sprite.Region.X, sprite.Region.Y, sprite.Region.Width, sprite.Region.Height);

    private static NPatchInfo Patch(Rectangle source, Harven.Runtime.Assets.Border border) => new()
    {
        Source = source,
        Left = border.Left,
        Top = border.Top,
        Right = border.Right,
        Bottom = border.Bottom,
        Layout = NPatchLayout.NinePatch,
    };

    // A nine-slice bar is cut off, not squeezed, as it fills: its end caps keep their shape.
    private void Clipped(Texture2D texture, NPatchInfo patch, Rectangle dest, Vector2 origin, float rotation, Color color, Rectangle visible)
    {
        if (rotation == 0f)
        {
            NineSliceClip.Draw(texture, patch, new Rectangle(dest.X - origin.X, dest.Y - origin.Y, dest.Width, dest.Height), visible, color, RaylibQuads.Instance);
            return;
        }
        Raylib.BeginScissorMode((int)MathF.Floor(visible.X), (int)MathF.Floor(visible.Y),
            (int)MathF.Ceiling(visible.Width), (int)MathF.Ceiling(visible.Height));
        Raylib.DrawTextureNPatch(texture, patch, dest, origin, rotation, color);
        Raylib.EndScissorMode();
        blend.Counter.Flush();
    }

    private static void Pie(Texture2D texture, Rectangle source, Rectangle rect, Vector2 pivot, float rotation, Color color, float fill)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        var count = RadialFill.Build(fill, fan);
        var (sin, cos) = MathF.SinCos(rotation * MathF.PI / 180f);
        // Must come before Begin: a nearly full batch is flushed here rather than midway through
        // the fan. Fill 0.5 gives 5 points, so 3 triangles and 9 vertices.
        Rlgl.CheckRenderBatchLimit((count - 2) * 3);
        // Begin starts a fresh draw call on the default texture, so the texture is set after it.
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i < count - 1; i++)
        {
            // The fan runs clockwise on screen; taking i + 1 before i gives counter-clockwise
            // triangles, raylib's usual front-facing order.
            Vertex(fan[0]);
            Vertex(fan[i + 1]);
            Vertex(fan[i]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        void Vertex(Vector2 unit)
        {
            Rlgl.TexCoord2f((source.X + unit.X * source.Width) / texture.Width, (source.Y + unit.Y * source.Height) / texture.Height);
            // Rotates the offset from the pivot by hand, since raw vertices get no origin or
            // rotation; this matches how DrawTexturePro turns the other fills.
            var d = new Vector2(rect.X + unit.X * rect.Width - pivot.X, rect.Y + unit.Y * rect.Height - pivot.Y);
            Rlgl.Vertex2f(pivot.X + d.X * cos - d.Y * sin, pivot.Y + d.X * sin + d.Y * cos);
        }
    }

    /// <summary>The largest rectangle of this aspect centred in <paramref name="rect"/>.</summary>
    internal static Rectangle Fit(Rectangle rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new Rectangle(rect.X + (rect.Width - width) * 0.5f, rect.Y, width, rect.Height);
        }
        var height = rect.Width / aspect;
        return new Rectangle(rect.X, rect.Y + (rect.Height - height) * 0.5f, rect.Width, height);
    }
}
