using Harven.Game.Ads;
using Harven.Game.BattleScreen;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Game.Tests.Ads;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Simulation;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// Every operation that changes several stored values, played on a real profile file: a game killed
/// after any one of its writes finds the file as it was before the operation or as it is after it,
/// never in between.
/// </summary>
public sealed class AllOrNothingTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0);

    /// <summary>
    /// xUnit builds a new instance for each operation, so each case has its own folder and its own
    /// fakes, and Dispose clears the folder after it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("harven-batch-").FullName;
    private readonly FakeAds ads = new();
    private readonly FakeStore shop = new();

    /// <summary>
    /// Each name must have a case in Arrange, which throws on a name it does not know.
    /// </summary>
    public static TheoryData<string> Operations => new()
    {
        "hero purchase", "victory pay", "x2 reward", "revive with gems", "daily claim", "spin prize",
        "spin turn", "free reward video", "shop video", "pack purchase",
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void AKillAfterAnyWriteOfTheOperationFindsAllOrNothingOfIt(string operation)
    {
        using var profile = new WatchedProfile(Path.Combine(folder, "profile.db"));
        var game = Game(profile);
        var act = Arrange(game, operation);
        // Taken after Arrange, so what the set-up wrote counts as the state before the operation.
        var before = profile.Committed();

        // Watching covers the operation alone; snapshots from the set-up would match neither state
        // and fail the test for no reason.
        profile.Watching = true;
        act();
        profile.Watching = false;
        var after = profile.Committed();

        // These two checks keep the loop from passing emptily: an operation that changed nothing,
        // or gave no snapshots, would otherwise look all-or-nothing.
        Assert.NotEqual(Rows(before), Rows(after));
        Assert.NotEmpty(profile.AtEveryWrite);
        for (var i = 0; i < profile.AtEveryWrite.Count; i++)
        {
            // With A=1, B=1 before and A=2, B=2 after, a snapshot of A=2, B=1 equals neither text
            // and fails.
            var seen = Rows(profile.AtEveryWrite[i]);
            Assert.True(seen == Rows(before) || seen == Rows(after), $"after write {i + 1} of {profile.AtEveryWrite.Count} the file held {seen}");
        }
    }

    public void Dispose()
    {
        // Microsoft.Data.Sqlite keeps pooled connections open after they are closed; on Windows
        // such a handle would make deleting the folder fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    // The step that does the operation, once the game stands just before it.
    private Action Arrange(HeadlessHost game, string operation)
    {
        var store = game.World.Services.Settings;
        switch (operation)
        {
            case "hero purchase":
                store.SetInt("Coin", 100000);
                game.Open(SceneIndex.HeroRoster).Step(2);
                game.Press("Canvas/Roster/Hero4");
                return () => game.Press("Canvas/Footer/MutiButton");
            case "victory pay":
                Battle(game);
                KillEveryBoss(game);
                return () => Win(game);
            case "x2 reward":
                Battle(game);
                KillEveryBoss(game);
                Win(game);
                game.Press("Canvas/Win/X2");
                // The coins are earned as the video ends; the claim only moves on.
                return () => ads.Close(completed: true);
            case "revive with gems":
                Battle(game);
                game.Step();
                GameUI.instance!.UpdateHP(GameUI.instance.HPLive + 1);
                game.StepUntil(() => Shows(game, "Canvas/Lose"), 200);
                return () => game.Press("Canvas/Lose/Gem");
            case "daily claim":
                game.Open(SceneIndex.Home).Step(2);
                return () => game.Press("Canvas/DailyReward/Reward/Claim");
            case "spin prize":
                foreach (var (key, value) in new[] { ("StatusSpin", 0), ("NumberSpin", 3), ("NumberVideo", 1), ("DayGotSpinLast", Now.Day) })
                    store.SetInt(key, value);
                Home(game, store);
                game.Press("Canvas/Side/Spin");
                // A spin that leaves spins over: the turn and the prize drawn for it, as the wheel starts.
                return () => PressPlay(game);
            case "spin turn":
                Home(game, store);
                game.Press("Canvas/Side/Spin");
                // The day's only spin: the turn is taken and the wheel turns to its video mode.
                return () => PressPlay(game);
            case "free reward video":
                Home(game, store);
                game.Press("Canvas/Side/Free");
                return () => game.Press("Canvas/FreeRewards/Panel/Slot1/Watch");
            case "shop video":
                game.Open(SceneIndex.Shop).Step(2);
                return () => game.Press("Canvas/Videos/Slot2/Watch");
            case "pack purchase":
                game.Open(SceneIndex.Shop).Step(2);
                game.Press("Canvas/Pages/Coin/Pack1/Buy");
                // The pack is the player's as the store reports the purchase, before the panel's OK.
                return () => shop.Complete();
            default:
                throw new ArgumentException("no such operation: " + operation);
        }
    }

    private HeadlessHost Game(ISettingsStore store)
    {
        var services = new WorldServices { Settings = store, Random = new SeededRandom(5), Clock = new FixedClock(Now) }
            .With(BattleFixture.GameData).With(SimulationData.Clips).With<IAdsNetwork>(ads).With<IStoreFront>(shop);
        return new HeadlessHost(GameApp.CreateScenes(), services);
    }

    private static void Home(HeadlessHost game, ISettingsStore store)
    {
        // Stored before the scene opens, and equal to the fixed clock's day (14), so home comes up
        // with the daily reward already taken.
        store.SetInt("DayGotDailyLast", Now.Day);
        game.Open(SceneIndex.Home).Step(2);
    }

    // A battle with no pickups drifting in, so nothing but the operation writes.
    private static void Battle(HeadlessHost game)
    {
        game.Open(SceneIndex.Battle).Step();
        ItemManager.instance!.GameObject.SetActive(false);
        game.Step();
    }

    // Every boss falls: the victory music plays, and 1.5 s later the pay comes.
    private static void KillEveryBoss(HeadlessHost game)
    {
        var bosses = BossController.instance!;
        // Bosses come in waves, so the condition strikes whoever is alive each time it is asked.
        // It ends when the last wave is out (index 2 of 3 waves) and the dead equal the total.
        game.StepUntil(() =>
        {
            // ToList finishes the walk over the world's objects before the first blow, as a death
            // may change that collection.
            foreach (var boss in game.World.Objects.Select(go => go.GetComponent<Boss>()).OfType<Boss>().Where(b => b.IsLive && b.isLive).ToList())
                boss.ShowDamageTake(boss.HPLive);
            return bosses.CouterWaweCreate == bosses.totalWawe - 1 && bosses.CouterBossDie == bosses.totalBoss;
        });
    }

    private static void Win(HeadlessHost game) => game.StepUntil(() => Shows(game, "Canvas/Win"), 200);

    // The wheel's play button is a pointer area: a press and a release on it.
    private static void PressPlay(HeadlessHost game)
    {
        var at = game.Find("Canvas/LuckySpin/Panel/Play").GetComponent<Harven.Runtime.UI.UIElement>()!.Center;
        game.PointerDownAt(at);
        game.ReleaseAt(at);
    }

    /// <summary>
    /// False for an object that does not exist as well as for a hidden one, so it can be polled
    /// before a panel appears.
    /// </summary>
    private static bool Shows(HeadlessHost game, string path) => game.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Sorting by key makes equal contents give equal text whatever the dictionary order: b=2 and
    /// a=1 read "a=1, b=2". The text also serves as the failure message.
    /// </summary>
    private static string Rows(Dictionary<string, long> rows) =>
        string.Join(", ", rows.OrderBy(r => r.Key, StringComparer.Ordinal).Select(r => r.Key + "=" + r.Value));
}
