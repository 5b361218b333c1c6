using Harven.Runtime.Assets;

namespace Harven.Runtime.Tests.Graphics;

public sealed class AlphaBleedTests
{
    [Fact]
    public void ClearPixelsBesideASpriteTakeItsColourButStayClear()
    {
        // 3 x 1: red, clear black, clear black; only the middle one touches the red.
        byte[] pixels = [200, 10, 10, 255, 0, 0, 0, 0, 0, 0, 0, 0];

        var bled = AlphaBleed.Apply(pixels, 3, 1);

        Assert.Equal(new byte[] { 200, 10, 10, 255, 200, 10, 10, 0, 0, 0, 0, 0 }, bled);
        Assert.Equal(0, pixels[4]);
    }

    [Fact]
    public void AnOpaquePictureIsLeftAsItIs()
    {
        byte[] pixels = [1, 2, 3, 255, 4, 5, 6, 128];

        Assert.Same(pixels, AlphaBleed.Apply(pixels, 2, 1));
    }

    // A picture read from the cache was bled when stored, and may be bled again on upload or when
    // painted again: each must come out as bleeding once did.
    public static TheoryData<string, byte[], int, int> Pictures => new()
    {
        { "a visible pixel between clear ones", [0, 0, 0, 0, 90, 30, 200, 255, 0, 0, 0, 0], 3, 1 },
        { "a soft edge beside a hard one", [255, 0, 0, 255, 0, 0, 0, 0, 0, 255, 0, 40, 0, 0, 0, 0], 2, 2 },
        { "clear pixels far from anything", [10, 20, 30, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], 4, 1 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void BleedingTwiceGivesWhatBleedingOnceGave(string picture, byte[] pixels, int width, int height)
    {
        var once = AlphaBleed.Apply(pixels, width, height);

        Assert.True(once.AsSpan().SequenceEqual(AlphaBleed.Apply(once, width, height)), picture);
    }
}
