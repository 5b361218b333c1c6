using Harven.Game.Tests.Art;
using Harven.PngFiles;
using Harven.Runtime.Assets;
using Xunit.Abstractions;
using static Harven.Game.Tests.Art.ShotPictures;

namespace Harven.Game.Tests.Look;

/// <summary>Draws every shot kind, in every energy, on each of the four arenas, at the size the fight draws it, for a person to look at.</summary>
public sealed class ShotLookTests(ITestOutputHelper output)
{
    [Fact]
    [Trait("Category", "Look")]
    public void WritesEveryShotKindOnEveryArena()
    {
        var folder = LookFolder.For(output);
        var kinds = Kinds().ToList();
        for (var background = 0; background < 4; background++)
        {
            var ground = Ground(background).Texture;
            var pixels = (byte[])ground.Pixels.Clone();
            for (var i = 0; i < kinds.Count; i++)
            {
                var (_, _, sprite, width, height) = kinds[i];
                // Energies across, kinds down, spread over the band where shots fly.
                var x = 110 + i / 3 * 210;
                var y = BandTop + 70 + i % 3 * 150;
                Paste(pixels, ground.Width, ground.Height, sprite, x, y, width * PixelsPerUnit, height * PixelsPerUnit);
            }
            var path = Path.Combine(folder, $"shots_on_battle_{background}.png");
            PngWriter.Write(new Texture("shots", ground.Width, ground.Height, pixels), path);
            output.WriteLine(path);
            Assert.True(new FileInfo(path).Length > 1000);
        }
    }

    // Alpha over, sampled nearest, centred on (cx, cy).
    private static void Paste(byte[] into, int w, int h, Sprite sprite, int cx, int cy, float width, float height)
    {
        var t = sprite.Texture;
        var src = t.Pixels;
        var r = sprite.Region;
        for (var dy = 0; dy < (int)height; dy++)
            for (var dx = 0; dx < (int)width; dx++)
            {
                var x = cx - (int)(width / 2) + dx;
                var y = cy - (int)(height / 2) + dy;
                if (x < 0 || y < 0 || x >= w || y >= h) continue;
                var sx = r.X + dx * r.Width / (int)width;
                var sy = r.Y + dy * r.Height / (int)height;
                var s = (sy * t.Width + sx) * 4;
                var d = (y * w + x) * 4;
                var a = src[s + 3] / 255f;
                for (var c = 0; c < 3; c++) into[d + c] = (byte)(src[s + c] * a + into[d + c] * (1f - a));
            }
    }
}
