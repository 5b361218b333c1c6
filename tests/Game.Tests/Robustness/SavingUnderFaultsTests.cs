/*
 * Plays a daily claim on home while the profile file cannot be written, once because its disk is
 * full and once because another program holds a lock. Both tests open home first, then bring on
 * the fault, then claim, so that the claim's own writes are the ones that meet it. They read the
 * bean labels and the two saving notices by object path, and the shared helpers build the game
 * over a real SQLite store.
 */
using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Tests.Ads;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Simulation;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;
using Harven.Runtime.Tests.Services;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// A session whose profile stops reaching the disk, with the real fault: what the player was shown
/// stays what every screen reads, and the screen in use says that progress is not being saved.
/// </summary>
public sealed class SavingUnderFaultsTests
{
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0);
    private const string Stopped = "SavingCanvas/Stopped";
    private const string Waiting = "SavingCanvas/Waiting";

    /// <summary>
    /// Three beans on top of the starting ten make 13, and that number must hold on home, in the
    /// roster and in the settings the game reads, although the disk took none of it. The notice
    /// must outlive a change of scene, yet stay away once dismissed.
    /// </summary>
    [SmallDiskFact]
    public void ADailyClaimTheFullDiskRefusesStaysClaimedOnEveryScreen()
    {
        using var disk = SmallDisk.Mount();
        using var store = SqliteSettingsStore.Open(disk.ProfilePath, TextWriter.Null);
        // The third day's prize: three beans.
        store.SetInt("AmountGotDaily", 2);
        var game = Game(store);
        game.Open(SceneIndex.Home).Step(2);
        Assert.Equal("10", Text(game, "Canvas/TopBar/Bean/Amount"));
        // Filled only after home has opened, so that the setup above and the opening itself still
        // had room to write.
        disk.Fill();

        game.Press("Canvas/DailyReward/Reward/Claim");
        game.Step(2);

        Assert.Equal("13", Text(game, "Canvas/TopBar/Bean/Amount"));
        Assert.True(Shows(game, Stopped), "the home screen says at once that progress is not saved");
        Assert.Contains("the disk is full", Text(game, Stopped + "/Text"));
        game.Open(SceneIndex.HeroRoster).Step(2);
        Assert.Equal("13", Text(game, "Canvas/Header/Bean/Amount"));
        Assert.True(Shows(game, Stopped), "the notice stays until it is dismissed");
        game.Press(Stopped + "/OK");
        Assert.False(Shows(game, Stopped));
        game.Open(SceneIndex.Home).Step(2);
        Assert.False(Shows(game, "Canvas/DailyReward/Reward"), "the claim is not offered again");
        Assert.False(Shows(game, Stopped), "a dismissed notice stays dismissed");
        Assert.Equal(13, GameManagerBean(game));
    }

    /// <summary>
    /// The counterpart of a full disk: a lock is temporary, so the player sees the waiting strip,
    /// and the stopped notice must not be up once the lock is gone.
    /// </summary>
    [LockingProgramFact]
    public void WritesWaitingForALockAreShownAsWaitingUntilTheyLand()
    {
        var folder = Directory.CreateTempSubdirectory("harven-locked-").FullName;
        try
        {
            var path = Path.Combine(folder, "profile.db");
            // Declared inside the try, so the store is closed before the finally block deletes its
            // folder.
            using var store = SqliteSettingsStore.Open(path, TextWriter.Null);
            store.SetInt("AmountGotDaily", 2);
            var game = Game(store);
            game.Open(SceneIndex.Home).Step(2);
            var other = LockingProgram.Hold(path);

            game.Press("Canvas/DailyReward/Reward/Claim");
            game.Step(2);

            Assert.True(Shows(game, Waiting), "the player is told while the writes wait");
            Assert.Equal("13", Text(game, "Canvas/TopBar/Bean/Amount"));
            other.Dispose();
            // Gives the writes up to 1800 frames with a 5 ms pause in each, at least nine seconds
            // of real time, and stops as soon as the strip is gone. The pause matters because
            // frames alone move game time on without waiting for the file.
            for (var frame = 0; frame < 60 * 30 && Shows(game, Waiting); frame++)
            {
                game.Step(1);
                Thread.Sleep(5);
            }
            Assert.False(Shows(game, Waiting), "the strip goes once every waiting write has landed");
            Assert.False(Shows(game, Stopped));
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static HeadlessHost Game(ISettingsStore store)
    {
        var services = new WorldServices { Settings = store, Random = new SeededRandom(5), Clock = new FixedClock(Now) }
            .With(BattleFixture.GameData).With(SimulationData.Clips).With<IAdsNetwork>(new FakeAds());
        return new HeadlessHost(GameApp.CreateScenes(), services);
    }

    /// <summary>
    /// Reads through the game's settings, not from the file, so it gives the value the session
    /// holds even when the disk refused it.
    /// </summary>
    private static int GameManagerBean(HeadlessHost game) => game.World.Services.Settings.GetInt("Bean");

    private static string Text(HeadlessHost game, string path) => game.Find(path).GetComponent<Label>()!.Text;

    /// <summary>
    /// False both when no object has that path and when it exists but is inactive, itself or
    /// through a parent.
    /// </summary>
    private static bool Shows(HeadlessHost game, string path) => game.World.Find(path) is { ActiveInHierarchy: true };
}
