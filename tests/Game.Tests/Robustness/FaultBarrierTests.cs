/*
 * Breaks a running game on purpose and checks how the fault barrier recovers or gives up. Game
 * builds a headless host with a crash log folder and installs the barrier; Thrower, or a listener
 * on a button, then throws during a step. The tests read the outcome from the active scene, the
 * crash files, the store, and the world's QuitRequested and Faults.Fatal. The folder and the store
 * belong to the test instance, and xUnit makes a new one for each case, so the files counted are
 * that case's own.
 */
using Harven.Game.Ads;
using Harven.Game.Hero;
using Harven.Game.Scenes.Home;
using Harven.Game.Shell;
using Harven.Game.Tests.Ads;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Simulation;
using Harven.Runtime;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Services;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Robustness;

/// <summary>The fault barrier: a component that throws sends the game home with a notice and a crash log; a repeat, or a fault while home is built, ends the run.</summary>
public sealed class FaultBarrierTests : IDisposable
{
    /// <summary>
    /// The log header and the day of the last daily reward are both checked or set against this
    /// moment, so the clock must not follow the real time.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 14, 10, 0, 0);

    private readonly string folder = Directory.CreateTempSubdirectory("harven-crash-").FullName;
    private readonly MemorySettingsStore store = new();

    [Fact]
    public void AComponentThrowingInABattleSendsTheGameHomeWithALogAndTheProfileIntact()
    {
        var game = Game();
        store.SetInt("Coin", 777);
        game.Open(SceneIndex.Battle).Step(30);
        // The thrower sits on the fighter, not on an object of its own, so that the log has to
        // name a real object of the battle.
        var fighter = PlayerController.instance!.harven!.GameObject;
        fighter.AddComponent(new Thrower { Store = store });
        game.Step(3);

        Assert.Equal(SceneIndex.Home, game.World.Scenes.ActiveScene);
        game.Step();
        Assert.Equal(GameFaults.PanelText, game.Find("HomeNoticeCanvas/Notice/Text").GetComponent<Label>()!.Text);
        var log = Assert.Single(Directory.GetFiles(folder, "crash-*.log"));
        var text = File.ReadAllText(log);
        Assert.StartsWith("Harven Arena caught a fault at 2026-03-14 10:00:00", text);
        Assert.Contains("The game went back to its home screen.", text);
        Assert.Contains("Scene: Battle (5)", text);
        Assert.Contains("Part of the frame: Update", text);
        Assert.Contains("/" + fighter.Name + " (Thrower)", text);
        Assert.Contains("at Harven.Game.Tests.Robustness.FaultBarrierTests.Thrower.Update", text);
        // Written before the fault: kept. Written in the batch the fault broke off: undone.
        Assert.Equal(1234, store.GetInt("Coin"));
        // Gem may be missing or hold some other value; only the 999 from the broken batch would
        // show that the batch was kept.
        Assert.False(store.HasKey("Gem") && store.GetInt("Gem") == 999);
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void AButtonWhoseHandlerThrowsIsNamedInTheLog()
    {
        var game = Game();
        // Marks today's daily reward as taken, so that its panel does not come up over the home
        // screen's buttons.
        store.SetInt("DayGotDailyLast", Now.Day);
        game.Open(SceneIndex.Home).Step(5);
        // This fault comes out of input handling and not out of a component's Update, so the log
        // has to get the object from the button pressed.
        game.FindButton("Canvas/Main/Shop").AddListener(() => throw new InvalidOperationException("broken on purpose, on a press"));

        game.Press("Canvas/Main/Shop");

        var text = File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "crash-*.log")));
        Assert.Contains("Part of the frame: pointer input", text);
        Assert.Contains("Object: Canvas/Main/Shop (Button)", text);
        Assert.Equal(SceneIndex.Home, game.World.Scenes.ActiveScene);
        Assert.False(game.World.QuitRequested);
    }

    /// <summary>
    /// At 60 frames a second the gaps are 9 and 11 seconds, one on each side of the ten-second
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(60 * 9, true)]
    [InlineData(60 * 11, false)]
    public void ASecondFaultWithinTenSecondsEndsTheRun(int framesBetween, bool ends)
    {
        var game = Game();
        game.Open(SceneIndex.Home).Step(5);
        Throw(game);
        Assert.Equal(SceneIndex.Home, game.World.Scenes.ActiveScene);
        game.Step(framesBetween);

        Throw(game);

        Assert.Equal(ends, game.World.QuitRequested);
        Assert.Equal(ends, game.World.Faults.Fatal != null);
        // Both faults leave a file, even when the second one ends the run.
        Assert.Equal(2, Directory.GetFiles(folder, "crash-*.log").Length);
    }

    /// <summary>
    /// The limit has to be measured in uncapped frame time: by the capped clock the second fault
    /// would come after six seconds and end the run.
    /// </summary>
    [Fact]
    public void TwoFaultsElevenSecondsApartOnASlowMachineDoNotEndTheRun()
    {
        var game = Game();
        game.Open(SceneIndex.Home).Step(5);
        Throw(game);
        // Sixty frames of 0.18 s each: the game's clock, capped at 0.1 s a frame, sees six seconds of the eleven.
        game.Step(60, 11f / 60f);

        Throw(game);

        Assert.False(game.World.QuitRequested);
        Assert.Null(game.World.Faults.Fatal);
        Assert.Equal(SceneIndex.Home, game.World.Scenes.ActiveScene);
    }

    [Fact]
    public void AFaultWhileHomeIsBuiltEndsTheRun()
    {
        // Adding under Home's index puts this builder in place of the usual one: it builds the
        // real home and then an object that fails in Start. Going home again would only meet the
        // same fault, which is why the run has to end.
        var scenes = GameApp.CreateScenes().Add(SceneIndex.Home, "Home", world =>
        {
            HomeScene.Build(world);
            world.CreateObject("Broken").AddComponent(new Thrower { OnStart = true });
        });
        var game = Game(scenes);
        // The game starts in the shop, so home is first built by the load below.
        game.Open(SceneIndex.Shop).Step(5);
        game.World.Scenes.Load(SceneIndex.Home);
        // Built at the end of this frame; its Start runs in the next.
        game.Step(2);

        var fatal = game.World.Faults.Fatal;
        Assert.NotNull(fatal);
        Assert.True(game.World.QuitRequested);
        // A single file shows that the barrier did not go round in a loop of rebuilding home and
        // failing.
        Assert.Equal(fatal.LogPath, Assert.Single(Directory.GetFiles(folder, "crash-*.log")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private HeadlessHost Game(Runtime.Scenes.SceneTable? scenes = null)
    {
        var services = new WorldServices
        {
            Settings = store, Random = new SeededRandom(2), Clock = new FixedClock(Now), CrashLog = new CrashLog(folder),
        }.With(BattleFixture.GameData).With(SimulationData.Clips).With<IAdsNetwork>(new FakeAds());
        var game = new HeadlessHost(scenes ?? GameApp.CreateScenes(), services);
        // Installed before a scene is opened, so faults in the first scene are caught as well.
        GameFaults.Install(game.World);
        return game;
    }

    /// <summary>
    /// Causes one fault: the new component throws within this single step. The return home must
    /// also remove the broken object, or its next Update would count as a second fault within the
    /// ten seconds.
    /// </summary>
    private static void Throw(HeadlessHost game)
    {
        game.World.CreateObject("Broken").AddComponent(new Thrower());
        game.Step();
    }

    /// <summary>
    /// Fails in one of three ways: in Start if OnStart is set, inside a settings batch if Store is
    /// set, and otherwise plainly in Update.
    /// </summary>
    private sealed class Thrower : Component
    {
        public ISettingsStore? Store;
        public bool OnStart;

        protected override void Start()
        {
            if (OnStart) throw new InvalidOperationException("broken on purpose, at start");
        }

        protected override void Update()
        {
            if (Store != null)
            {
                // Written outside the batch, so it has to survive the fault.
                Store.SetInt("Coin", 1234);
                // The exception leaves this block before the batch is completed, and disposing it
                // on the way out must undo the Gem write.
                using var batch = SettingsBatch.Begin(Store);
                Store.SetInt("Gem", 999);
                Fail();
            }
            throw new InvalidOperationException("broken on purpose");
        }

        /// <summary>
        /// Throws one call below Update, so the log has to list the callers too for Update to
        /// appear in it.
        /// </summary>
        private static void Fail() => throw new InvalidOperationException("broken on purpose, in a batch");
    }
}
