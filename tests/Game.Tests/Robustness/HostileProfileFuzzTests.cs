/*
 * Builds a fresh SQLite profile for each seed, opens it through the game's own opener, steps one
 * scene headless, then compares the stored cells with a snapshot taken before the visit. Rows and
 * Cell draw the contents from one seeded generator, and HostileProfileFile writes them and reads
 * them back. Visit runs the game on another thread so the test can give up on a hang.
 * CheckUnchanged then judges each difference by two rules: whether the scene may write that key,
 * and whether the new value is in its domain. The snapshot must be taken before the visit, and the
 * second reading after the visit has closed its store.
 */
using System.Globalization;
using Harven.Game.Ads;
using Harven.Game.Art;
using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Tests.Ads;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Simulation;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// Seeded hostile profile files (a table without NOT NULL; NULLs, text, decimal cells, unknown kinds,
/// numbers beyond 32 bits, a row with no key) opened as the game opens a profile and played on every
/// scene without a press: none may throw or hang, and no stored row changes unless the scene's own
/// rules write that key (a cooldown's tick, a new day's counters, a coin picked up), and then only to
/// a sound value. A failure names the seed.
/// </summary>
public sealed class HostileProfileFuzzTests : IDisposable
{
    /// <summary>
    /// Six scenes of 52 make 312 files, just above the 300 the test demands at its end; 49 a scene
    /// would give 294 and fail. The count must stay at 1000 or below, or the seeds of neighbouring
    /// scenes would overlap.
    /// </summary>
    private const int ProfilesPerScene = 52;
    private const int Frames = 240;
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0);
    private static readonly LevelMapArt MapArt = new();
    private static readonly WorldServices Painted = new();
    private static readonly int[] Scenes = [SceneIndex.Boot, SceneIndex.Home, SceneIndex.Shop, SceneIndex.HeroRoster, SceneIndex.LevelMap, SceneIndex.Battle];

    /// <summary>
    /// Count is how many numbered keys of a family may get a row: a count of 3 covers Key(0),
    /// Key(1) and Key(2).
    /// </summary>
    private static readonly (ProfileFamily Family, int Count)[] Families =
    [
        (ProfileKeys.IdHeroUnlock, 23), (ProfileKeys.UnlockHero, 22),
        (ProfileKeys.Status, 3), (ProfileKeys.TimeLive, 3), (ProfileKeys.TimeNow, 3),
        (ProfileKeys.StatusShop, 3), (ProfileKeys.TimeLiveShop, 3), (ProfileKeys.TimeNowShop, 3),
    ];

    private static readonly object?[] Hostile = ["abc", "", 2.5, 1e300, -0.0, null, new byte[] { 1, 2 }];
    /// <summary>
    /// Numbers that do not fit in an int. The first two lie one step outside its range; others
    /// would look plausible if cut to 32 bits, as (1L &lt;&lt; 32) + 5 becomes 5 and -(1L &lt;&lt;
    /// 40) becomes 0.
    /// </summary>
    private static readonly long[] Wide = [1L << 31, -(1L << 31) - 1, (1L << 32) + 5, (1L << 32) + 4, long.MaxValue, long.MinValue, -(1L << 40)];
    private static readonly int[] Extremes = [int.MinValue, int.MaxValue, -1, 0, 1, 2, 6, 7, 20, 21, 59, 60, 61, 99, 1200, 1201, 33868799];

    private readonly string folder = Directory.CreateTempSubdirectory("harven-hostile-fuzz-").FullName;
    private readonly ITestOutputHelper output;

    public HostileProfileFuzzTests(ITestOutputHelper output) => this.output = output;

    public void Dispose()
    {
        // Pooled connections can keep the database files open after use, and on Windows an open
        // file would stop the folder from being deleted.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task HostileProfileFilesPlayEverySceneWithoutAFaultAHangOrAValueChangedUnasked()
    {
        var warned = 0;
        var profiles = 0;
        foreach (var scene in Scenes)
        {
            for (var n = 0; n < ProfilesPerScene; n++)
            {
                // The seed alone decides a file's contents, so the number in a failure message is
                // enough to make it again: n = 4 on scene 2 gives 2005. Changing the order of
                // draws, or the length of an array drawn from, changes what every seed means.
                var seed = scene * 1000 + n + 1;
                var path = Path.Combine(folder, seed.ToString(CultureInfo.InvariantCulture) + ".db");
                HostileProfileFile.Write(path, Rows(new Random(seed)));
                var before = Cells(path);
                var visit = Task.Run(() => Visit(path, scene));
                // A bound on a hang, never a pace: a visit takes a fraction of a second.
                Assert.True(await Task.WhenAny(visit, Task.Delay(TimeSpan.FromSeconds(60))) == visit, $"profile {seed} on scene {scene} hung");
                try
                {
                    // Awaiting the finished task rethrows whatever the visit threw, a failed
                    // assertion included, so that the catch can add the seed and scene.
                    if (await visit) warned++;
                }
                catch (Exception error)
                {
                    throw new InvalidOperationException($"profile {seed} on scene {scene}: {error.Message}", error);
                }
                CheckUnchanged(seed, scene, before, Cells(path));
                profiles++;
            }
        }
        output.WriteLine($"{profiles} hostile files, {warned} read with a warning");
        Assert.True(profiles >= 300);
        // Guards the test itself: if the generator turned mild or the opener stopped warning, the
        // visits would pass while proving little. With 312 files at least 157 must warn.
        Assert.True(warned > profiles / 2, "most hostile files hold a cell outside its domain");
    }

    // True when the visit warned about a stored value.
    private static bool Visit(string path, int scene)
    {
        var warnings = new WarningBoard();
        using var opened = SettingsStoreOpener.Open(path, warnings.NoticeWriter(), log: warnings.Warn);
        // The game must play on the hostile file itself; a store opened elsewhere would leave this
        // one untouched and make the comparison meaningless.
        Assert.Equal(path, opened.FilePath);
        var services = new WorldServices { Settings = opened.Store, Random = new SeededRandom(scene), Clock = new FixedClock(Now), Warnings = warnings }
            .With(BattleFixture.GameData).With(SimulationData.Clips).With<IAdsNetwork>(new FakeAds())
            .With(MapArt).With(ControlsArt.Of(Painted));
        var game = new HeadlessHost(GameApp.CreateScenes(), services);
        game.Open(scene).Step(Frames);
        return warnings.Lines.Count > 0;
    }

    /// <summary>
    /// Rows are drawn lazily, as the writer asks for them, so the sequence must be walked once
    /// only: a second walk would go on from the generator's later state and give other rows.
    /// </summary>
    private static IEnumerable<(object? Key, object? Kind, object? Value)> Rows(Random random)
    {
        foreach (var key in ProfileKeys.Ints) if (Cell(random, key.Name) is { } row) yield return row;
        foreach (var (family, count) in Families)
            for (var n = 0; n < count; n++) if (Cell(random, family.Key(n)) is { } row) yield return row;
        foreach (var volume in ProfileKeys.Volumes) if (Cell(random, volume.Name) is { } row) yield return row;
        // One file in four also gets a row whose key is NULL, which the loose table accepts.
        if (random.Next(4) == 0) yield return (null, 0L, 5L);
    }

    /// <summary>
    /// Picks one of nine equally likely cases; 0 leaves the key out, and 7 and 8 both give a plain
    /// integer from -2 to 61. Kind 0 marks an integer and kind 1 a float kept as its bits, so case
    /// 5 stores floats from -1 up to 2, on both sides of the 0 to 1 range. Case 4 pairs a plain
    /// number with a kind that is NULL or 2 to 8.
    /// </summary>
    private static (object? Key, object? Kind, object? Value)? Cell(Random random, string key) => random.Next(9) switch
    {
        0 => null,
        1 => (key, 0L, (long)Extremes[random.Next(Extremes.Length)]),
        2 => (key, 0L, Wide[random.Next(Wide.Length)]),
        3 => (key, 0L, Hostile[random.Next(Hostile.Length)]),
        4 => (key, random.Next(2) == 0 ? null : (object)(long)random.Next(2, 9), (long)random.Next(-2, 62)),
        5 => (key, 1L, (long)BitConverter.SingleToInt32Bits((float)random.NextDouble() * 3f - 1f)),
        6 => (key, 1L, Wide[random.Next(Wide.Length)]),
        _ => (key, 0L, (long)random.Next(-2, 62)),
    };

    /// <summary>
    /// Maps each key to "kind|value" in SQLite's quoted form, so a change of type shows as well as
    /// a change of number. Rows with a NULL key are left out. Splitting on the bar and the line
    /// break works because no generated key or text contains either.
    /// </summary>
    private static Dictionary<string, string> Cells(string path)
    {
        var cells = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in HostileProfileFile.Rows(path).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split('|');
            if (parts[0] == "NULL") continue;
            cells[parts[0].Trim('\'')] = parts[1] + "|" + parts[2];
        }
        return cells;
    }

    private static void CheckUnchanged(int seed, int scene, Dictionary<string, string> before, Dictionary<string, string> after)
    {
        // Walks the rows that were there before, so a key the scene adds is not looked at.
        foreach (var (key, cell) in before)
        {
            Assert.True(after.TryGetValue(key, out var now), $"profile {seed} on scene {scene}: {key} was removed");
            if (now == cell) continue;
            Assert.True(WrittenByTheScene(scene, key), $"profile {seed} on scene {scene}: {key} went from {cell} to {now} unasked");
            Assert.True(IsSound(key, now), $"profile {seed} on scene {scene}: {key} was written as {now}, which is not sound");
        }
    }

    // The keys a scene's own rules write with no press: cooldown ticks, a new day's counters, coins picked up.
    private static bool WrittenByTheScene(int scene, string key)
    {
        if (scene == SceneIndex.Battle) return key == "Coin";
        if (scene == SceneIndex.Shop) return ProfileKeys.StatusShop.Names(key) || ProfileKeys.TimeLiveShop.Names(key) || ProfileKeys.TimeNowShop.Names(key);
        if (scene != SceneIndex.Home && scene != SceneIndex.Boot) return false;
        return ProfileKeys.Status.Names(key) || ProfileKeys.TimeLive.Names(key) || ProfileKeys.TimeNow.Names(key)
            || key is "StatusSpin" or "NumberSpin" or "NumberVideo" or "RedNotiSpin" or "DayGotSpinLast" or "RedNotiDaily";
    }

    /// <summary>
    /// Sound means a known key, integer kind and a whole number within the rule's bounds, both ends
    /// included. Text, NULL and decimals such as 2.5 fail the parse.
    /// </summary>
    private static bool IsSound(string key, string cell)
    {
        var parts = cell.Split('|');
        if (!ProfileKeys.TryRule(key, out var rule)) return false;
        return parts[0] == "0" && long.TryParse(parts[1], CultureInfo.InvariantCulture, out var value) && value >= rule.Domain.Min && value <= rule.Domain.Max;
    }
}
