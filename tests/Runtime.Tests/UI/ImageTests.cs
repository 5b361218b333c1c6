/*
 * Checks that Image keeps FillAmount between 0 and 1: out-of-range values read back as the nearer
 * bound, NaN as 0.
 */
using Harven.Runtime.UI;

namespace Harven.Runtime.Tests.UI;

public sealed class ImageTests
{
    [Theory]
    [InlineData(0.35f, 0.35f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void FillAmountStaysWithinZeroAndOne(float set, float expected)
    {
        var image = new Image { FillAmount = set };

        Assert.Equal(expected, image.FillAmount);
    }
}
