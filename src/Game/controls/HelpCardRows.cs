using Harven.Game.Scenes.Ui;
using Harven.Runtime.Input;

namespace Harven.Game.Controls;

/// <summary>What the help card says: each control of the game, by device.</summary>
internal static class HelpCardRows
{
    public static void Mouse(HelpColumn column, UiBuilder ui)
    {
        var art = ui.Art;
        column
            .Pictures("Drag to move", (art.Get("ui/joystick_base"), art.Get("ui/joystick_knob")))
            .Pictures("Cast a skill", (art.Get("ui/skill_frame"), art.Get("icon/sword")))
            .Pictures("Eat a bean", (art.Get("button/round_green"), art.Get("icon/bean")))
            .Pictures("Transform", (art.Get("button/round_purple"), art.Get("icon/star")))
            .Pictures("Pause", (art.Get("button/pause"), null))
            .Pictures("Back", (art.Get("button/back"), null))
            .Pictures("Close a panel", (art.Get("button/close"), null));
    }

    public static void Keyboard(HelpColumn column, ControlsArt art)
    {
        column
            .Keys("Move", null, "W", "A", "S", "D")
            .Pictures("Move", (art.Arrow(ArrowKey.Up), null), (art.Arrow(ArrowKey.Left), null), (art.Arrow(ArrowKey.Down), null), (art.Arrow(ArrowKey.Right), null))
            .Keys("Skills 1 to 5", "–", "1", "5")
            .Keys("Transform", null, "T")
            .Keys("Eat a bean", null, "B")
            .Keys("Pause, resume", "/", "Esc", "P")
            .Keys("Back, close", null, "Esc")
            .Keys("Full screen", null, "F11");
    }

    // The gamepad's rows follow the battle's key map, so the card cannot tell another story than the keys.
    public static void Gamepad(HelpColumn column, ControlsArt art)
    {
        column.Pictures("Move", (art.Get(ControlsArt.Stick), null));
        for (var k = 0; k < BattleKeyMap.SkillPadKeys.Length; k++) Pad(column, art, "Skill " + (k + 1), BattleKeyMap.SkillPadKeys[k]);
        Pad(column, art, "Eat a bean", BattleKeyMap.BeanPad);
        Pad(column, art, "Transform", BattleKeyMap.TarokPad);
        Pad(column, art, "Pause, resume", BattleKeyMap.PausePad);
    }

    private static void Pad(HelpColumn column, ControlsArt art, string text, Key button)
    {
        switch (button)
        {
            case Key.PadNorth: column.Pictures(text, (art.FaceButton(FaceButton.North), null)); break;
            case Key.PadWest: column.Pictures(text, (art.FaceButton(FaceButton.West), null)); break;
            case Key.PadSouth: column.Pictures(text, (art.FaceButton(FaceButton.South), null)); break;
            case Key.PadEast: column.Pictures(text, (art.FaceButton(FaceButton.East), null)); break;
            default: column.Keys(text, null, PadName(button)); break;
        }
    }

    private static string PadName(Key button) => button switch
    {
        Key.PadLeftShoulder => "LB",
        Key.PadRightShoulder => "RB",
        Key.PadStart => "Start",
        Key.PadSelect => "Select",
        _ => throw new ArgumentOutOfRangeException(nameof(button), button, "not a gamepad button"),
    };
}
