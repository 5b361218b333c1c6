using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>Esc for the menu screens: back through the screen's own back button, closing its open panels first.</summary>
public static class MenuControls
{
    /// <summary>Adds Esc to a screen whose back button lies at <paramref name="backPath"/> under its canvas ("Header/Back").</summary>
    public static EscapeKey AddBack(GameObject canvas, string backPath) =>
        canvas.AddComponent(new EscapeKey { Back = ButtonAt(canvas, backPath) });

    /// <summary>Lets Esc close a window through its "Close" button.</summary>
    public static EscapeKey OverWindow(this EscapeKey escape, GameObject window) => escape.Over(window, ButtonAt(window, "Close"));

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
