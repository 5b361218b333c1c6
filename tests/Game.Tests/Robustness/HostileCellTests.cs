/*
 * Writes profile files with cells of the wrong type, kind or size and checks that the game still
 * reads a usable value from them. MakeFile creates the file, SettingsStoreOpener opens it, and
 * Play runs home and a battle on the resulting store before GameManager is asked for the key. One
 * WarningBoard goes through both the opening and the game, so a warning given twice along the way
 * is noticed. The second test repeats this on a full disk, after the store has stopped saving.
 */
using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Tests.Ads;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Simulation;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;
using Harven.Runtime.Tests.Services;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// Cells a hand-edited or foreign profile file may hold where a number belongs: a NULL, text, a
/// decimal cell, a kind no build wrote, a whole number beyond 32 bits. Each reads per the profile's
/// domain table with one warning, however the file was opened.
/// </summary>
public sealed class HostileCellTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0);

    private readonly string folder = Directory.CreateTempSubdirectory("harven-hostile-").FullName;

    // Key, the cells stored, what the game reads, and what the warning says it held.
    public static TheoryData<string, object?, object?, int> Cells => new()
    {
        { "Coin", 0L, 2147483648L, 200 },
        { "Coin", 0L, -2147483649L, 200 },
        { "LevelUnlock", 0L, (1L << 32) + 5, 61 },
        { "LevelUnlock", 0L, -(1L << 40), 1 },
        { "HeroActive", 0L, (1L << 32) + 4, 0 },
        { "Gem", 7L, 3L, 15 },
        { "Bean", 0L, "abc", 10 },
        { "Bean", 0L, 2.5, 10 },
        { "LevelSelect", 0L, null, 0 },
        { "NumberHeroUnlock", null, 4L, 1 },
        { "AmountGotDaily", 1L, 1L << 40, 0 },
    };

    /// <summary>
    /// Within this class the name hides System.IO.Path, so MakeFile has to write that one out in
    /// full.
    /// </summary>
    public enum Path
    {
        Writable,
        ReadOnly,
        /// <summary>
        /// A second store already has the file open.
        /// </summary>
        InUse,
    }

    [Theory]
    [MemberData(nameof(Cells))]
    public void AHostileCellReadsPerTheDomainTableWithOneWarning(string key, object? kind, object? value, int readsAs)
    {
        foreach (var path in Enum.GetValues<Path>())
        {
            var file = MakeFile(path.ToString(), key, kind, value);
            var warnings = new WarningBoard();
            // Has to be open before the opener runs, or the file would not be in use when it is
            // tried.
            using var other = path == Path.InUse ? SqliteSettingsStore.Open(file, TextWriter.Null) : null;
            if (path == Path.ReadOnly) File.SetAttributes(file, FileAttributes.ReadOnly);
            using var opened = SettingsStoreOpener.Open(file, warnings.NoticeWriter(), log: warnings.Warn);
            // FilePath is set only for the writable file; the read-only and in-use cases must
            // still read the same values.
            Assert.Equal(path == Path.Writable, opened.FilePath != null);

            var game = Play(opened.Store, warnings);

            // The numbers beyond 32 bits show that the range is checked before narrowing: cut to
            // 32 bits, (1 << 32) + 5 would pass as level 5, but LevelUnlock has to read 61.
            Assert.Equal(readsAs, GameManager.StoredInt(key));
            Assert.Single(game.World.Services.Warnings.Lines, line => line.Contains("profile's " + key + " holds"));
            Assert.Equal(1f, GameManager.StoredVolume(ProfileKeys.ValueMusic));
        }
    }

    [SmallDiskFact]
    public void AHostileCellReadsTheSameOnceSavingStopped()
    {
        using var disk = SmallDisk.Mount();
        HostileProfileFile.Write(disk.ProfilePath, [("Coin", 0L, 1L << 33), ("Gem", 0L, null), ("ValueMusic", 1L, "loud")]);
        var warnings = new WarningBoard();
        using var opened = SettingsStoreOpener.Open(disk.ProfilePath, warnings.NoticeWriter(), log: warnings.Warn);
        // The cast also checks that the file itself was opened, as IsSaving is read from this
        // type.
        var store = (SqliteSettingsStore)opened.Store;
        disk.Fill();
        // Writes until the store gives up saving; the limit of 500 keeps the loop from running on
        // if it never does.
        for (var i = 0; i < 500 && store.IsSaving; i++) store.SetInt("Filler" + i, i);
        Assert.False(store.IsSaving);

        var game = Play(store, warnings);

        Assert.Equal(200, GameManager.Coin);
        Assert.Equal(15, GameManager.Gem);
        Assert.Equal(1f, GameManager.StoredVolume(ProfileKeys.ValueMusic));
        Assert.Single(game.World.Services.Warnings.Lines, line => line.Contains("profile's Gem holds"));
    }

    public void Dispose()
    {
        // Pooled connections keep their files open after the stores are disposed, and open or
        // read-only files can make the folder's deletion fail, so both are cleared first.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (var file in Directory.GetFiles(folder)) File.SetAttributes(file, FileAttributes.Normal);
        Directory.Delete(folder, recursive: true);
    }

    private string MakeFile(string name, string key, object? kind, object? value)
    {
        var file = System.IO.Path.Combine(folder, name + "-" + key + "-" + Guid.NewGuid().ToString("N") + ".db");
        // The tested cell gets bad neighbours: a ValueMusic row of NULLs, a row without a key, and
        // Coin2, whose name begins like Coin. None of them may stop the load or be taken for the
        // tested key.
        HostileProfileFile.Write(file, [(key, kind, value), ("ValueMusic", null, null), (null, 0L, 5L), ("Coin2", 0L, 1L)]);
        return file;
    }

    // A home screen and a battle on the profile, reading the key twice over: still one warning.
    private static HeadlessHost Play(ISettingsStore store, WarningBoard warnings)
    {
        var services = new WorldServices { Settings = store, Random = new SeededRandom(3), Clock = new FixedClock(Now), Warnings = warnings }
            .With(BattleFixture.GameData).With(SimulationData.Clips).With<IAdsNetwork>(new FakeAds());
        var game = new HeadlessHost(GameApp.CreateScenes(), services);
        game.Open(SceneIndex.Home).Step(30);
        game.Open(SceneIndex.Battle).Step(30);
        return game;
    }
}
