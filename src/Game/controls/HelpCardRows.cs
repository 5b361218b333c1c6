using Harven.Runtime.Input;

namespace Harven.Game.Controls;

/// <summary>What the controls page says of the keys that cannot be rebound: the menus, steering and the window.</summary>
internal static class HelpCardRows
{
    public static void Menus(HelpColumn column, ControlsArt art)
    {
        column
            .Keys("Move the hero", null, "WASD", "Arrows")
            .Pictures("Move the hero", (art.Get(ControlsArt.Stick), null))
            .Keys("Choose in menus", null, "Arrows", "D-pad")
            .Keys("Press", "/", KeyKinds.NameOf(Key.Enter), KeyKinds.NameOf(Key.PadSouth))
            .Keys("Back, close", "/", KeyKinds.NameOf(Key.Escape), KeyKinds.NameOf(Key.PadEast))
            .Keys("Shop tabs", "/", "Q E", "LB RB")
            .Keys("Settings on home", null, KeyKinds.NameOf(Key.PadStart))
            .Keys("Full screen", null, "F11");
    }
}
