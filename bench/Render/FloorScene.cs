/*
 * Flattens a live World into an ordered list of quads and text lines that can be drawn without
 * touching objects or components. Collect starts afresh each time: world sprites and texts go in
 * by sorting order, then each canvas by its own order, walked depth first, so the interface lies
 * over the world. AddQuad and AddText append the items, drop what would not show and keep the
 * counts. The lists and the text buffer are reused, so Items and Text describe only the latest
 * Collect.
 */
using System.Numerics;
using System.Text;
using Harven.Runtime;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;
using RuntimeTexture = Harven.Runtime.Assets.Texture;
using UiImage = Harven.Runtime.UI.Image;

namespace Harven.Bench.Render;

/// <summary>One thing the floor draws: a textured quad, or one line of text drawn once per copy.</summary>
public struct FloorItem
{
    /// <summary>
    /// Null for a quad of plain colour, and for text.
    /// </summary>
    public RuntimeTexture? Texture;
    public bool IsText;
    public bool Additive;
    public Vector4 Source;
    /// <summary>
    /// For a quad, position and size in canvas pixels; for text only X and Y are set, the top left
    /// of the line.
    /// </summary>
    public Vector4 Dest;
    /// <summary>
    /// The point of the quad, in canvas pixels from its top left, that lands on Dest's position and
    /// about which it turns.
    /// </summary>
    public Vector2 Origin;
    public float Rotation;
    public uint Tint;
    /// <summary>
    /// A byte offset into FloorScene.Text, not a character index; the line runs from there to a
    /// zero byte.
    /// </summary>
    public int TextStart;
    public float FontSize;
    public int Copies;
}

/// <summary>
/// What the game's renderer would draw this frame, as a flat list for the floor: the same sprites
/// (texture, size, blend), in the same order, and the same lines of text with as many outline
/// copies. Collected outside the timed part, so the floor times drawing and nothing else.
/// </summary>
public sealed class FloorScene
{
    private readonly List<FloorItem> items = new();
    private readonly List<(long Key, Component Item)> world = new();
    private readonly List<(long Key, Canvas Canvas)> canvases = new();
    private byte[] text = new byte[4096];
    private int textLength;

    public IReadOnlyList<FloorItem> Items => items;

    /// <summary>
    /// The buffer itself, with stale bytes past the last line. Growing replaces the array, so read
    /// this again after each Collect.
    /// </summary>
    public byte[] Text => text;

    /// <summary>Textured quads this frame (a nine-slice image counts once, a panel once).</summary>
    public int Sprites { get; private set; }

    /// <summary>Glyphs drawn this frame, outline copies included.</summary>
    public int Glyphs { get; private set; }

    public Vector4 Background { get; private set; }

    public void Collect(World scene)
    {
        items.Clear();
        textLength = 0;
        Sprites = Glyphs = 0;
        var camera = scene.MainCamera;
        var b = camera.Background;
        Background = new Vector4(b.R, b.G, b.B, 255);
        CollectWorld(scene, camera);
        CollectCanvases(scene);
    }

    private void CollectWorld(World scene, Camera camera)
    {
        world.Clear();
        foreach (var go in scene.Objects)
        {
            if (!go.IsLive || !go.ActiveInHierarchy) continue;
            foreach (var c in go.Components)
            {
                if (!c.IsLive || !c.Enabled) continue;
                // The order fills the upper 32 bits and the running index the lower ones, because
                // List.Sort does not keep equal keys in sequence. Order -1 at index 5 gives
                // -4294967291, still below everything of order 0.
                if (c is SpriteRenderer s) world.Add((((long)s.SortingOrder << 32) + world.Count, s));
                else if (c is WorldText t) world.Add((((long)t.SortingOrder << 32) + world.Count, t));
            }
        }
        world.Sort((x, y) => x.Key.CompareTo(y.Key));
        // HalfHeight is half the visible height in world units: a canvas 720 high with a half
        // height of 5 gives 72 pixels per unit.
        var pixelsPerUnit = Camera.CanvasHeight / (2f * camera.HalfHeight);
        foreach (var (_, item) in world)
        {
            if (item is SpriteRenderer sprite) AddSprite(sprite, camera, pixelsPerUnit);
            else AddWorldText((WorldText)item, camera, pixelsPerUnit);
        }
    }

    private void AddSprite(SpriteRenderer renderer, Camera camera, float pixelsPerUnit)
    {
        var sprite = renderer.Sprite;
        if (sprite == null || renderer.Color.A == 0) return;
        var size = renderer.DrawSize;
        // A negative size would fail the test below, so only the extent counts.
        var width = MathF.Abs(size.X) * pixelsPerUnit;
        var height = MathF.Abs(size.Y) * pixelsPerUnit;
        if (width <= 0f || height <= 0f) return;
        var at = camera.WorldToScreen(renderer.Transform.Position);
        var r = sprite.Region;
        // The pivot is measured from the bottom but the quad from its top, hence 1 - Y: a 100 x 50
        // sprite with pivot (0.5, 0.2) gets origin (50, 40). The angle changes sign because raylib
        // turns clockwise on a screen whose Y runs down.
        AddQuad(sprite.Texture, new Vector4(r.X, r.Y, r.Width, r.Height), new Vector4(at.X, at.Y, width, height),
            new Vector2(sprite.Pivot.X * width, (1f - sprite.Pivot.Y) * height), -renderer.Transform.Rotation,
            renderer.Color, renderer.Blend == BlendMode.Additive);
    }

