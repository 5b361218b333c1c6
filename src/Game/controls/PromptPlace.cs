using System.Numerics;
using Harven.Runtime;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// Where the focus ring's prompt goes: its corner, else beside, under or over the ring, the first
/// of these where it covers no other control and no label's words of the layer on top and stays
/// on screen. Where there is no such place it is not shown at all, rather than on a neighbour.
/// </summary>
internal static class PromptPlace
{
    // The painted cap stands inside its picture's margins; neighbours may come this close.
    private const float Margin = 0.15f;

    /// <summary>The prompt's centre for a ring of <paramref name="ring"/> size round <paramref name="target"/>; false where none is free.</summary>
    public static bool Find(World world, UIElement target, Vector2 ring, Vector2 prompt, out Vector2 centre)
    {
        var (min, size) = target.Rect;
        var middle = min + size * 0.5f;
        var half = ring * 0.5f;
        var p = prompt * 0.5f;
        ReadOnlySpan<Vector2> spots =
        [
            middle + half - new Vector2(6f, 6f),
            new(middle.X + half.X + p.X, middle.Y),
            new(middle.X - half.X - p.X, middle.Y),
            new(middle.X, middle.Y + half.Y + p.Y),
            new(middle.X, middle.Y - half.Y - p.Y),
        ];
        var layer = world.Focus.TopLayer?.GameObject;
        foreach (var spot in spots)
        {
            if (!OnScreen(spot, p)) continue;
            if (layer != null && Covers(layer.Transform, target.GameObject, spot, p * (1f - Margin))) continue;
            centre = spot;
            return true;
        }
        centre = default;
        return false;
    }

    private static bool OnScreen(Vector2 c, Vector2 half) =>
        c.X - half.X >= 0f && c.Y - half.Y >= 0f && c.X + half.X <= 1280f && c.Y + half.Y <= 720f;

    // True when some other control or some label's words in the tree lie under the prompt.
    private static bool Covers(Transform node, GameObject target, Vector2 c, Vector2 half)
    {
        var go = node.GameObject;
        if (go == target || !go.ActiveInHierarchy) return false;
        if (go.GetComponent<IFocusable>() is { TakesFocus: true } && go.GetComponent<UIElement>() is { } control && Overlaps(control.Rect, c, half)) return true;
        if (go.GetComponent<Label>() is { } label && label.Text.Length > 0 && Overlaps(Words(label), c, half)) return true;
        for (var i = 0; i < node.ChildCount; i++)
            if (Covers(node.GetChild(i), target, c, half)) return true;
        return false;
    }

    // The part of a label's box its words fill, as the text is drawn: one line, aligned in the box.
    private static (Vector2 Min, Vector2 Size) Words(Label label)
    {
        var (min, size) = label.Rect;
        var scale = size.X / MathF.Max(1f, label.Size.X);
        var width = MathF.Min(size.X, label.Text.Length * label.FontSize * 0.56f * scale);
        var height = MathF.Min(size.Y, label.FontSize * scale);
        var x = label.Align switch
        {
            TextAlign.Left => min.X,
            TextAlign.Right => min.X + size.X - width,
            _ => min.X + (size.X - width) / 2f,
        };
        return (new Vector2(x, min.Y + (size.Y - height) / 2f), new Vector2(width, height));
    }

    private static bool Overlaps((Vector2 Min, Vector2 Size) r, Vector2 c, Vector2 half) =>
        r.Min.X < c.X + half.X && r.Min.X + r.Size.X > c.X - half.X && r.Min.Y < c.Y + half.Y && r.Min.Y + r.Size.Y > c.Y - half.Y;
}
