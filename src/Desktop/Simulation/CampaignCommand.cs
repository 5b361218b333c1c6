/*
 * Plays the campaign without a window and returns a process exit code. Run fills missing options
 * with defaults, then branches: one seed is played in this process and written as a table, while a
 * range of seeds becomes one command line per seed for Workers.RunAll. The text each of those runs
 * returns is read back by CampaignFigures.Parse, and the rows go to SeedSummary. Reports go to the
 * output writer, and progress and failure messages to the progress writer, so the two can be
 * redirected apart.
 */
using System.Globalization;
using Harven.Desktop.Options;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Shell.Content;
using Harven.Game.Simulation;
using Harven.Game.Simulation.Campaign;

namespace Harven.Desktop.Simulation;

/// <summary>The headless campaign: the whole game played from a fresh profile, day by day; one seed, or several side by side.</summary>
public static class CampaignCommand
{
    /// <summary>Returns 0 when the campaign was played, 1 when the content is broken or a seed's run failed.</summary>
    public static int Run(DesktopOptions options, TextWriter output, TextWriter progress)
    {
        var setup = new CampaignSetup(options.Strategy ?? CampaignStrategy.Videos, options.Seed ?? SimulationCommand.DefaultSeed,
            options.Days ?? CampaignSetup.DefaultDays, options.Minutes ?? CampaignSetup.DefaultMinutes, options.Pilot ?? PilotKind.Player,
            options.FieldBelow ?? CampaignSetup.DefaultFieldBelow);
        // A seed range takes precedence: RunSeeds passes on the rest of the setup but never reads
        // its single seed.
        return options.Seeds is { } seeds ? RunSeeds(setup, seeds, output, progress) : RunOne(setup, output, progress);
    }

    private static int RunOne(CampaignSetup setup, TextWriter output, TextWriter progress)
    {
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
        // The level count starts at -1, which no count of won levels equals, so the first callback
        // prints even when it reports day 0 with 0 levels.
        var shown = (Day: 0, Levels: -1);
        var player = new CampaignPlayer(data, new GameAudio(), setup)
        {
            Progress = (day, levels) =>
            {
                // Repeated reports of the same day and level count print nothing.
                if ((day, levels) == shown) return;
                shown = (day, levels);
                progress.WriteLine($"day {day}/{setup.Days}: {levels} of 60 levels won");
            },
        };
        CampaignTable.Write(output, player.Play());
        return 0;
    }

    private static int RunSeeds(CampaignSetup setup, (int From, int To) seeds, TextWriter output, TextWriter progress)
    {
        var c = CultureInfo.InvariantCulture;
        var commands = new List<string[]>();
        // Both ends are included, and command i belongs to seed From + i: seeds 3 to 5 give three
        // commands, with seed 3 at index 0.
        for (var seed = seeds.From; seed <= seeds.To; seed++)
            commands.Add(["--campaign", "--strategy", CampaignTable.Name(setup.Strategy), "--seed", seed.ToString(c),
                "--days", setup.Days.ToString(c), "--minutes", setup.MinutesPerDay.ToString(c), "--pilot", SimulationCommand.PilotName(setup.Pilot),
                "--field-below", setup.FieldBelow.ToString(c)]);
        var lockProgress = new object();
        var results = Workers.RunAll(commands, done =>
        {
            lock (lockProgress) progress.WriteLine($"seed {done}/{commands.Count} done");
        });
        var figures = new List<double[]>();
        for (var i = 0; i < results.Length; i++)
        {
            // A missing result and text without a well-formed figures line both count as failure.
            // The first one ends the command before any summary is written.
            if (results[i] is not { } text || CampaignFigures.Parse(text) is not { } values)
            {
                progress.WriteLine($"the campaign of seed {seeds.From + i} failed");
                return 1;
            }
            figures.Add(values);
        }
        SeedSummary.Write(output, setup, seeds, figures);
        return 0;
    }
}
