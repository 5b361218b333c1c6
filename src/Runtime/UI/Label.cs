using Harven.Runtime.Assets;

namespace Harven.Runtime.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A line (or lines) of text in the game's font.</summary>
public sealed class Label : UIElement
{
    public string Text { get; set; } = "";

    /// <summary>Letter height in canvas units.</summary>
    public float FontSize { get; set; } = 28f;

    public Color32 Color { get; set; } = Color32.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Outline around the letters; zero width for none.</summary>
    public float OutlineWidth { get; set; }

    public Color32 OutlineColor { get; set; } = new(0, 0, 0, 200);
}
