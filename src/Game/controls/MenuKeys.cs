using Harven.Runtime.Input;

namespace Harven.Game.Controls;

/// <summary>The keys and buttons that go back in the menus: Esc, Backspace and the gamepad's B (right face).</summary>
public static class MenuKeys
{
    public static readonly Key[] Back = [Key.Escape, Key.Backspace, Key.PadEast];

    public static bool BackPressed(InputState input) => input.AnyPressed(Back);
}
