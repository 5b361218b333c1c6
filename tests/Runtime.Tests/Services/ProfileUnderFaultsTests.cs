/*
 * Puts the SQLite profile store under a full disk or another program's lock, and checks what the
 * session reads back and what Saving reports. On a full disk Saving ends at Stopped and the new
 * values stay readable in the session. Under a lock it goes to Waiting, then back to Saving once
 * the lock is released and the held writes have landed. OnDisk reads through a connection of its
 * own, so it shows what was committed and not what the store remembers.
 */
using System.Diagnostics;
using Harven.Runtime.Services;
using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Tests.Services;

/// <summary>
/// The profile when the machine gets in the way, with the real fault: a disk that fills during
/// play, and another program holding the file's lock. What the player saw is what the session keeps.
/// </summary>
public sealed class ProfileUnderFaultsTests
{
    // Well under a second, where waiting out the lock took five: a frame's budget and a slow machine's margin.
    private const int NoStallMilliseconds = 250;

    [SmallDiskFact]
    public void ABatchTheFullDiskRefusesIsKeptForTheSession()
    {
        using var disk = SmallDisk.Mount();
        var warnings = new StringWriter();
        using var store = SqliteSettingsStore.Open(disk.ProfilePath, warnings);
        // Saved while there is still room, so a store that fell back to the file would answer 10
        // and 2 instead of 13 and 3.
        store.SetInt("Bean", 10);
        store.SetInt("AmountGotDaily", 2);
        disk.Fill();

        using (var batch = SettingsBatch.Begin(store))
        {
            store.SetInt("Bean", 13);
            store.SetInt("AmountGotDaily", 3);
            store.SetInt("DayGotDailyLast", 14);
            batch.Commit();
        }

        Assert.Equal(ProfileSaving.Stopped, store.Saving);
        Assert.Equal("the disk is full", store.SavingTrouble);
        Assert.Equal(13, store.GetInt("Bean"));
        Assert.Equal(3, store.GetInt("AmountGotDaily"));
        Assert.Equal(14, store.GetInt("DayGotDailyLast"));
        Assert.Contains("the disk is full", warnings.ToString());
    }

    [SmallDiskFact]
    public void LoneWritesTheFullDiskRefusesAreKeptForTheSession()
    {
        using var disk = SmallDisk.Mount();
        using var store = SqliteSettingsStore.Open(disk.ProfilePath, TextWriter.Null);
        store.SetInt("Coin", 200);
        disk.Fill();

        // A page or two may still fit in what SQLite had grown; the disk refuses soon after.
        for (var i = 0; i < 500 && store.Saving == ProfileSaving.Saving; i++) store.SetInt("Filler" + i, i);
        // The loop stops at the first refused write or after 500; the Stopped check below catches
        // the second case. This write comes after the refusal and must still replace the saved 200
        // for the session.
        store.SetInt("Coin", 75);
        store.SetFloat("ValueMusic", 0.25f);

        Assert.Equal(ProfileSaving.Stopped, store.Saving);
        Assert.Equal(75, store.GetInt("Coin"));
        Assert.Equal(0.25f, store.GetFloat("ValueMusic"));
    }

    [LockingProgramFact]
    public void WritesThatMeetALockWaitInMemoryAndLandInOrderOnceItIsLetGo()
    {
        using var folder = new TempProfileFolder();
        var log = new List<string>();
        using var store = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null, log.Add);
        store.SetInt("Coin", 200);
        // Declared after the store and so disposed before it: even when an assertion fails, the
        // lock is gone by the time the store closes.
        using var other = LockingProgram.Hold(folder.ProfilePath);

        var watch = Stopwatch.StartNew();
        using (var batch = SettingsBatch.Begin(store))
        {
            store.SetInt("Coin", 150);
            store.SetInt("UnlockHero3", 1);
            batch.Commit();
        }
        store.SetInt("HeroActive", 3);
        // Coin is now waiting twice, as 150 from the batch and as 120 here, so the file ends at
        // 120 only if the writes land in order.
        store.SetInt("Coin", 120);
        watch.Stop();

        Assert.InRange(watch.ElapsedMilliseconds, 0, NoStallMilliseconds);
        Assert.Equal(ProfileSaving.Waiting, store.Saving);
        Assert.Equal(120, store.GetInt("Coin"));
        Assert.Equal(3, store.GetInt("HeroActive"));
        // BEGIN IMMEDIATE keeps out other writers but not readers, so the last committed value can
        // be read while the lock is held.
        Assert.Equal(200, OnDisk(folder.ProfilePath, "Coin"));

        other.LetGo();
        WaitUntil(() => store.Saving == ProfileSaving.Saving);

        Assert.Equal(120, OnDisk(folder.ProfilePath, "Coin"));
        Assert.Equal(1, OnDisk(folder.ProfilePath, "UnlockHero3"));
        Assert.Equal(3, OnDisk(folder.ProfilePath, "HeroActive"));
        store.SetInt("Gem", 9);
        // Read with no wait in between: once Saving is back, a write reaches the file before
        // SetInt returns.
        Assert.Equal(9, OnDisk(folder.ProfilePath, "Gem"));
        Assert.Contains(log, line => line.Contains("another program holds a lock"));
    }

    [LockingProgramFact]
    public void ALockHeldBeforeTheStartDoesNotStallTheOpening()
    {
        using var folder = new TempProfileFolder();
        // Closed again at once, so the file already holds 321 before the other program takes its
        // lock.
        using (var first = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null)) first.SetInt("Coin", 321);
        using var other = LockingProgram.Hold(folder.ProfilePath);

        var watch = Stopwatch.StartNew();
        using var opened = SettingsStoreOpener.Open(folder.ProfilePath, TextWriter.Null);
        var store = opened.Store;
        var coin = store.GetInt("Coin");
        store.SetInt("Coin", 300);
        watch.Stop();

        // The time covers opening the store as well as a read and a write, hence the wider limit
        // of 750 ms.
        Assert.InRange(watch.ElapsedMilliseconds, 0, NoStallMilliseconds + 500);
        Assert.Equal(folder.ProfilePath, opened.FilePath);
        Assert.Equal(321, coin);
        Assert.Equal(ProfileSaving.Waiting, ((IReportsSaving)store).Saving);
        other.LetGo();
        WaitUntil(() => ((IReportsSaving)store).Saving == ProfileSaving.Saving);
        Assert.Equal(300, OnDisk(folder.ProfilePath, "Coin"));
    }

    // Another process lets go on its own time: waited for with a bound, never a fixed sleep.
    private static void WaitUntil(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            // Checked on each pass, so a lock that is never released fails the test after 20
            // seconds instead of looping for ever.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "the waiting writes never landed");
            Thread.Sleep(10);
        }
    }

    private static long OnDisk(string path, string key)
    {
        // Read-only, so the check cannot change the file, and unpooled, so disposal really closes
        // the connection.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM settings WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // SQLite integers arrive as long. A missing row or a value of another type gives -1, which
        // no test here expects.
        return command.ExecuteScalar() is long value ? value : -1;
    }
}
