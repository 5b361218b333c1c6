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
        var setup = new SimulationSetup(options.Hero ?? 0, options.Beans ?? 0, options.Seed ?? DefaultSeed, Pilot: options.Pilot ?? PilotKind.Player);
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
        var heroName = data.Content.Heroes.Hero[setup.HeroId].NameHero;
        return levels.Count == 1 ? RunSerial(data, setup, levels, output, progress, progressIsTerminal) : RunParallel(heroName, setup, levels, output, progress);
    }

    /// <summary>Plays the levels one after another in this process; each level on a fresh profile with its own seed.</summary>
    public static int RunSerial(GameData data, SimulationSetup setup, IReadOnlyList<int> levels, TextWriter output, TextWriter progress, bool progressIsTerminal)
    {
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

    public static string PilotName(PilotKind pilot) => pilot == PilotKind.Simple ? "simple" : "player";

    // Each level is a run of its own, one a core; every level plays on a fresh profile with a seed
    // of its own, so the rows are those of a serial run.
    private static int RunParallel(string heroName, SimulationSetup setup, IReadOnlyList<int> levels, TextWriter output, TextWriter progress)
    {
        var c = System.Globalization.CultureInfo.InvariantCulture;
        var commands = new List<string[]>(levels.Count);
        foreach (var level in levels)
            commands.Add(["--simulate", level.ToString(c), "--hero", setup.HeroId.ToString(c), "--beans", setup.Beans.ToString(c), "--seed", setup.Seed.ToString(c), "--pilot", PilotName(setup.Pilot)]);
        var gate = new object();
        var results = Workers.RunAll(commands, done =>
        {
            lock (gate) progress.WriteLine($"level {done}/{levels.Count} done");
        });
        var rows = new List<string>(levels.Count);
        for (var i = 0; i < results.Length; i++)
        {
            var row = results[i] == null ? null : BalanceTable.Row(results[i]!, levels[i]);
            if (row == null)
            {
                progress.WriteLine($"the balance run of level {levels[i]} failed");
                return 1;
            }
            rows.Add(row);
        }
        BalanceTable.Write(output, heroName, setup, rows);
        return 0;
    }
}
