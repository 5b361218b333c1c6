using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell.Content;

namespace Harven.Bench.Memory;

/// <summary>
/// Every level drawn in the one window, one after another, each with the next of the heroes in
/// turn so that all of them are drawn: the level's last wave, a few seconds of it with the hero
/// casting, its pictures uploaded as the game uploads them. Each level opens as a new screen does
/// in the game: built, then given back what the last one left while nothing is shown yet.
/// </summary>
internal sealed class LevelTour(GameData data, GameAudio audio, Renderer renderer, Letterbox letterbox)
{
    public const int FramesPerLevel = 180;

    /// <summary>RSS and the managed heap after each level, MB.</summary>
    public List<(double Rss, double Heap)> Samples { get; } = new();

    /// <summary>Milliseconds each switch took to free what the level before drew and upload what this one draws.</summary>
    public List<double> SwitchMs { get; } = new();

    /// <summary>Draws levels 1 to <paramref name="levels"/>; <paramref name="sample"/> measures the process after each.</summary>
    public void Run(int levels, Func<(double Rss, double Heap)> sample)
    {
        var activation = 0;
        for (var level = 1; level <= levels; level++)
        {
            var hero = (level - 1) % ContentRules.HeroCount;
            var battle = HeavyBattle.OpenLastWave(data, level, audio, hero);
            var world = battle.Game.World;
            var memory = new MemoryReleaseGate(() => FreeForNewScreen(world), MemoryRelease.CollectInBackground);
            memory.AfterPass(++activation, newSceneHidden: true, uploadsCaughtUp: false);
            for (var frame = 0; frame < FramesPerLevel; frame++)
            {
                battle.Step();
                renderer.DrawFrame(world, letterbox);
                memory.AfterPass(activation, newSceneHidden: false, uploadsCaughtUp: renderer.CaughtUp);
            }
            Samples.Add(sample());
        }
    }

    // As the game's loop does at a switch, behind the loading overlay.
    private void FreeForNewScreen(Harven.Runtime.World next)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        renderer.FreeOffScreen(next);
        SwitchMs.Add(System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        MemoryRelease.GiveBack();
    }
}
