/*
 * Plays 1050 generated profiles, one game each, with the seed choosing both the profile and the
 * place to open. Play builds the game and wraps any exception with the seed and place; Run opens
 * the scene, presses what a player would and steps on. The test adds up the time per place and
 * counts the profiles that drew a warning. That count must pass half, which shows the profiles
 * really are unsound.
 */
using System.Diagnostics;
using Harven.Game.Ads;
using Harven.Game.Art;
using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Tests.Ads;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Simulation;
using Harven.Runtime.Hosting;
using Harven.Runtime.Services;
using Harven.Runtime.UI;
using Xunit.Abstractions;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// Seeded random profiles, each opened on one of the places a player goes (home, roster, map, shop,
/// the daily reward, the lucky spin, a battle) and played for a few hundred frames: none may throw.
/// A failure names the seed; <see cref="RandomProfile.Make"/> with it gives the profile back.
/// </summary>
public sealed class ProfileFuzzTests
{
    /// <summary>
    /// A multiple of the seven places, so each gets 150 profiles.
    /// </summary>
    private const int Profiles = 1050;
    /// <summary>
    /// Run mostly spends half before its presses and half after them; a battle gets all 240 and
    /// then another 120.
    /// </summary>
    private const int Frames = 240;
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0);

    // Painted once for the whole run, as one session of the game would.
    private static readonly LevelMapArt MapArt = new();
    private static readonly WorldServices Painted = new();

    private readonly ITestOutputHelper output;

    public ProfileFuzzTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// Values are cast from seed % 7 and index the array of seven timings, so a new place means
    /// changing both sevens.
    /// </summary>
    private enum Place
    {
        Home,
        Roster,
        Map,
        Shop,
        Daily,
        Spin,
        Battle,
    }

    [Fact]
    public void RandomProfilesOpenAndPlayEveryScreenWithoutAnException()
    {
        var watch = Stopwatch.StartNew();
        var warned = 0;
        var seconds = new double[7];
        for (var seed = 1; seed <= Profiles; seed++)
        {
            // Seed 1 opens the roster, seed 6 a battle and seed 7 home.
            var place = (Place)(seed % 7);
            var started = watch.Elapsed.TotalSeconds;
            var game = Play(seed, place);
            seconds[(int)place] += watch.Elapsed.TotalSeconds - started;
            if (game.World.Services.Warnings.Lines.Count > 0) warned++;
        }
        output.WriteLine("seconds per place: " + string.Join(", ", seconds.Select((t, i) => $"{(Place)i} {t:0.0}")));
        output.WriteLine($"{Profiles} profiles in {watch.Elapsed.TotalSeconds:0.0} s, {warned} of them read with a warning");
        // More than 525 profiles must warn; if the generator drifted towards sound values, the run
        // would pass while testing little.
        Assert.True(warned > Profiles / 2, "most random profiles hold a value outside its domain");
    }

    private static HeadlessHost Play(int seed, Place place)
    {
        // The same seed drives the profile and the game's own randomness, so a failing seed
        // replays the whole run.
        var store = RandomProfile.Make(seed);
        var services = new WorldServices { Settings = store, Random = new SeededRandom(seed), Clock = new FixedClock(Now) }
            .With(BattleFixture.GameData).With(SimulationData.Clips).With<IAdsNetwork>(new FakeAds())
            .With(MapArt).With(ControlsArt.Of(Painted));
        var game = new HeadlessHost(GameApp.CreateScenes(), services);
        try
        {
            Run(game, place);
        }
        catch (Exception error)
        {
            // The original exception is kept as the inner one, with its stack trace.
            throw new InvalidOperationException($"profile {seed} on {place}: {error.Message}", error);
        }
        return game;
    }

    private static void Run(HeadlessHost game, Place place)
    {
        switch (place)
        {
            case Place.Roster:
                game.Open(SceneIndex.HeroRoster).Step(Frames / 2);
                TryPress(game, "Canvas/Roster/Hero3");
                TryPress(game, "Canvas/Footer/MutiButton");
                break;
            case Place.Map:
                game.Open(SceneIndex.LevelMap).Step(Frames / 2);
                break;
            case Place.Shop:
                game.Open(SceneIndex.Shop).Step(Frames / 2);
                TryPress(game, "Canvas/Pages/Coin/Pack0/Buy");
                break;
            case Place.Daily:
                // Overwrites whatever the profile held with 13, the day before the clock's 14, so
                // that the reward is due.
                game.World.Services.Settings.SetInt(ProfileKeys.DayGotDailyLast, Now.Day - 1);
                game.Open(SceneIndex.Home).Step(Frames / 2);
                TryPress(game, "Canvas/DailyReward/Reward/Claim");
                break;
            case Place.Spin:
                game.Open(SceneIndex.Home).Step(10);
                // The random profile may have the daily reward due; claiming it first clears the
                // way to the spin button.
                TryPress(game, "Canvas/DailyReward/Reward/Claim");
                TryPress(game, "Canvas/Side/Spin");
                // The play area is pressed by pointer rather than as a Button, so TryPress would
                // pass it over; the check that it is shown is repeated here.
                if (game.World.Find("Canvas/LuckySpin/Panel/Play") is { ActiveInHierarchy: true } play)
                {
                    var at = play.GetComponent<UIElement>()!.Center;
                    game.PointerDownAt(at);
                    game.ReleaseAt(at);
                }
                game.Step(Frames / 2);
                TryPress(game, "Canvas/LuckySpin/Reward/Claim");
                break;
            case Place.Battle:
                game.Open(SceneIndex.Battle).Step(Frames);
                break;
            // Place.Home comes here.
            default:
                game.Open(SceneIndex.Home).Step(Frames / 2);
                TryPress(game, "Canvas/Side/Free");
                break;
        }
        game.Step(Frames / 2);
    }

    // Only what a player could press: shown, and not under something else.
    private static void TryPress(HeadlessHost game, string path)
    {
        // A missing, hidden or buttonless object is passed over quietly, since a random profile
        // decides what a screen shows.
        if (game.World.Find(path) is not { ActiveInHierarchy: true } go || go.GetComponent<Button>() is not { } button) return;
        // The topmost element at the centre must belong to this button: its own label passes, a
        // panel lying over it does not.
        if (game.World.HitTestUi(button.Center)?.GameObject.GetComponentInParent<Button>() != button) return;
        game.Tap(button.Center);
    }
}
