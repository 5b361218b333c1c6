/*
 * Pins down which exceptions SettingsStoreOpener counts as the machine's trouble, then checks how
 * failures come out. A malformed path must throw to the caller without a warning, while a
 * checkpoint that fails must report itself through the callback it was given.
 */
using Harven.Runtime.Services;
using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Tests.Services;

/// <summary>Which failures are the machine's and which are bugs, and that none passes without a line.</summary>
public sealed class FailureKindTests
{
    /// <summary>
    /// The flag is true for a failure of the machine. Some rows are subclasses, such as
    /// DirectoryNotFoundException under IOException, so the sorting must hold for derived types as
    /// well.
    /// </summary>
    public static TheoryData<string, Exception, bool> Failures => new()
    {
        { "a disk error", new IOException("Input/output error"), true },
        { "a missing folder", new DirectoryNotFoundException("gone"), true },
        { "no permission", new UnauthorizedAccessException("denied"), true },
        { "SQLite's refusal", new SqliteException("disk I/O error", 10), true },
        { "another copy's lock", new SqliteProfileInUseException("/p/profile.db"), true },
        { "a bad argument", new ArgumentException("bad"), false },
        { "a missing argument", new ArgumentNullException("path"), false },
        { "an unsupported call", new NotSupportedException("no"), false },
        { "a call out of order", new InvalidOperationException("closed"), false },
        { "a null reference", new NullReferenceException(), false },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void OnlyFileSystemAndSqliteFailuresCountAsTheMachines(string failure, Exception error, bool machine) =>
        Assert.True(SettingsStoreOpener.IsEnvironmental(error) == machine, failure);

    [Fact]
    public void ABugInOpeningTheProfileSurfacesInsteadOfPassingForAReadOnlyFile()
    {
        using var folder = new TempProfileFolder();
        var warnings = new StringWriter();

        // A path no file system can hold: the caller's bug, not the disk's.
        Assert.Throws<ArgumentException>(() => SettingsStoreOpener.Open(folder.PathOf("pro\0file.db"), warnings));

        Assert.Equal("", warnings.ToString());
    }

    [Fact]
    public void ACheckpointThatFailsWritesOneLineToTheLog()
    {
        using var folder = new TempProfileFolder();
        File.WriteAllText(folder.ProfilePath, "this is no database, and SQLite finds out at the first statement");
        using var logged = new ManualResetEventSlim();
        var lines = new List<string>();

        // The callback may run on another thread, hence the lock. The event is set after the line
        // is added, so the woken test finds it in the list.
        using (var checkpointer = new SqliteSettingsCheckpointer(folder.ProfilePath, line =>
               {
                   lock (lines) lines.Add(line);
                   logged.Set();
               }))
        {
            checkpointer.Request();
            Assert.True(logged.Wait(TimeSpan.FromSeconds(30)), "the failed checkpoint wrote no line");
        }

        // Counted after the checkpointer is disposed, so a second line written by then would fail
        // the test.
        var line = Assert.Single(lines);
        // The prefix ends at the opening bracket, which leaves the wording of the reason free.
        Assert.StartsWith("profile: the write-ahead log of " + folder.ProfilePath + " could not be copied back yet (", line);
    }
}
