using Harven.Desktop.Options;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell.Content;
using Harven.Game.Simulation;

namespace Harven.Desktop.Simulation;

/// <summary>The headless balance run: plays the levels asked for with the scripted pilot, no window, and prints the table.</summary>
public static class SimulationCommand
{
    public const int DefaultSeed = 1;

    /// <summary>Returns 0 when every level was played, 1 when the content is broken.</summary>
    public static int Run(DesktopOptions options, TextWriter output, TextWriter progress, bool progressIsTerminal)
    {
        var levels = options.SimulateLevels ?? throw new ArgumentException("no levels to simulate", nameof(options));
        var setup = new SimulationSetup(options.Hero ?? 0, options.Beans ?? 0, options.Seed ?? DefaultSeed);
        GameData data;
        try
        {
            data = GameData.LoadShipped();
        }
        catch (ContentException broken)
        {
            progress.WriteLine($"Harven Arena cannot start: a content file is broken. {broken.Message}");
            return 1;
        }
        var line = new ProgressLine(progress, progressIsTerminal);
        var runner = new BalanceRunner(data, new GameAudio());
        var reports = new List<LevelReport>(levels.Count);
        for (var i = 0; i < levels.Count; i++)
        {
            var index = i;
            runner.Progress = (level, seconds) => line.Show(index + 1, levels.Count, level, seconds);
            line.Show(i + 1, levels.Count, levels[i], 0f);
            reports.Add(runner.Play(levels[i], setup));
        }
        line.Finish();
        BalanceTable.Write(output, data.Content.Heroes.Hero[setup.HeroId].NameHero, setup, reports);
        return 0;
    }
}
