/*
 * Measures the battle scene with the boss controller's object inactive, while Load plays the part
 * of the player and keeps the arena full of shots. Open must come first, because Load reaches the
 * hero and the HUD through static instances that it expects to be set. Warm-up goes through
 * Load.Frame; the measured loop calls Load.Prepare and the game's step separately, so that only
 * the step is timed. Each frame is then filed as spawning or quiet, and only quiet frames are held
 * to the goal of zero bytes.
 */
using System.Diagnostics;
using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Runtime;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Bench;

/// <summary>
/// The hero's side of the real battle scene under load: the hero walking back and forth and
/// casting whichever skill comes next the moment it may, pickups dropping, and straight shots
/// topped up so that 40 hero projectiles are always alive. The bosses' side is switched off so
/// the figures are the hero side's own. Logic time per frame, and the bytes allocated in frames
/// in which nothing was created.
/// </summary>
public static class HeroBattleBench
{
    private const int WarmUpFrames = 3000;
    private const int MeasuredFrames = 20_000;
    private const int Projectiles = 40;
    private const int TurnEvery = 90;
    private const double GoalNanoseconds = 50_000;
    private const int HeroId = 20;

    private static readonly Vector3[] WalkPoints = [new(-3.5f, -1.5f, 0f), new(-1f, 0.2f, 0f)];

    public static int Run()
    {
        var data = GameData.LoadShipped();
        var game = Open(data);
        var load = new Load(game.World, data);
        // Frame numbers start again at 0 in the measured loop, and the walk with them: the last
        // turn of the warm-up comes at frame 2970, so that leg is cut short after 30 frames.
        for (var i = 0; i < WarmUpFrames; i++) load.Frame(game, i);

        var ticks = new long[MeasuredFrames];
        var spawned = new bool[MeasuredFrames];
        var alive = new int[MeasuredFrames];
        long quietBytes = 0, spawnBytes = 0;
        var objects = game.World.Objects;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var collections = GC.CollectionCount(0);
        var createdBefore = false;
        var allocatingQuietFrames = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // Prepare's own shots exist before lastId is read, so the id comparison cannot see
            // them; its return value is what reports them.
            var toppedUp = load.Prepare(i);
            alive[i] = load.Alive;
            var lastId = objects[^1].Id;
            // Pickups are counted before the readings start and again after they end, so neither
            // walk over the objects is charged to the step.
            var pickups = load.Pickups();
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.Step();
            ticks[i] = Stopwatch.GetTimestamp() - start;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            var created = toppedUp || objects[^1].Id > lastId;
            // Copies made late in a frame start and take their first animation step in the next one,
            // and a pickup taken (the shield has no flash) starts a countdown: those frames spawn too.
            spawned[i] = created || createdBefore || load.Pickups() < pickups;
            // Carries over created, not spawned[i]: a frame marked only because of the one before
            // it would otherwise mark the next, and so on without end. A creation in frame 7 alone
            // marks 7 and 8, and leaves 9 quiet.
            createdBefore = created;
            if (spawned[i]) spawnBytes += allocated;
            else quietBytes += allocated;
            // Counting frames beside bytes tells one large allocation from a small one that keeps
            // coming back.
            if (!spawned[i] && allocated > 0) allocatingQuietFrames++;
        }
        collections = GC.CollectionCount(0) - collections;

