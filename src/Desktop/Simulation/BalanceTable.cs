using System.Globalization;
using Harven.Game.Simulation;

namespace Harven.Desktop.Simulation;

/// <summary>The balance run's result as a Markdown table, ready to paste into content/README.md.</summary>
public static class BalanceTable
{
    public static void Write(TextWriter output, string heroName, SimulationSetup setup, IReadOnlyList<LevelReport> reports)
    {
        var c = CultureInfo.InvariantCulture;
        output.WriteLine(string.Format(c, "Hero {0} ({1}), {2} beans a level, seed {3}, at most {4:0} s a level", setup.HeroId, heroName,
            setup.Beans, setup.Seed, setup.TimeCapSeconds));
        output.WriteLine();
        output.WriteLine("| Level | Result | Game seconds | Damage dealt | Damage taken | Beans used |");
        output.WriteLine("|---|---|---|---|---|---|");
        var won = 0;
        foreach (var r in reports)
        {
            if (r.Won) won++;
            output.WriteLine(string.Format(c, "| {0} | {1} | {2:0.0} | {3} | {4} | {5} |", r.Level, Result(r.Outcome), r.GameSeconds,
                r.DamageDealt, r.DamageTaken, r.BeansUsed));
        }
        output.WriteLine();
        output.WriteLine(string.Format(c, "Won {0} of {1}.", won, reports.Count));
    }

    public static string Result(BattleOutcome outcome) => outcome switch
    {
        BattleOutcome.Won => "won",
        BattleOutcome.Lost => "lost",
        _ => "time up",
    };
}
