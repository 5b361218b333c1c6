using Harven.Game.Controls;
using Harven.Game.Settings;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Ui;

/// <summary>What the settings panel is made of, for the screen that shows it.</summary>
public sealed record SettingsPanel(GameObject Root, Slider Music, Slider Sound, Button Close);

/// <summary>
/// The settings panel home and the paused battle share: the two volumes on top, the display
/// choices in the left column, the comfort ones in the right, and room under the display for the
/// CONTROLS button. Each choice is a button named after its setting's caption.
/// </summary>
public static class SettingsPanelBuilder
{
    public const float Width = 1040f;
    public const float Height = 620f;
    public const float ColumnX = 262f;
    public const float VolumeY = -170f;
    public const float FirstRowY = -78f;
    public const float RowStep = 82f;

    /// <summary>Where the CONTROLS button goes, under the display column.</summary>
    public const float ControlsX = -ColumnX;
    public static readonly float ControlsY = FirstRowY + 3 * RowStep;

    // Dark ink on the cream panels reads better than outlined white.
    private static readonly Color32 Ink = new(90, 52, 20);

    private static readonly SettingChoice[] Left = [SettingChoices.Display, SettingChoices.VSync, SettingChoices.Cap];

    private static readonly SettingChoice[] Right =
        [SettingChoices.ScreenShake, SettingChoices.ReducedFlashing, SettingChoices.DamageNumbers, SettingChoices.Prompts];

    /// <summary>Builds the hidden panel at the canvas's centre; the music slider is its opening control.</summary>
    public static SettingsPanel Build(UiBuilder ui, GameObject canvas, string name, Action musicChanged, Action soundChanged)
    {
        var root = ui.Node(canvas, name, UiBuilder.Width / 2f - canvas.Transform.Position.X, UiBuilder.Height / 2f - canvas.Transform.Position.Y,
            active: false);
        ui.Shade(root, "Shade");
        ui.Image(root, "Panel", "panel/dialog", 0f, 0f, Width, Height);
        var header = -Height / 2f + 34f;
        ui.Image(root, "Ribbon", "ui/ribbon", 0f, header, 400f, 116f);
        ui.Label(root, "Title", "SETTINGS", 0f, header - 10f, 340f, 60f, 42f);
        var music = VolumeRow(ui, root, "Music", "icon/music", "MUSIC", -ColumnX);
        var sound = VolumeRow(ui, root, "Sound", "icon/sound", "SOUND", ColumnX);
        music.AddListener(_ => musicChanged());
        sound.AddListener(_ => soundChanged());
        for (var i = 0; i < Left.Length; i++) ChoiceRow(ui, root, Left[i], -ColumnX, FirstRowY + i * RowStep);
        for (var i = 0; i < Right.Length; i++) ChoiceRow(ui, root, Right[i], ColumnX, FirstRowY + i * RowStep);
        var close = ui.Button(root, "Close", "button/close", Width / 2f - 36f, -Height / 2f + 36f, 84f, 84f);
        MenuFocus.Layer(root, music);
        return new SettingsPanel(root, music, sound, close);
    }

    /// <summary>The name a setting's button goes by: its caption without spaces or dashes ("FrameCap" for "FRAME CAP").</summary>
    public static string ButtonName(SettingChoice choice)
    {
        var words = choice.Caption.Split(' ', '-');
        var name = "";
        foreach (var word in words)
            if (word.Length > 0) name += word[0] + word[1..].ToLowerInvariant();
        return name;
    }

    private static Slider VolumeRow(UiBuilder ui, GameObject panel, string name, string icon, string caption, float x)
    {
        var row = ui.Node(panel, name + "Row", x, VolumeY);
        ui.Image(row, "Badge", "button/round_blue", -200f, 0f, 70f, 70f);
        ui.Image(row, "Icon", icon, -200f, -3f, 42f, 42f);
        ui.Label(row, "Caption", caption, -95f, 0f, 120f, 44f, 28f, Ink, TextAlign.Left, outline: 0f);
        // Named after the volume on the panel itself, so a test reaches it as "Canvas/Setting/Music".
        return ui.Slider(panel, name, x + 110f, VolumeY, 190f, 1f);
    }

    private static void ChoiceRow(UiBuilder ui, GameObject panel, SettingChoice choice, float x, float y)
    {
        var name = ButtonName(choice);
        ui.Label(panel, name + "Caption", choice.Caption, x - 120f, y, 210f, 44f, 24f, Ink, TextAlign.Left, outline: 0f);
        var button = ui.Button(panel, name, "button/blue", x + 118f, y, 220f, 64f, choice.Choices[choice.Default], 24f);
        button.GameObject.AddComponent(new ChoiceButton { Choice = choice, Value = button.GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>()! });
    }
}
