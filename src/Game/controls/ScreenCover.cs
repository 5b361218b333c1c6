using System.Numerics;
using Harven.Game.Scenes.Ui;
using Harven.Runtime;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// Whether something lies over a screen's own canvas: the loading overlay or a desktop card takes
/// the keys as it takes the pointer, so nothing behind it reacts.
/// </summary>
internal static class ScreenCover
{
    private static readonly Vector2 Centre = new(UiBuilder.Width / 2f, UiBuilder.Height / 2f);

    public static bool Covers(World world, Canvas? own)
    {
        if (own == null) return false;
        var canvas = world.HitTestUi(Centre)?.GameObject.GetComponentInParent<Canvas>();
        return canvas != null && canvas != own && canvas.SortOrder > own.SortOrder;
    }
}
