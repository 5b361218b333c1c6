/*
 * Joins the map's region textures into one picture at a quarter of their size. Pixels are copied
 * straight from the textures into a single byte array, which becomes the PNG.
 */
using Harven.PngFiles;
using Harven.Game.Art;
using Harven.Game.Scenes.Map;
using Harven.Game.Tests.Map;
using Harven.Runtime.Assets;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Look;

/// <summary>Writes the whole level map, every region side by side, for a person to look at.</summary>
public sealed class MapLookTests(ITestOutputHelper output)
{
    private static LevelMapArt Art => MapGame.Pictures.Value;

    [Fact]
    [Trait("Category", "Look")]
    public void WritesTheWholeMapForAPersonToLookAt()
    {
        const int shrink = 4;
        var width = MapRoad.StripPixelWidth / shrink;
        var height = MapRoad.StripPixelHeight / shrink;
        var bytes = new byte[width * MapRoad.Regions * height * 4];
        for (var region = 0; region < MapRoad.Regions; region++)
        {
            var t = Art.Get(LevelMapArt.Region(region)).Texture;
            // Keeps one pixel in four both ways, without blending. A picture row spans all
            // regions, so with 3 regions, row 2 of region 1 starts 2 * 3 + 1 = 7 region widths
            // into the array.
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    Array.Copy(t.Pixels, (y * shrink * t.Width + x * shrink) * 4, bytes, ((y * MapRoad.Regions + region) * width + x) * 4, 4);
        }
        var path = Path.Combine(LookFolder.For(output), "level_map.png");
        PngWriter.Write(new Texture("level map", width * MapRoad.Regions, height, bytes), path);
        output.WriteLine(path);
        Assert.True(new FileInfo(path).Length > 1000);
    }
}
