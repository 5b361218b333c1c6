/*
 * Reads the pixels of the level map's painted pictures to check that neighbouring region strips
 * join smoothly and that the pictures are named, sized and not blank. The tests use the set that
 * MapGame paints once and shares, so they must leave its pixels as they found them.
 * ColumnDifference gives the seam test its measure.
 */
using Harven.Game.Art;
using Harven.Runtime.Assets;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Map;

public sealed class MapArtTests(ITestOutputHelper output)
{
    private static LevelMapArt Art => MapGame.Pictures.Value;

    [Fact]
    public void NeighbouringRegionsMeetWithoutASeam()
    {
        for (var region = 0; region < MapRoad.Regions - 1; region++)
        {
            var left = Art.Get(LevelMapArt.Region(region)).Texture;
            var right = Art.Get(LevelMapArt.Region(region + 1)).Texture;
            // The step between the strip's own last two columns is the yardstick for the step
            // across the join.
            var across = ColumnDifference(left, left.Width - 1, right, 0);
            var within = ColumnDifference(left, left.Width - 2, left, left.Width - 1);
            output.WriteLine($"regions {region} and {region + 1}: {across:F2} across the edge, {within:F2} between the last two columns");
            // With 1.5 between the last two columns, 3.4 across the edge passes and 3.5 fails.
            Assert.True(across < within + 2f, $"regions {region} and {region + 1} differ by {across:F2} at their edge");
        }
    }

    [Fact]
    public void EveryPictureIsPaintedAtItsSize()
    {
        foreach (var name in Art.Names)
        {
            var sprite = Art.Get(name);
            Assert.Equal(name, sprite.Name);
            Assert.Contains(sprite.Texture.Pixels, b => b != 0);
        }
        var strip = Art.Get(LevelMapArt.Region(0)).WorldSize;
        Assert.Equal(MapRoad.StripWidth, strip.X, 3);
        Assert.Equal(MapRoad.StripHeight, strip.Y, 3);
    }

    // Mean difference of the colour channels of two pixel columns, 0 to 255.
    private static float ColumnDifference(Texture a, int columnA, Texture b, int columnB)
    {
        // Pixels take four bytes, and c stops before the fourth. Texture b must be at least as
        // tall as a, since a's height sets the rows.
        var sum = 0L;
        for (var y = 0; y < a.Height; y++)
            for (var c = 0; c < 3; c++)
                sum += Math.Abs(a.Pixels[(y * a.Width + columnA) * 4 + c] - b.Pixels[(y * b.Width + columnB) * 4 + c]);
        return sum / (a.Height * 3f);
    }
}
