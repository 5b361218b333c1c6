/*
 * Covers what SettingsStoreOpener.Open makes of the states a profile path can be in. A missing or
 * empty file becomes a new profile, a broken one is set aside under a .corrupt- name and replaced,
 * and a place that cannot be written gives a store that lives in memory. The tests tell these
 * outcomes apart by FilePath, which is null when nothing will be saved, and by the lines in the
 * warnings writer.
 */
using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

public sealed class SettingsStoreOpenerTests
{
    /// <summary>
    /// Fixed, because the name of a set-aside file carries the time down to the second and the
    /// tests spell that name out.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 14, 9, 26, 53);

    [Fact]
    public void MissingFolderIsCreatedAndTheProfileSavedThere()
    {
        using var folder = new TempProfileFolder();
        var path = Path.Combine(folder.Root, "HarvenArena", "profile.db");
        var warnings = new StringWriter();

        using (var opened = SettingsStoreOpener.Open(path, warnings))
        {
            Assert.Equal(path, opened.FilePath);
            opened.Store.SetInt("Coin", 250);
        }
        // The first store is closed by then, so the 250 can only come from the file.
        using var again = SettingsStoreOpener.Open(path, warnings);

        Assert.Equal(250, again.Store.GetInt("Coin"));
        Assert.Equal("", warnings.ToString());
    }

    [Fact]
    public void EmptyFileBecomesAFreshProfileWithoutComplaint()
    {
        using var folder = new TempProfileFolder();
        // SQLite takes a file of zero bytes for an empty database, so there is nothing to set
        // aside or warn about.
        File.WriteAllBytes(folder.ProfilePath, []);
        var warnings = new StringWriter();

        using var opened = SettingsStoreOpener.Open(folder.ProfilePath, warnings);
        opened.Store.SetInt("Coin", 1);

        Assert.Equal(folder.ProfilePath, opened.FilePath);
        Assert.Equal("", warnings.ToString());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("wrong columns")]
    [InlineData("foreign tables")]
    [InlineData("damaged page")]
    public void BadFileIsSetAsideWithItsBytesAndAFreshProfileStarts(string kind)
    {
        using var folder = new TempProfileFolder();
        BadProfileFiles.Write(kind, folder.ProfilePath);
        // Read before opening, to show later that neither the failed attempt nor the move changed
        // a byte.
        var original = File.ReadAllBytes(folder.ProfilePath);
        var aside = folder.ProfilePath + ".corrupt-20260314-092653";
        var warnings = new StringWriter();

        using (var opened = SettingsStoreOpener.Open(folder.ProfilePath, warnings, new FixedClock(Now)))
        {
            Assert.Equal(folder.ProfilePath, opened.FilePath);
            // Key1 is one of the rows written into the damaged-page profile; nothing of it may
            // leak into the fresh one.
            Assert.False(opened.Store.HasKey("Key1"));
            opened.Store.SetInt("Coin", 200);
        }

        Assert.Equal(original, File.ReadAllBytes(aside));
        var line = Assert.Single(Lines(warnings));
        // The space at the end matters: the set-aside name begins with the profile path too, so
        // without it that name alone would satisfy the check.
        Assert.Contains(folder.ProfilePath + " ", line);
        Assert.Contains(aside, line);
        using var reopened = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
        Assert.Equal(200, reopened.GetInt("Coin"));
    }

    [Fact]
    public void SetAsideTakesTheLogFilesAlongAndNeverOverwritesAnEarlierOne()
    {
        using var folder = new TempProfileFolder();
        var earlier = folder.ProfilePath + ".corrupt-20260314-092653";
        // Occupies the name the opener would choose first, which forces it on to the same name
        // with -2.
        File.WriteAllText(earlier, "set aside before");
        BadProfileFiles.Write("garbage", folder.ProfilePath);
        // SQLite looks for a database's write-ahead log and its index under these suffixes. Left
        // behind, they would lie next to the fresh profile as if they were its own.
        File.WriteAllText(folder.ProfilePath + "-wal", "log");
        File.WriteAllText(folder.ProfilePath + "-shm", "index");

        using (SettingsStoreOpener.Open(folder.ProfilePath, TextWriter.Null, new FixedClock(Now)))
        {
        }

        Assert.Equal("set aside before", File.ReadAllText(earlier));
        // The -2 goes before the suffix, so the three files moved aside still match each other by
        // name.
        Assert.Equal("log", File.ReadAllText(earlier + "-2-wal"));
        Assert.Equal("index", File.ReadAllText(earlier + "-2-shm"));
        Assert.True(File.Exists(earlier + "-2"));
    }

    [Fact]
    public void ReadOnlyFileIsPlayedFromMemoryWithItsProgressAndLeftUntouched()
    {
        using var folder = new TempProfileFolder();
        using (var store = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null))
        {
            store.SetInt("Coin", 480);
            store.SetFloat("ValueMusic", 0.25f);
        }
        // Set only after the store is closed, with both values in the file.
        File.SetAttributes(folder.ProfilePath, FileAttributes.ReadOnly);
        var warnings = new StringWriter();

        using (var opened = SettingsStoreOpener.Open(folder.ProfilePath, warnings))
        {
            Assert.Null(opened.FilePath);
            Assert.Equal(480, opened.Store.GetInt("Coin"));
            Assert.Equal(0.25f, opened.Store.GetFloat("ValueMusic"));
            // Changes the copy in memory alone; the file reopened at the end must still say 480.
            opened.Store.SetInt("Coin", 10);
            Assert.Equal(10, opened.Store.GetInt("Coin"));
        }

        var line = Assert.Single(Lines(warnings));
        Assert.Contains(folder.ProfilePath, line);
        Assert.Contains("will not be saved", line);
        // Neither a set-aside copy nor a -wal or -shm file may be left beside the profile.
        Assert.Equal(["profile.db"], Directory.GetFiles(folder.Root).Select(Path.GetFileName));
        // Lifted so that the file can be opened for writing again.
        File.SetAttributes(folder.ProfilePath, FileAttributes.Normal);
        using var reopened = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
        Assert.Equal(480, reopened.GetInt("Coin"));
    }

    [Theory]
    [InlineData("folder under a file")]
    [InlineData("profile is a folder")]
    public void UnwritablePlaceFallsBackToMemoryWithAWarning(string place)
    {
        using var folder = new TempProfileFolder();
        string path;
        // A file cannot contain folders, and a folder cannot be opened as a database. Both cases
        // fail without relying on access rights.
        if (place == "folder under a file")
        {
            File.WriteAllText(folder.PathOf("blocker"), "");
            path = Path.Combine(folder.PathOf("blocker"), "HarvenArena", "profile.db");
        }
        else
        {
            Directory.CreateDirectory(folder.ProfilePath);
            path = folder.ProfilePath;
        }
        var warnings = new StringWriter();

        using var opened = SettingsStoreOpener.Open(path, warnings);
        opened.Store.SetInt("Coin", 75);

        Assert.Null(opened.FilePath);
        Assert.Equal(75, opened.Store.GetInt("Coin"));
        var line = Assert.Single(Lines(warnings));
        Assert.Contains(path, line);
        Assert.Contains("will not be saved", line);
    }

    /// <summary>
    /// Splits at the line feed only. On Windows a carriage return stays at the end of each line,
    /// which the Contains checks do not mind.
    /// </summary>
    private static string[] Lines(StringWriter warnings) =>
        warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
