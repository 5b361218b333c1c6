using Harven.Game.Scenes.Ui;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>Esc for the menu screens: back through the screen's own back button, closing its open panels first.</summary>
public static class MenuControls
{
    /// <summary>Adds Esc to a screen whose back button lies at <paramref name="backPath"/> under its canvas ("Header/Back").</summary>
    public static EscapeKey AddBack(GameObject canvas, string backPath)
    {
        var back = ButtonAt(canvas, backPath);
        BackPrompt(back);
        return canvas.AddComponent(new EscapeKey { Back = back });
    }

    /// <summary>Lets Esc close a window through its "Close" button.</summary>
    public static EscapeKey OverWindow(this EscapeKey escape, GameObject window)
    {
        var close = ButtonAt(window, "Close");
        BackPrompt(close);
        return escape.Over(window, close);
    }

    /// <summary>The back key's glyph (Esc, or the pad's B) on a button's lower right corner.</summary>
    public static void BackPrompt(Button button)
    {
        var half = button.Size * 0.5f;
        DevicePrompt.Add(new UiBuilder(button.World), button.GameObject, "BackPrompt", Key.Escape, Key.PadEast, half.X - 8f, half.Y - 8f, 30f);
    }

    /// <summary>Lets Esc take a prize popup's prize through its "Claim" button, the only way out of it.</summary>
    public static EscapeKey OverPrize(this EscapeKey escape, GameObject popup) => escape.Over(popup, ButtonAt(popup, "Claim"));

    /// <summary>The button at a path of child names under a root.</summary>
    public static Button ButtonAt(GameObject root, string path)
    {
        var node = root.Transform;
        foreach (var name in path.Split('/'))
            node = node.Find(name) ?? throw new InvalidOperationException($"'{root.Name}' has no '{path}'");
        return node.GameObject.GetComponent<Button>() ?? throw new InvalidOperationException($"'{root.Name}/{path}' is not a button");
    }
}
