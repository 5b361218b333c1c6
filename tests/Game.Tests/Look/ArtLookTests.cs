/*
 * Builds the default art library, times the painting and writes the sprites to one contact sheet.
 * Sprites whose names start with "bg/" also get a PNG of their own, showing their texture
 * unscaled.
 */
using Harven.PngFiles;
using System.Diagnostics;
using Harven.Game.Art;
using Harven.Runtime.Assets;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Look;

/// <summary>Writes every sprite to one PNG so a person can look at the art.</summary>
public sealed class ArtLookTests(ITestOutputHelper output)
{
    [Fact]
    [Trait("Category", "Look")]
    public void WritesContactSheetOfAllSprites()
    {
        var folder = LookFolder.For(output);
        var watch = Stopwatch.StartNew();
        var library = ArtLibrary.CreateDefault();
        library.BuildAll();
        output.WriteLine($"painted {library.Names.Count} sprites in {watch.ElapsedMilliseconds} ms");
        var sprites = new List<Sprite>();
        foreach (var name in library.Names) sprites.Add(library.Get(name));
        // The number gives the place on the sheet, which has ten cells a row: sprite 23 is in the
        // third row, fourth from the left.
        for (var i = 0; i < sprites.Count; i++) output.WriteLine($"{i}: {sprites[i].Name}");
        var path = Path.Combine(folder, "art_sheet.png");
        PngWriter.Write(ContactSheet.Build(sprites), path);
        Assert.True(new FileInfo(path).Length > 1000);
        foreach (var sprite in sprites)
        {
            if (sprite.Name.StartsWith("bg/", StringComparison.Ordinal))
            {
                // A slash would be read as a subfolder, so it becomes an underscore.
                PngWriter.Write(sprite.Texture, Path.Combine(folder, "art_" + sprite.Name.Replace('/', '_') + ".png"));
            }
        }
    }
}
