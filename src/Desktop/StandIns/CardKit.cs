using System.Numerics;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Desktop.StandIns;

/// <summary>The pieces the desktop cards are built from: a blocking overlay, framed panels, text and candy buttons.</summary>
internal static class CardKit
{
    public const int StoreSortOrder = 900;
    public const int AdvertSortOrder = 1000;
    public const int VideoSortOrder = 1100;

    public static readonly Vector2 ScreenCenter = new(640, 360);

    public static readonly Color32 Ink = new(90, 52, 20);
    public static readonly Color32 Gold = new(255, 211, 107);
    public static readonly Color32 Shadow = new(30, 16, 8, 220);

    public static readonly string[] ArtUsed =
    [
        "panel/dialog", "panel/main", "button/green", "button/red", "button/close", "ui/logo", "ui/rays",
        "icon/trophy", "icon/gem", "bar/frame", "bar/fill_progress",
    ];

    /// <summary>A root canvas that survives scene switches, with a full-screen shade that takes every press beneath it.</summary>
    public static GameObject Overlay(OverlayCards cards, string name, int sortOrder, Color32 shade)
    {
        var root = cards.World.CreateObject(name);
        root.SurvivesSceneSwitch = true;
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        root.AddComponent(new FocusLayer());
        var dim = Node(root.Transform, "Dim", ScreenCenter);
        dim.AddComponent(new Panel { Size = new Vector2(1280, 720), Color = shade, RaycastTarget = true });
        return root;
    }

    /// <summary>Opens the card's focus on its way out and lets the back keys press it.</summary>
    public static void ClosesWith(GameObject root, Button close)
    {
        root.GetComponent<FocusLayer>()!.Default = close;
        root.AddComponent(new CardBackKey { Close = close });
    }

    public static GameObject Node(Transform parent, string name, Vector2 center)
    {
        var node = parent.GameObject.World.CreateObject(name, parent);
        node.Transform.Position = new Vector3(center, 0f);
        return node;
    }

    /// <summary>An image of the game's art; where the art is missing, a rounded panel of the fallback colour stands in.</summary>
    public static GameObject Picture(OverlayCards cards, Transform parent, string name, string art, Vector2 center, Vector2 size,
        Color32 fallback, bool preserveAspect = false)
    {
        var node = Node(parent, name, center);
        var sprite = cards.Art(art);
        if (sprite != null) node.AddComponent(new Image { Sprite = sprite, Size = size, PreserveAspect = preserveAspect });
        else node.AddComponent(new Panel { Size = size, Color = fallback, CornerRadius = MathF.Min(size.X, size.Y) * 0.2f });
        return node;
    }

    public static Label Text(Transform parent, string name, string text, Vector2 center, Vector2 size, float fontSize, Color32 color,
        float outline = 0f)
    {
        var node = Node(parent, name, center);
        return node.AddComponent(new Label
        {
            Text = text, Size = size, FontSize = fontSize, Color = color, OutlineWidth = outline, OutlineColor = Shadow,
        });
    }

    /// <summary>A wide candy button with a caption; the click runs <paramref name="onClick"/>.</summary>
    public static Button CandyButton(OverlayCards cards, Transform parent, string name, string caption, string art, Vector2 center,
        Vector2 size, Color32 fallback, Action onClick)
    {
        var node = Node(parent, name, center);
        var button = node.AddComponent(new Button { Size = size });
        button.AddListener(onClick);
        Picture(cards, node.Transform, "Face", art, center, size, fallback);
        Text(node.Transform, "Caption", caption, center - new Vector2(0, size.Y * 0.05f), size, size.Y * 0.42f, Color32.White, 2.5f);
        return button;
    }
}
