/*
 * Paints the character sprites once and lays them out on three canvases: the poses in rows, a
 * battle at its real scale, and heroes at their smallest size. AllPoses, Battle and Small fetch
 * frames from the same library by names made of kind, id, run and frame number, so these must
 * match what CharacterArt registers. The canvases are then written as PNG files.
 */
using Harven.PngFiles;
using System.Diagnostics;
using Harven.Game.Art;
using Harven.Game.Tests.Art;
using Harven.Game.Shell.Content;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Look;

/// <summary>Writes the character art to PNG sheets for a person to judge: every pose, and the battle at 1280 x 720.</summary>
public sealed class CharacterLookTests(ITestOutputHelper output)
{
    /// <summary>
    /// The order here is the order of the columns on the sheet, and the strings are part of the
    /// sprite names.
    /// </summary>
    private static readonly string[] HeroRuns = ["idle", "walk", "cast_0", "cast_1", "cast_2", "cast_3", "cast_4", "gong"];
    private static readonly string[] BossRuns = ["idle", "walk", "cast_0", "cast_1", "cast_2"];

    [Fact]
    [Trait("Category", "Look")]
    public void WritesContactSheetsOfEveryHeroAndBossPose()
    {
        var folder = LookFolder.For(output);
        // Starts from a bare library, so the count and the time printed cover the characters
        // alone.
        var art = new ArtLibrary();
        CharacterArt.RegisterAll(art);
        var watch = Stopwatch.StartNew();
        art.BuildAll();
        output.WriteLine($"painted {art.Names.Count} character sprites in {watch.ElapsedMilliseconds} ms on {Environment.ProcessorCount} cores");

        var sheet = AllPoses(art);
        PngWriter.Write(sheet.ToTexture("characters"), Path.Combine(folder, "contact_sheet.png"));
        var battle = Battle(art);
        PngWriter.Write(battle.ToTexture("battle"), Path.Combine(folder, "contact_sheet_battle.png"));
        var small = Small(art);
        PngWriter.Write(small.ToTexture("small"), Path.Combine(folder, "contact_sheet_small.png"));
        Assert.True(new FileInfo(Path.Combine(folder, "contact_sheet.png")).Length > 10_000);
    }

    private static PixelCanvas AllPoses(ArtLibrary art)
    {
        // The first 140 pixels of a row hold the icons. Five skill icons 26 pixels apart start at
        // 4 and the last at 108, which keeps them left of the poses.
        const int cell = 128, heroRow = 144, bossCell = 170, first = 140;
        var sheet = SheetCanvas.Backdrop(first + 27 * cell, 21 * heroRow + BossRoster.Count * bossCell, 21 * heroRow + BossRoster.Count * bossCell);
        for (var id = 0; id < 21; id++)
        {
            var y = id * heroRow;
            SheetCanvas.Place(sheet, art.Get(ContentNames.HeroIcon(id)), 4, y + 4, 0.75f);
            for (var k = 0; k < 5; k++) SheetCanvas.Place(sheet, art.Get(ContentNames.SkillIconUse(id, k)), 4 + k * 26, y + 104, 0.22f);
            // Runs on through all the runs, so poses follow one another without gaps, and a run
            // with more frames shifts those after it. The width has room for 27 hero cells.
            var x = first;
            foreach (var run in HeroRuns)
            {
                foreach (var frame in art.Frames($"hero_{id}_{run}"))
                {
                    SheetCanvas.Place(sheet, frame, x, y, 0.5f);
                    x += cell;
                }
            }
        }
        for (var id = 0; id < BossRoster.Count; id++)
        {
            // Bosses begin under the 21 hero rows, at 21 * 144 = 3024 pixels.
            var y = 21 * heroRow + id * bossCell;
            var x = first;
            foreach (var run in BossRuns)
            {
                foreach (var frame in art.Frames($"boss_{id}_{run}"))
                {
                    SheetCanvas.Place(sheet, frame, x, y, 0.5f);
                    x += bossCell;
                }
            }
        }
        return sheet;
    }

    // The smallest a hero may be drawn (about 65 px tall) next to bosses at 240 px: the worst case for reading.
    private static PixelCanvas Small(ArtLibrary art)
    {
        var sheet = SheetCanvas.Backdrop(1280, 330, 300);
        // Shrinks 180 source pixels to 65, a scale of about 0.36.
        const float heroScale = 65f / 180f;
        for (var id = 0; id < 21; id++)
        {
            SheetCanvas.Place(sheet, art.Get($"hero_{id}_idle_0"), 4 + id * 58, 8, heroScale);
            SheetCanvas.Place(sheet, art.Get($"hero_{id}_cast_2_2"), 4 + id * 58, 100, heroScale);
        }
        for (var id = 0; id < BossRoster.Count; id++) SheetCanvas.Place(sheet, art.Get($"boss_{id}_idle_0"), 10 + id * 126, 190, 130f / 270f);
        return sheet;
    }

    // World units at 1280 x 720: the camera shows 5.4 units of height.
    private static PixelCanvas Battle(ArtLibrary art)
    {
        // One world unit is 720 / 5.4 = 133.3 pixels. Dividing by the art's pixels per unit gives
        // the scale at which sprites appear in the game.
        const float unit = 720f / 5.4f;
        var sheet = SheetCanvas.Backdrop(1280, 720, 600);
        var scale = unit / CharacterArt.PixelsPerUnit;
        for (var id = 0; id < 21; id++)
        {
            // Mixes poses by id: hero 6 idles, hero 7 casts and hero 8 walks, all in frame 1.
            var frame = art.Get($"hero_{id}_{(id % 3 == 0 ? "idle" : id % 3 == 1 ? "cast_2" : "walk")}_{1}");
            var row = id / 7;
            // Seven heroes a row fill three rows; hero 20 lands at x = 10 + 6 * 78 = 478, left of
            // the bosses, which start at 560.
            SheetCanvas.Place(sheet, frame, 10 + (id % 7) * 78, 40 + row * 175, scale);
        }
        for (var id = 0; id < BossRoster.Count; id++)
        {
            var frame = art.Get($"boss_{id}_{(id % 2 == 0 ? "idle" : "cast_1")}_1");
            // Five bosses a row, so boss 5 opens the second row at y = 330.
            SheetCanvas.Place(sheet, frame, 560 + (id % 5) * 140, 40 + id / 5 * 290, scale);
        }
        return sheet;
    }
}
