using Harven.Game.Art;
using Harven.Runtime.Assets;
using Harven.Runtime.Services;

namespace Harven.Game.Controls;

/// <summary>
/// The help card's own pictures: key caps, arrow keys, the mouse, keyboard and gamepad symbols, the
/// stick and the four face buttons. A run keeps one set with its services; each picture is
/// painted the first time the card asks for it.
/// </summary>
public sealed class ControlsArt
{
    public const string KeyCap = "controls/keycap";
    public const string Mouse = "controls/mouse";
    public const string Keyboard = "controls/keyboard";
    public const string Gamepad = "controls/gamepad";
    public const string Stick = "controls/stick";
    public const string FocusRing = "controls/focus_ring";
    public const string PadFace = "controls/pad_face";
    public const string PadPill = "controls/pad_pill";

    private static readonly string[] Arrows = ["controls/arrow_up", "controls/arrow_left", "controls/arrow_down", "controls/arrow_right"];
    private static readonly string[] FaceButtons = ["controls/pad_north", "controls/pad_west", "controls/pad_south", "controls/pad_east"];

    private readonly ArtLibrary library = new();

    private ControlsArt()
    {
        library.Register(KeyCap, ControlsPainting.KeyCap);
        library.Register(Mouse, n => IconKit.Glyph(n, ControlsPainting.Mouse));
        library.Register(Keyboard, n => IconKit.Glyph(n, ControlsPainting.Keyboard));
        library.Register(Gamepad, n => IconKit.Glyph(n, ControlsPainting.Gamepad));
        library.Register(FocusRing, PromptPainting.Ring);
        library.Register(PadFace, PromptPainting.Face);
        library.Register(PadPill, PromptPainting.Pill);
        library.Register(Stick, n => IconKit.Object(n, ControlsPainting.Stick, Palette.Steel.Rim));
        for (var turn = 0; turn < 4; turn++)
        {
            var quarter = turn;
            library.Register(Arrows[turn], n => ControlsPainting.ArrowKey(n, quarter));
            library.Register(FaceButtons[turn], n => IconKit.Object(n, c => ControlsPainting.FaceButtons(c, quarter), Palette.C("#1c2233")));
        }
    }

    /// <summary>The run's set, made on first use.</summary>
    public static ControlsArt Of(WorldServices services) => services.Keep(static s =>
    {
        var art = new ControlsArt();
        art.library.UseCache(s.TryExtra<ArtCache>());
        return art;
    });

    public Sprite Get(string name) => library.Get(name);

    /// <summary>Paints into the cache what it is missing, without keeping the pixels.</summary>
    public void FillCache() => library.FillCache();

    /// <summary>An arrow key cap, pointing up, left, down or right.</summary>
    public Sprite Arrow(ArrowKey key) => library.Get(Arrows[(int)key]);

    /// <summary>The four face buttons with one of them lit.</summary>
    public Sprite FaceButton(FaceButton button) => library.Get(FaceButtons[(int)button]);
}

/// <summary>The arrow keys, in quarter turns from up, counter-clockwise.</summary>
public enum ArrowKey
{
    Up, Left, Down, Right,
}

/// <summary>The gamepad's four face buttons by where they sit, in quarter turns from the top, counter-clockwise.</summary>
public enum FaceButton
{
    North, West, South, East,
}
