using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// One column of the help card: a white card with a symbol badge and a title, then rows one under
/// the other, the keys or buttons on the left and what they do on the right ("Row3/Text").
/// </summary>
internal sealed class HelpColumn
{
    public const float Width = 420f;
    public const float Height = 470f;

    private const float KeysLeft = -Width / 2f + 20f;
    private const float FirstRowY = -Height / 2f + 100f;
    private const float RowPitch = 42f;
    private const float Cap = 38f;
    private const float Gap = 5f;
    private const float FontSize = 23f;

    public static readonly Color32 Ink = new(58, 36, 22);

    // The letters are printed on the caps in the colour of the arrows.
    private static readonly Color32 CapInk = Art.Palette.Ink;

    private readonly UiBuilder ui;
    private readonly ControlsArt art;
    private readonly GameObject card;
    private readonly float textLeft;
    private int rows;

    /// <param name="keysWidth">Room for the widest keys of the column; the texts line up after it.</param>
    public HelpColumn(UiBuilder ui, ControlsArt art, GameObject parent, string name, float x, float y, string title, string symbol, string badge,
        float keysWidth)
    {
        this.ui = ui;
        this.art = art;
        textLeft = KeysLeft + keysWidth + 16f;
        card = ui.Node(parent, name, x, y);
        ui.Image(card, "Card", "panel/card", 0f, 0f, Width, Height);
        var header = -Height / 2f + 44f;
        ui.Image(card, "Badge", badge, -Width / 2f + 52f, header, 64f, 64f);
        ui.Picture(card, "Symbol", art.Get(symbol), -Width / 2f + 52f, header - 2f, 44f, 44f);
        ui.Label(card, "Title", title, 34f, header, Width - 120f, 44f, 32f, Ink, TextAlign.Left, outline: 0f);
        ui.Image(card, "Rule", "ui/white", 0f, header + 38f, Width - 44f, 3f).Color = new Color32(169, 187, 217);
    }

    /// <summary>A row of key caps with their letters, joined by <paramref name="joiner"/> when given ("1 – 5").</summary>
    public HelpColumn Keys(string text, string? joiner, params string[] caps)
    {
        var row = Row(text);
        var x = KeysLeft;
        for (var i = 0; i < caps.Length; i++)
        {
            if (i > 0 && joiner != null)
            {
                ui.Label(row, "Joiner" + i, joiner, x + 8f, 0f, 16f, Cap, FontSize, Ink, outline: 0f);
                x += 16f + Gap;
            }
            var width = MathF.Max(Cap, 18f + 12f * caps[i].Length);
            var cap = ui.Picture(row, "Key" + i, art.Get(ControlsArt.KeyCap), x + width / 2f, 0f, width, Cap);
            ui.Label(cap.GameObject, "Letter", caps[i], 0f, -3f, width, Cap, 21f, CapInk, outline: 0f);
            x += width + Gap;
        }
        return this;
    }

    /// <summary>A row of pictures side by side, each a face with an optional symbol on it.</summary>
    public HelpColumn Pictures(string text, params (Sprite Face, Sprite? Symbol)[] pictures)
    {
        var row = Row(text);
        var x = KeysLeft;
        for (var i = 0; i < pictures.Length; i++)
        {
            var (face, symbol) = pictures[i];
            var picture = ui.Picture(row, "Key" + i, face, x + Cap / 2f, 0f, Cap, Cap);
            picture.PreserveAspect = true;
            if (symbol != null) ui.Picture(picture.GameObject, "Symbol", symbol, 0f, -1f, Cap * 0.6f, Cap * 0.6f).PreserveAspect = true;
            x += Cap + Gap;
        }
        return this;
    }

    private GameObject Row(string text)
    {
        var row = ui.Node(card, "Row" + rows, 0f, FirstRowY + rows * RowPitch);
        rows++;
        var width = Width / 2f - 12f - textLeft;
        ui.Label(row, "Text", text, textLeft + width / 2f, 0f, width, RowPitch, FontSize, Ink, TextAlign.Left, outline: 0f);
        return row;
    }
}
