using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Ui;

/// <summary>
/// Places canvas widgets in one call each, with the game's art by name. Positions are the centre
/// of the widget relative to its parent's position; a canvas root sits at the top-left corner.
/// </summary>
public sealed class UiBuilder
{
    public const float Width = 1280f;
    public const float Height = 720f;

    public static readonly Color32 Outline = new(26, 18, 48, 230);

    public UiBuilder(World world)
    {
        World = world;
        // Screens need only the art; a world without the content tables (a menu test) may carry just the library.
        Art = world.Services.TryExtra<ArtLibrary>() ?? world.Services.Extra<GameData>().Art;
    }

    public World World { get; }

    public ArtLibrary Art { get; }

    /// <summary>A root object with a canvas; higher sort orders draw and take the pointer above lower ones.</summary>
    public GameObject Canvas(string name, int sortOrder = 0)
    {
        var root = World.CreateObject(name);
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        return root;
    }

    /// <summary>An empty object to group widgets, placed at (x, y) in its parent.</summary>
    public GameObject Node(GameObject parent, string name, float x, float y, bool active = true)
    {
        var node = World.CreateObject(name, parent.Transform);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        if (!active) node.SetActive(false);
        return node;
    }

    public Image Image(GameObject parent, string name, string sprite, float x, float y, float w, float h) =>
        Picture(parent, name, Art.Get(sprite), x, y, w, h);

    public Image Picture(GameObject parent, string name, Sprite? sprite, float x, float y, float w, float h) =>
        Node(parent, name, x, y).AddComponent(new Image { Sprite = sprite, Size = new Vector2(w, h) });

    /// <summary>A full-screen dimming layer under a dialog; it takes every press, so nothing behind reacts.</summary>
    public Panel Shade(GameObject parent, string name, byte alpha = 170)
    {
        var p = parent.Transform.Position;
        return Node(parent, name, Width / 2f - p.X, Height / 2f - p.Y)
            .AddComponent(new Panel { Color = new Color32(8, 6, 24, alpha), Size = new Vector2(Width, Height), RaycastTarget = true });
    }

    public Label Label(GameObject parent, string name, string text, float x, float y, float w, float h, float size,
        Color32? color = null, TextAlign align = TextAlign.Center, float outline = 3f) =>
        Node(parent, name, x, y).AddComponent(new Label
        {
            Text = text, Size = new Vector2(w, h), FontSize = size, Color = color ?? Color32.White, Align = align,
            OutlineWidth = outline, OutlineColor = Outline,
        });

    /// <summary>A button whose face is a sprite, with an optional caption on it.</summary>
    public Button Button(GameObject parent, string name, string face, float x, float y, float w, float h,
        string? caption = null, float fontSize = 34f)
    {
        var go = Node(parent, name, x, y);
        go.AddComponent(new Image { Sprite = Art.Get(face), Size = new Vector2(w, h) });
        var button = go.AddComponent(new Button { Size = new Vector2(w, h) });
        if (caption != null) Label(go, "Caption", caption, 0f, -h * 0.04f, w - 16f, h * 0.8f, fontSize);
        return button;
    }

    /// <summary>A wide button with an icon on its left and a caption beside it.</summary>
    public Button IconButton(GameObject parent, string name, string face, string icon, float x, float y, float w, float h,
        string caption, float fontSize = 34f)
    {
        var button = Button(parent, name, face, x, y, w, h);
        var iconSize = h * 0.72f;
        Image(button.GameObject, "Icon", icon, -w / 2f + h * 0.55f, -h * 0.05f, iconSize, iconSize);
        Label(button.GameObject, "Caption", caption, h * 0.3f, -h * 0.05f, w - h * 1.1f, h * 0.8f, fontSize);
        return button;
    }

    /// <summary>A round button with an icon inside and, when given, a caption under it.</summary>
    public Button RoundButton(GameObject parent, string name, string face, string? icon, float x, float y, float size,
        string? caption = null)
    {
        var button = Button(parent, name, face, x, y, size, size);
        if (icon != null) Image(button.GameObject, "Icon", icon, 0f, -size * 0.04f, size * 0.58f, size * 0.58f);
        if (caption != null) Label(button.GameObject, "Caption", caption, 0f, size * 0.56f, size * 1.6f, 30f, 22f);
        return button;
    }

    /// <summary>The red dot on a button's top-right corner, shown as placed.</summary>
    public GameObject Marker(Button button, string name = "RedNoti")
    {
        var size = button.Size;
        var dot = Image(button.GameObject, name, "icon/dot", size.X * 0.36f, -size.Y * 0.36f, 34f, 34f);
        dot.GameObject.AddComponent(new Pulse { Amount = 0.12f, Speed = 5f });
        return dot.GameObject;
    }

    /// <summary>A slider with its track, fill and knob; <see cref="SliderView"/> keeps them on the value.</summary>
    public Slider Slider(GameObject parent, string name, float x, float y, float width, float value)
    {
        var go = Node(parent, name, x, y);
        const float trackHeight = 28f;
        Image(go, "Track", "ui/slider_track", 0f, 0f, width, trackHeight);
        var fill = Image(go, "Fill", "bar/fill_progress", 0f, 0f, width - 8f, trackHeight - 10f);
        fill.FillMethod = FillMethod.Horizontal;
        var knob = Image(go, "Knob", "ui/slider_knob", 0f, 0f, 52f, 52f);
        var slider = go.AddComponent(new Slider { Size = new Vector2(width + 40f, 56f) });
        slider.SetValueWithoutNotify(value);
        go.AddComponent(new SliderView { Slider = slider, Fill = fill, Knob = knob.Transform, Width = width - 20f });
        return slider;
    }
}