    private void AddWorldText(WorldText worldText, Camera camera, float pixelsPerUnit)
    {
        var size = worldText.Height * MathF.Abs(worldText.Transform.LossyScale.Y) * pixelsPerUnit;
        if (size <= 0.5f) return;
        var at = camera.WorldToScreen(worldText.Transform.Position);
        // Starts one text height left of the position and half a height above it, with nothing
        // measured: size 40 at (640, 360) starts at (600, 340). The outline is a sixteenth of the
        // size, at least 1, so sizes above 40 pass the 2.5 limit in AddText and take sixteen
        // copies.
        AddText(worldText.Text, at - new Vector2(size, size * 0.5f), size, worldText.Color, MathF.Max(1f, size / 16f), worldText.OutlineColor.A > 0);
    }

    private void CollectCanvases(World scene)
    {
        canvases.Clear();
        foreach (var go in scene.Objects)
        {
            if (!go.IsLive || !go.ActiveInHierarchy) continue;
            foreach (var c in go.Components)
                if (c is Canvas { IsLive: true, Enabled: true } canvas) canvases.Add((((long)canvas.SortOrder << 32) + canvases.Count, canvas));
        }
        canvases.Sort((x, y) => x.Key.CompareTo(y.Key));
        foreach (var (_, canvas) in canvases) AddNode(canvas.Transform, isRoot: true);
    }

    private void AddNode(Transform node, bool isRoot)
    {
        var go = node.GameObject;
        // ActiveSelf is enough here: the root was checked with ActiveInHierarchy, and the walk
        // never goes below an inactive node.
        if (!go.ActiveSelf || !go.IsLive) return;
        // A nested canvas has its own entry in the sorted list if it is enabled, so walking into
        // it here would draw its subtree twice.
        foreach (var c in go.Components)
            if (c is Canvas && !isRoot) return;
        foreach (var c in go.Components)
        {
            if (!c.IsLive || !c.Enabled) continue;
            switch (c)
            {
                case UiImage image when image.FillAmount > 0f && image.Color.A > 0:
                    var (min, size) = image.Rect;
                    // Without a sprite both texture and region are null, and the source becomes
                    // the painter's single white texel.
                    var region = image.Sprite?.Region;
                    AddQuad(image.Sprite?.Texture, region is { } r ? new Vector4(r.X, r.Y, r.Width, r.Height) : new Vector4(0, 0, 1, 1),
                        new Vector4(min.X, min.Y, size.X, size.Y), Vector2.Zero, 0f, image.Color, image.Additive);
                    break;
                case Panel panel when panel.Color.A > 0:
                    var (pMin, pSize) = panel.Rect;
                    AddQuad(null, new Vector4(0, 0, 1, 1), new Vector4(pMin.X, pMin.Y, pSize.X, pSize.Y), Vector2.Zero, 0f, panel.Color, false);
                    break;
                case Label label:
                    var (lMin, _) = label.Rect;
                    var scale = MathF.Abs(label.Transform.LossyScale.Y);
                    AddText(label.Text, lMin, label.FontSize * scale, label.Color, label.OutlineWidth * scale, label.OutlineColor.A > 0);
                    break;
            }
        }
        // Children follow their parent's own components, and later siblings lie over earlier ones.
        for (var i = 0; i < node.ChildCount; i++) AddNode(node.GetChild(i), isRoot: false);
    }

    private void AddQuad(RuntimeTexture? texture, Vector4 source, Vector4 dest, Vector2 origin, float rotation,
        Harven.Runtime.Assets.Color32 tint, bool additive)
    {
        if (dest.Z <= 0f || dest.W <= 0f) return;
        items.Add(new FloorItem
        {
            Texture = texture, Source = source, Dest = dest, Origin = origin, Rotation = rotation,
            Tint = Pack(tint), Additive = additive,
        });
        Sprites++;
    }

    // As the game's text drawer: a thin rim takes eight copies, a thick one sixteen; each line is drawn apart.
    private void AddText(string value, Vector2 at, float size, Harven.Runtime.Assets.Color32 color, float outline, bool outlined)
    {
        if (value.Length == 0 || size <= 0.5f || color.A == 0) return;
        // The text itself plus its rim: an outline of 2 gives 9 copies, one of 3 gives 17, and
        // none or a transparent one gives 1.
        var copies = 1 + (outline > 0f && outlined ? (outline <= 2.5f ? 8 : 16) : 0);
        foreach (var line in value.Split('\n'))
        {
            var trimmed = line.TrimEnd('\r');
            if (trimmed.Length == 0) continue;
            // Reserves the UTF-8 worst case plus the closing zero: ten characters ask for 33 + 1
            // bytes. Doubling keeps later growth rare.
            var needed = textLength + Encoding.UTF8.GetMaxByteCount(trimmed.Length) + 1;
            if (needed > text.Length) Array.Resize(ref text, Math.Max(needed, text.Length * 2));
            var start = textLength;
            textLength += Encoding.UTF8.GetBytes(trimmed, 0, trimmed.Length, text, textLength);
            // The zero ends the string for DrawTextEx; without it the text would run on into the
            // next line's bytes.
            text[textLength++] = 0;
            items.Add(new FloorItem { IsText = true, TextStart = start, FontSize = size, Dest = new Vector4(at.X, at.Y, 0, 0), Tint = Pack(color), Copies = copies });
            // Spaces draw nothing and are not counted: "Hit me" in nine copies adds 45.
            Glyphs += copies * trimmed.Replace(" ", "").Length;
            at.Y += size * 1.06f;
        }
    }

    private static uint Pack(Harven.Runtime.Assets.Color32 c) => c.R | ((uint)c.G << 8) | ((uint)c.B << 16) | ((uint)c.A << 24);
}