        // Both groups come from the same array, so the two means split the overall one; a spawning
        // frame here may be one that merely followed a creation.
        var quiet = Ticks.Select(ticks, spawned, false);
        var busy = Ticks.Select(ticks, spawned, true);
        var mean = Ticks.MeanNanoseconds(ticks);
        var table = new ResultTable()
            .Add("ns per frame, mean", $"{mean:N0}", $"< {GoalNanoseconds:N0}", mean < GoalNanoseconds)
            .Add("ns per frame, median", $"{Ticks.PercentileNanoseconds(ticks, 0.5):N0}")
            .Add("ns per frame, 99th percentile", $"{Ticks.PercentileNanoseconds(ticks, 0.99):N0}")
            .Add("ns per frame without spawns, mean", $"{Ticks.MeanNanoseconds(quiet):N0}")
            .Add("ns per frame with spawns, mean", $"{Ticks.MeanNanoseconds(busy):N0}")
            .Add("bytes per frame without spawns", $"{(quiet.Length == 0 ? 0 : (double)quietBytes / quiet.Length):N2}", "0", quietBytes == 0)
            .Add("bytes per frame with spawns", $"{(busy.Length == 0 ? 0 : (double)spawnBytes / busy.Length):N0}")
            .Add("frames with spawns", $"{busy.Length:N0} of {MeasuredFrames:N0}")
            .Add("frames without spawns that allocated", $"{allocatingQuietFrames}")
            .Add("hero projectiles alive, least", $"{alive.Min()}", $">= {Projectiles}", alive.Min() >= Projectiles)
            .Add("gen-0 collections", $"{collections}")
            .Add("live objects", $"{objects.Count}")
            .Add("colliders", $"{game.World.Physics.ColliderCount}");
        Console.WriteLine($"hero: hero {HeroId} casting every skill as soon as it may, {Projectiles} projectiles alive; " +
            $"{MeasuredFrames:N0} frames after {WarmUpFrames:N0} of warm-up");
        table.Print(Console.Out);
        Console.WriteLine($"  (multiply-add {MachineSpeed.MultiplyAddNanoseconds():F2} ns on this machine)");
        return table.AllMet ? 0 : 1;
    }

    /// <summary>
    /// The hero is unlocked and chosen in GameManager's static state before the scene opens. The
    /// fixed seed gives the random service the same starting point in each run.
    /// </summary>
    private static HeadlessHost Open(GameData data)
    {
        var services = new WorldServices { Settings = new MemorySettingsStore(), Random = new SeededRandom(11) }.With(data);
        var game = new HeadlessHost(new SceneTable().Add(BattleScene.BuildIndex, "Battle", BattleScene.Build), services);
        GameManager.UpdateHeroUnlock(HeroId);
        GameManager.HeroActive = HeroId;
        game.Open(BattleScene.BuildIndex);
        // Done before the first step, so the bosses' controller is already inactive when the scene
        // first runs.
        BossController.instance?.GameObject.SetActive(false);
        game.Step();
        return game;
    }

    /// <summary>What the player and the bench do between two frames: walk, cast, keep the projectiles topped up.</summary>
    private sealed class Load(World world, GameData data)
    {
        /// <summary>
        /// Looked up once, so that topping up does not repeat the lookup by name.
        /// </summary>
        private readonly ObjectTemplate shot = data.Templates.Get(ContentNames.HeroSkillTemplate(HeroId, 0));
        /// <summary>
        /// Separate from the world's random service, so the places of the extra shots do not use up
        /// numbers the game would draw; the fixed seed repeats the same places each run.
        /// </summary>
        private readonly Random random = new(5);
        private int skill;

        public int Alive { get; private set; }

        public void Frame(HeadlessHost game, int frame)
        {
            Prepare(frame);
            game.Step();
        }

        /// <summary>Returns whether it created projectiles of its own.</summary>
        public bool Prepare(int frame)
        {
            var player = PlayerController.instance!;
            // Integer division numbers the legs and the remainder picks the point: frame 180 is
            // leg 2 and goes to the first point, frame 270 is leg 3 and goes to the second.
            if (frame % TurnEvery == 0) player.ControlMovement(WalkPoints[frame / TurnEvery % WalkPoints.Length]);
            var ui = GameUI.instance!;
            // Health is refilled each frame so that the hero outlasts the run, while KI is
            // refilled only just before a cast.
            ui.HPLive = ui.HP;
            // The next cast waits until the hero reports the last one done; the index then runs 0
            // to 4 and wraps, moving on after each call.
            if (player.harven!.isSkillDone)
            {
                ui.KILive = ui.KI;
                ui.CastSkill(skill);
                skill = (skill + 1) % 5;
            }
            // Counted after the cast, so projectiles it has already put into the world reduce the
            // number to add.
            Alive = CountProjectiles();
            var created = false;
            // Alive goes up with each shot added: from 37 it creates three and ends at 40, while
            // from 45 it creates none, stays at 45 and the method returns false.
            for (; Alive < Projectiles; Alive++)
            {
                // Places the shot at random with x from -4 to -1 and y from -2 to 2.
                world.Instantiate(shot, new Vector3(-4f + (float)random.NextDouble() * 3f, -2f + (float)random.NextDouble() * 4f, 0f));
                created = true;
            }
            return created;
        }

        /// <summary>Pickups drifting through the arena now.</summary>
        public int Pickups()
        {
            // Walking by index needs no enumerator. Garbage made here would miss the byte figures
            // but could still add to the gen-0 collections.
            var count = 0;
            var objects = world.Objects;
            for (var i = 0; i < objects.Count; i++)
                if (objects[i].IsLive && objects[i].GetComponent<Item>() != null) count++;
            return count;
        }

        private int CountProjectiles()
        {
            var count = 0;
            var objects = world.Objects;
            for (var i = 0; i < objects.Count; i++)
            {
                var go = objects[i];
                // Objects waiting for removal are left out so that their replacements come in this
                // frame, and children are left out so that a projectile built of several objects
                // counts once, by its root.
                if (!go.IsLive || go.IsRemovalPending || go.Transform.Parent != null) continue;
                // One match is enough, so an object carrying several of these components still
                // counts once. A new kind of hero projectile must be added here, or extra shots
                // would be created in its place.
                if (go.GetComponent<SkillSingleHero>() != null || go.GetComponent<SkillSingleTargetHero>() != null
                    || go.GetComponent<SkillLaser>() != null || go.GetComponent<SkillTargetHero>() != null) count++;
            }
            return count;
        }
    }
}
