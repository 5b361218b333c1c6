using System.Numerics;
using Harven.Runtime.Graphics;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Where the 1280 x 720 canvas sits in a window of any size: scaled to fit, centred, with black
/// bars on the two sides that are too long. Offsets and size are whole pixels so the picture stays sharp.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, float Width, float Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        // A minimised window reports 0 x 0; nothing is visible then, but the pointer maths must not divide by zero.
        if (windowWidth <= 0 || windowHeight <= 0) return new Letterbox(1f, 0f, 0f, Camera.CanvasWidth, Camera.CanvasHeight);
        var scale = MathF.Min(windowWidth / Camera.CanvasWidth, windowHeight / Camera.CanvasHeight);
        var width = MathF.Round(Camera.CanvasWidth * scale);
        var height = MathF.Round(Camera.CanvasHeight * scale);
        return new Letterbox(scale, MathF.Floor((windowWidth - width) / 2f), MathF.Floor((windowHeight - height) / 2f), width, height);
    }

    /// <summary>A window pixel in canvas units (origin top-left, y down); points on the bars fall outside 0..1280 x 0..720.</summary>
    public Vector2 ToCanvas(Vector2 window) =>
        new((window.X - OffsetX) * Camera.CanvasWidth / Width, (window.Y - OffsetY) * Camera.CanvasHeight / Height);
}
