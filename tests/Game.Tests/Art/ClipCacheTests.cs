/*
 * Checks GameAudio over a ClipCache rooted in a temporary folder. A test first lets one GameAudio
 * render and store its clips, then opens another on the same root and version, which plays the
 * part of a later start, and compares the two sample by sample. The caches share one log, so a
 * test that expects clean reads ends by requiring it to be empty, while the damage test looks for
 * its message there. xUnit creates a new instance for each test, so folder and log belong to one
 * test, and Dispose removes the folder.
 */
using Harven.Game.Art;

namespace Harven.Game.Tests.Art;

/// <summary>Music and sounds rendered once per version: a later start reads them back whole, and a damaged entry is made again.</summary>
public sealed class ClipCacheTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "harven-clip-cache-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = [];

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void ASecondStartReadsTheVictoryTrackAndAClickBackInstead()
    {
        var first = new GameAudio(ClipCache.Open(root, "v1", log.Add));
        var rendered = first.MusicMade(2);
        var click = first.Sound(2);

        var second = new GameAudio(ClipCache.Open(root, "v1", log.Add));
        var read = second.MusicMade(2);

        Assert.Equal(rendered.Samples, read.Samples);
        Assert.Equal((rendered.LoopStart, rendered.Channels, rendered.SampleRate), (read.LoopStart, read.Channels, read.SampleRate));
        // Equal samples alone would not show that the cache was used, since rendering again gives
        // the same result; the time does. A track rendered in 2 s has to be read in under 0.5 s.
        Assert.True(second.RenderSeconds(2) < first.RenderSeconds(2) / 4, $"read in {second.RenderSeconds(2):F3} s, rendered in {first.RenderSeconds(2):F3} s");
        Assert.Equal(click.Samples, second.Sound(2).Samples);
        Assert.Empty(log);
    }

    [Fact]
    public void ATrackIsPlayedFromItsEntryInsteadOfHeldOnceItIsStored()
    {
        // Built without a cache, this clip keeps its samples in memory and is the reference for
        // the two cached ones.
        var held = new GameAudio().MusicMade(2);
        var first = new GameAudio(ClipCache.Open(root, "v1", log.Add)).MusicMade(2);
        var second = new GameAudio(ClipCache.Open(root, "v1", log.Add)).MusicMade(2);

        foreach (var clip in new[] { first, second })
        {
            Assert.False(clip.HoldsSamples);
            Assert.Equal((held.Frames, held.LoopStart), (clip.Frames, clip.LoopStart));
            // Round the loop's seam, as a player reads it: the end, then the loop start again.
            var seam = new short[2 * 256];
            // Read takes a position in frames, while the span is counted in shorts: 256 shorts are
            // 128 stereo frames, so this fills the first half with the last 128 frames.
            clip.Read(clip.Frames - 128, seam.AsSpan(0, 256));
            clip.Read(clip.LoopStart, seam.AsSpan(256));
            Assert.Equal(held.Samples.AsSpan((clip.Frames - 128) * 2, 256).ToArray(), seam[..256]);
            Assert.Equal(held.Samples.AsSpan(clip.LoopStart * 2, 256).ToArray(), seam[256..]);
        }
        Assert.Equal(held.Samples, second.Samples);
        Assert.True(held.HoldsSamples);
        Assert.Empty(log);
    }

    [Fact]
    public void ACachedVictoryTrackIsReadOnlyWhenFirstWanted()
    {
        var rendered = new GameAudio(ClipCache.Open(root, "v1", log.Add)).MusicMade(2);

        var second = new GameAudio(ClipCache.Open(root, "v1", log.Add));
        second.BuildAll();
        var victory = second.Music(2);

        Assert.True(second.Music(0).IsReady);
        // BuildAll leaves the stored track unread, although track 0, which had no entry, is ready
        // by now.
        Assert.False(victory.IsReady);
        victory.Want();
        Assert.Equal(rendered.Samples, second.MusicMade(2).Samples);
        Assert.Empty(log);
    }

    [Fact]
    public void ADamagedEntryIsMadeAgainAndAnotherVersionIsNeverRead()
    {
        var made = new GameAudio(ClipCache.Open(root, "v1", log.Add)).Sound(5).Samples;
        // Single holds because sound 5 is the one clip asked for so far.
        var entry = Directory.GetFiles(Path.Combine(root, ClipCache.Section, "v1"), "*.bin").Single();
        var bytes = File.ReadAllBytes(entry);
        // XOR with a non-zero value is certain to change the byte, and the file keeps its length,
        // so size alone cannot give the damage away.
        bytes[^7] ^= 0x5a;
        File.WriteAllBytes(entry, bytes);

        Assert.Equal(made, new GameAudio(ClipCache.Open(root, "v1", log.Add)).Sound(5).Samples);
        Assert.Contains(log, line => line.Contains("damaged", StringComparison.Ordinal));
        Assert.Equal(made, new GameAudio(ClipCache.Open(root, "v2", log.Add)).Sound(5).Samples);
        // The samples match whichever version they come from, so the entry under v2 is what shows
        // that the clip was made and stored for that version.
        Assert.Single(Directory.GetFiles(Path.Combine(root, ClipCache.Section, "v2"), "*.bin"));
    }
}
