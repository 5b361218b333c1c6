using Harven.Game.Controls;
using Harven.Runtime.Input;

namespace Harven.Game.Scenes.Ui;

/// <summary>
/// The loading overlay's tips: how to play with the mouse, the keys and a pad, and what is worth
/// knowing about the game. The battle keys are named as the player bound them, so a tip never
/// points at a key that does something else.
/// </summary>
internal static class LoadingTips
{
    public static string[] For(KeyBindings keys) =>
    [
        "Tip: Press and drag the mouse on the arena to fly your hero.",
        "Tip: W A S D, the arrow keys or the pad's left stick steer too.",
        "Tip: Skills fire on " + Names(keys, pad: false) + ". Each costs KI: mind the blue bar.",
        "Tip: On a pad, " + Names(keys, pad: true) + " fire the skills.",
        "Tip: A bean (" + Name(keys, BattleAction.Bean, pad: false) + ", or " + Name(keys, BattleAction.Bean, pad: true)
            + " on a pad) refills your HP and KI at once.",
        "Tip: Own more heroes, then press " + Name(keys, BattleAction.Transform, pad: false) + " or "
            + Name(keys, BattleAction.Transform, pad: true) + " to transform.",
        "Tip: Esc, " + Name(keys, BattleAction.Pause, pad: false) + " or the pad's " + Name(keys, BattleAction.Pause, pad: true)
            + " pause the battle.",
        "Tip: In the menus, Enter or the pad's A presses the ringed button.",
        "Tip: Settings, then CONTROLS: give any battle action your own key.",
        "Tip: Grab the shields that drift by to block the next hits.",
        "Tip: Every fifth level ends with a showpiece fight.",
        "Tip: Spin the lucky wheel every day for free prizes.",
        "Tip: Come back each day to claim your daily reward.",
    ];

    private static string Names(KeyBindings keys, bool pad)
    {
        var names = new string[5];
        for (var i = 0; i < names.Length; i++) names[i] = Name(keys, BattleAction.Skill1 + i, pad);
        return string.Join(" ", names);
    }

    private static string Name(KeyBindings keys, BattleAction action, bool pad) =>
        KeyKinds.NameOf(pad ? keys.PadOf(action) : keys.KeyOf(action));
}
