using Harven.Runtime.Hosting;
using Harven.Runtime.Input;

namespace Harven.Game.Tests.Controls;

/// <summary>The keys and gamepad buttons a player presses, one frame at a time, as the window host hands them over.</summary>
internal static class KeyPresses
{
    /// <summary>Holds the keys down together for some frames, calling back after each, then lets them go.</summary>
    public static void HoldKeys(this HeadlessHost game, int frames, Action? afterEachFrame, params Key[] keys)
    {
        foreach (var key in keys) game.World.Input.SetKey(key, true, true);
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            afterEachFrame?.Invoke();
        }
        foreach (var key in keys) game.World.Input.SetKey(key, false, false);
    }

    public static void HoldKeys(this HeadlessHost game, int frames, params Key[] keys) => game.HoldKeys(frames, null, keys);

    /// <summary>The window loses the focus during the next frame.</summary>
    public static void LoseFocus(this HeadlessHost game)
    {
        game.World.Input.FocusLost = true;
        game.Step();
    }

    /// <summary>The gamepad in the player's hands is unplugged during the next frame.</summary>
    public static void LosePad(this HeadlessHost game)
    {
        game.World.Input.PadLost = true;
        game.Step();
    }
}
