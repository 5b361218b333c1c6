using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Graphics;

/// <summary>
/// The orthographic main camera. It shows 2 x HalfHeight world units vertically, centred on its
/// object's position, over the 1280 x 720 canvas.
/// </summary>
public sealed class Camera : Component
{
    public const float CanvasWidth = 1280f;
    public const float CanvasHeight = 720f;

    /// <summary>Half the visible height in world units.</summary>
    public float HalfHeight { get; set; } = 2.7f;

    public float HalfWidth => HalfHeight * CanvasWidth / CanvasHeight;

    /// <summary>The colour behind everything.</summary>
    public Assets.Color32 Background { get; set; } = new(20, 24, 40);

    /// <summary>
    /// Moves what the camera draws by this many canvas units (a screen shake). Only drawing moves:
    /// the conversions below ignore it, so pointers and aim stay where they are.
    /// </summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>World units per canvas unit.</summary>
    public float WorldPerCanvasUnit => HalfHeight * 2f / CanvasHeight;

    /// <summary>Turns a canvas point (origin top-left, y down) into a world point on the z = 0 plane.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var p = Transform.Position;
        return new Vector3(
            p.X + (screen.X / CanvasWidth - 0.5f) * 2f * HalfWidth,
            p.Y + (0.5f - screen.Y / CanvasHeight) * 2f * HalfHeight,
            0f);
    }

    /// <summary>Turns a world point into a canvas point.</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var p = Transform.Position;
        return new Vector2(
            ((world.X - p.X) / (2f * HalfWidth) + 0.5f) * CanvasWidth,
            (0.5f - (world.Y - p.Y) / (2f * HalfHeight)) * CanvasHeight);
    }
}
