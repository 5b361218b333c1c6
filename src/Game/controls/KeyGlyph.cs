using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// A small picture of one key or button, in the game's style: a key cap with its name for the
/// keyboard, a coloured round button with its letter for the gamepad's face buttons, a dark pill
/// with its name for the pad's other buttons.
/// </summary>
public static class KeyGlyph
{
    public static readonly Color32 CapInk = new(40, 30, 60);
    private static readonly Color32 SouthColour = new(92, 200, 84);
    private static readonly Color32 EastColour = new(236, 78, 70);
    private static readonly Color32 WestColour = new(70, 140, 236);
    private static readonly Color32 NorthColour = new(246, 196, 52);

    // A round button shows smaller than a cap of the same height: it is drawn a size up.
    private const float FaceScale = 1.3f;

    /// <summary>
    /// The smallest caption: the font's figures and capitals stand about 0.58 of its size, so 26
    /// gives letters 14 px tall at 1280 x 720.
    /// </summary>
    public const float LeastCaption = 26f;

    /// <summary>The smallest glyph height that holds the smallest caption with room round it.</summary>
    public const float LeastHeight = 40f;

    // How wide a letter of the caption runs, as a share of the font size.
    private const float LetterWidth = 0.56f;

    /// <summary>The glyph's width at a height: a cap grows with its caption.</summary>
    public static float Width(Key key, float height)
    {
        height = MathF.Max(height, LeastHeight);
        if (IsFace(key)) return height * FaceScale;
        var letters = KeyKinds.NameOf(key).Length;
        return MathF.Max(height, height * 0.5f + Caption(key, height) * LetterWidth * letters);
    }

    /// <summary>The caption's font size on a glyph of that height, never under <see cref="LeastCaption"/>.</summary>
    public static float Caption(Key key, float height)
    {
        var face = IsFace(key) ? height * FaceScale : height;
        return MathF.Max(LeastCaption, face * (IsFace(key) ? 0.5f : KeyKinds.NameOf(key).Length > 3 ? 0.36f : 0.46f));
    }

    /// <summary>Builds the glyph centred at (x, y) under the parent; returns its root, whose label is its first label child.</summary>
    public static GameObject Build(UiBuilder ui, GameObject parent, string name, Key key, float x, float y, float height)
    {
        // Smaller than this, the caption could not be read at 1280 x 720.
        height = MathF.Max(height, LeastHeight);
        var art = ControlsArt.Of(ui.World.Services);
        var root = ui.Node(parent, name, x, y);
        var face = ui.Picture(root, "Face", Sprite(art, key), 0f, 0f, height, height);
        var label = ui.Label(root, "Name", KeyKinds.NameOf(key), 0f, -height * 0.05f, height, height, height * 0.46f, Color32.White, outline: 0f);
        root.AddComponent(new GlyphHeight { Height = height });
        Size(face, label, key, height);
        Dress(face, label, key);
        return root;
    }

    /// <summary>Turns an existing glyph into another key's (after a rebinding).</summary>
    public static void Show(GameObject glyph, Key key, ControlsArt art)
    {
        var face = glyph.Transform.Find("Face")!.GameObject.GetComponent<Image>()!;
        var label = glyph.Transform.Find("Name")!.GameObject.GetComponent<Label>()!;
        face.Sprite = Sprite(art, key);
        label.Text = KeyKinds.NameOf(key);
        Size(face, label, key, glyph.GetComponent<GlyphHeight>()!.Height);
        Dress(face, label, key);
    }

    private static void Size(Image face, Label label, Key key, float height)
    {
        var size = new System.Numerics.Vector2(Width(key, height), IsFace(key) ? height * FaceScale : height);
        face.Size = size;
        label.Size = size;
    }

    private static void Dress(Image face, Label label, Key key)
    {
        face.Color = key switch
        {
            Key.PadSouth => SouthColour,
            Key.PadEast => EastColour,
            Key.PadWest => WestColour,
            Key.PadNorth => NorthColour,
            _ => Color32.White,
        };
        var cap = KeyKinds.IsKeyboard(key);
        label.Color = cap ? CapInk : Color32.White;
        label.OutlineWidth = IsFace(key) ? 2.5f : 0f;
        label.FontSize = Caption(key, IsFace(key) ? face.Size.Y / FaceScale : face.Size.Y);
    }

    private static Sprite Sprite(ControlsArt art, Key key) =>
        KeyKinds.IsKeyboard(key) ? art.Get(ControlsArt.KeyCap) : art.Get(IsFace(key) ? ControlsArt.PadFace : ControlsArt.PadPill);

    private static bool IsFace(Key key) => key is Key.PadSouth or Key.PadEast or Key.PadWest or Key.PadNorth;
}

/// <summary>The height a glyph was built at, so a rebinding redraws it at the same size.</summary>
internal sealed class GlyphHeight : Component
{
    public float Height;
}
