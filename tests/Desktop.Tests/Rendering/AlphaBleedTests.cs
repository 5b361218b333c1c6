/*
 * Checks that AlphaBleed copies colour into fully clear pixels next to visible ones without
 * changing their alpha. The pictures are four bytes per pixel with alpha last, small enough to
 * compare byte by byte.
 */
using Harven.Desktop.Rendering;

namespace Harven.Desktop.Tests.Rendering;

public sealed class AlphaBleedTests
{
    [Fact]
    public void ClearPixelsBesideASpriteTakeItsColourButStayClear()
    {
        // 3 x 1: red, clear black, clear black; only the middle one touches the red.
        byte[] pixels = [200, 10, 10, 255, 0, 0, 0, 0, 0, 0, 0, 0];

        var bled = AlphaBleed.Apply(pixels, 3, 1);

        // The middle pixel takes 200, 10, 10 and keeps alpha 0; the third stays black, since
        // colour travels one pixel only.
        Assert.Equal(new byte[] { 200, 10, 10, 255, 200, 10, 10, 0, 0, 0, 0, 0 }, bled);
        // The input array must be left unchanged.
        Assert.Equal(0, pixels[4]);
    }

    [Fact]
    public void AnOpaquePictureIsLeftAsItIs()
    {
        byte[] pixels = [1, 2, 3, 255, 4, 5, 6, 128];

        // With no fully clear pixel the same array comes back, not a copy; alpha 128 does not
        // count as clear.
        Assert.Same(pixels, AlphaBleed.Apply(pixels, 2, 1));
    }
}
