/*
 * Extension methods the UI tests use to build canvases and widgets in a world, where AddButton
 * goes through AddWidget. Each returns the added component, so calls chain through its Transform.
 */
using System.Numerics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Runtime.Tests.UI;

/// <summary>Builders for canvas widgets placed by their centre in canvas units.</summary>
internal static class Widgets
{
    public static Canvas AddCanvas(this World world, string name = "Canvas", int sortOrder = 0) =>
        world.CreateObject(name).AddComponent(new Canvas { SortOrder = sortOrder });

    public static T AddWidget<T>(this Transform parent, string name, T widget, float x, float y, float width, float height)
        where T : UIElement
    {
        var go = parent.GameObject.World.CreateObject(name, parent);
        // Relative to the parent: a child at (-150, 0) of a widget centred at (640, 360) is
        // centred at (490, 360).
        go.Transform.LocalPosition = new Vector3(x, y, 0f);
        widget.Size = new Vector2(width, height);
        return go.AddComponent(widget);
    }

    public static Button AddButton(this Transform parent, string name, float x, float y, float width = 200f, float height = 80f) =>
        parent.AddWidget(name, new Button(), x, y, width, height);
}
