/*
 * Checks the outline RadialFill builds for a pie that fills a unit square. Each case pairs a
 * filled share with the expected points: the centre, the middle of the top edge, the corners
 * passed, and the end of the sweep. Y grows downwards, so twelve o'clock is (0.5, 0).
 */
using System.Numerics;
using Harven.Desktop.Rendering;

namespace Harven.Desktop.Tests.Rendering;

public sealed class RadialFillTests
{
    /// <summary>
    /// A share of 0.625 is 225 degrees and ends right on the corner (0, 1), which must appear once,
    /// not twice. A full pie returns to its starting point, giving seven points.
    /// </summary>
    public static TheoryData<float, Vector2[]> Fans => new()
    {
        { 0.25f, [new(0.5f, 0.5f), new(0.5f, 0f), new(1f, 0f), new(1f, 0.5f)] },
        { 0.5f, [new(0.5f, 0.5f), new(0.5f, 0f), new(1f, 0f), new(1f, 1f), new(0.5f, 1f)] },
        { 0.625f, [new(0.5f, 0.5f), new(0.5f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)] },
        { 1f, [new(0.5f, 0.5f), new(0.5f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f), new(0f, 0f), new(0.5f, 0f)] },
    };

    [Theory]
    [MemberData(nameof(Fans))]
    public void ThePieStartsAtTwelveAndSweepsClockwiseThroughTheCorners(float amount, Vector2[] expected)
    {
        Span<Vector2> points = stackalloc Vector2[RadialFill.MaxPoints];
        // Build fills the caller's buffer and returns how many points it wrote; entries beyond
        // that count are not part of the pie.
        var count = RadialFill.Build(amount, points);

        Assert.Equal(expected.Length, count);
        for (var i = 0; i < count; i++)
        {
            Assert.InRange(points[i].X, expected[i].X - 1e-4f, expected[i].X + 1e-4f);
            Assert.InRange(points[i].Y, expected[i].Y - 1e-4f, expected[i].Y + 1e-4f);
        }
    }
}
