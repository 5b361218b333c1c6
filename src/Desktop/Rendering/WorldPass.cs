using System.Numerics;
using Harven.Runtime;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Draws the world through the main camera: every live, active sprite and world text, by sorting
/// order and then creation order. The world's y axis points up, the canvas's down.
/// </summary>
internal sealed class WorldPass(TextureCache textures, TextDrawer text, BlendState blend, CanvasBatch batch)
{
    private readonly DrawOrder<Component> items = new(256);
    private StepTrail? trail;

    /// <summary>False draws a sprite whole, its see-through cells too.</summary>
    public bool Trims { get; set; } = true;
    private float fraction;

    /// <summary>Draws each object between its last two steps (see <see cref="StepTrail"/>); null draws where they stand.</summary>
    public void Between(StepTrail? steps, float share)
    {
        trail = steps;
        fraction = share;
    }

    public void Draw(World world, Camera camera)
    {
        items.Collect(world, Drawn);
        items.Sort();
        var pixelsPerUnit = Camera.CanvasHeight / (2f * camera.HalfHeight);
        for (var i = 0; i < items.Count; i++)
        {
            batch.Settle();
            if (items[i] is SpriteRenderer sprite) DrawSprite(sprite, camera, pixelsPerUnit);
            else DrawText((WorldText)items[i], camera, pixelsPerUnit);
        }
        items.Clear();
    }

    // A static lambda: made once, so collecting allocates nothing.
    private static readonly DrawSelector<Component> Drawn = static (Component component, out Component item, out int order) =>
    {
        item = component;
        order = component switch
        {
            SpriteRenderer sprite => sprite.SortingOrder,
            WorldText worldText => worldText.SortingOrder,
            _ => 0,
        };
        return component is SpriteRenderer or WorldText && component.IsLive && component.Enabled;
    };

    private void DrawSprite(SpriteRenderer renderer, Camera camera, float pixelsPerUnit)
    {
        var sprite = renderer.Sprite;
        if (sprite == null || renderer.Color.A == 0) return;
        var size = renderer.DrawSize;
        var width = MathF.Abs(size.X) * pixelsPerUnit;
        var height = MathF.Abs(size.Y) * pixelsPerUnit;
        if (width <= 0f || height <= 0f) return;
        // A negative scale mirrors, as FlipX does; both together cancel out.
        var flipX = renderer.FlipX ^ (size.X < 0f);
        var flipY = size.Y < 0f;
        var region = sprite.Region;
        var gpu = textures.Get(sprite.Texture);
        var source = new Rectangle(region.X + gpu.Offset.X, region.Y + gpu.Offset.Y, flipX ? -region.Width : region.Width, flipY ? -region.Height : region.Height);
        // The pivot counts from the bottom-left in the world; a mirrored sprite mirrors about it.
        var pivotX = flipX ? 1f - sprite.Pivot.X : sprite.Pivot.X;
        var pivotY = flipY ? sprite.Pivot.Y : 1f - sprite.Pivot.Y;
        var transform = renderer.Transform;
        var at = camera.WorldToScreen(trail == null ? transform.Position : trail.Position(transform, fraction)) + camera.DrawOffset;
        var rotation = trail == null ? transform.Rotation : trail.Rotation(transform, fraction);
        blend.Set(renderer.Blend == Harven.Runtime.Graphics.BlendMode.Additive);
        blend.Counter.Use(gpu.Texture.Id);
        var dest = new Rectangle(at.X, at.Y, width, height);
        var origin = new Vector2(pivotX * width, pivotY * height);
        var tint = renderer.Color.ToRaylib();
        var picture = new Rectangle(region.X, region.Y, region.Width, region.Height);
        if (!Trims || !TightQuads.Draw(gpu.Texture, gpu.Offset, gpu.Coverage, picture, dest, origin, -rotation, tint, flipX, flipY))
            Raylib.DrawTexturePro(gpu.Texture, source, dest, origin, -rotation, tint);
        blend.CapAdditive(dest, origin, -rotation);
    }

    private void DrawText(WorldText worldText, Camera camera, float pixelsPerUnit)
    {
        var size = worldText.Height * MathF.Abs(worldText.Transform.LossyScale.Y) * pixelsPerUnit;
        if (size <= 0.5f) return;
        var at = camera.WorldToScreen(trail == null ? worldText.Transform.Position : trail.Position(worldText.Transform, fraction)) + camera.DrawOffset;
        blend.Set(false);
        // A box wide enough for any short text, centred on the object.
        var area = new Rectangle(at.X - 2000f, at.Y - size, 4000f, size * 2f);
        text.Draw(worldText.Text, area, size, TextAlign.Center, worldText.Color.ToRaylib(),
            MathF.Max(1f, size / 16f), worldText.OutlineColor.ToRaylib());
    }
}
