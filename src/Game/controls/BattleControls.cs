using Harven.Game.BattleScreen;
using Harven.Runtime.Objects;

namespace Harven.Game.Controls;

/// <summary>The battle's keyboard and gamepad controls, on one object of the battle scene.</summary>
public static class BattleControls
{
    public const string ObjectName = "Controls";

    /// <summary>Adds steering, the button keys, the pause keys and the pause on focus loss, for this HUD, pause and pause menu.</summary>
    public static GameObject Add(GameUI hud, PauseGame pause, PauseMenu? menu = null)
    {
        var controls = hud.World.CreateObject(ObjectName);
        controls.AddComponent(new KeySteering { Hud = hud, Pause = pause });
        controls.AddComponent(new BattleKeys { Hud = hud, Pause = pause });
        controls.AddComponent(new PauseKeys { Hud = hud, Pause = pause, Menu = menu });
        // After the pause keys: an Esc and a focus loss in one frame leave the battle paused.
        controls.AddComponent(new FocusPause { Hud = hud, Pause = pause });
        return controls;
    }
}
