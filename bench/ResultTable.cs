/*
 * Gathers rows through chained Add calls, prints them in padded columns and tells the caller
 * through AllMet whether the run passed.
 */
namespace Harven.Bench;

/// <summary>A small aligned table of figures, each with its goal and whether the goal was met.</summary>
public sealed class ResultTable
{
    private readonly List<(string Metric, string Value, string Goal, string Verdict)> rows = new();

    public ResultTable Add(string metric, string value, string goal = "", bool? met = null)
    {
        // Leaving met null marks a row as information only, which cannot fail the table.
        rows.Add((metric, value, goal, met switch { true => "ok", false => "MISSED", null => "" }));
        return this;
    }

    public bool AllMet => rows.All(r => r.Verdict != "MISSED");

    public void Print(TextWriter output)
    {
        var header = ("metric", "value", "goal", "");
        // The header is measured as a row, so a column is never narrower than its title.
        var all = rows.Prepend(header).ToList();
        var w1 = all.Max(r => r.Item1.Length);
        var w2 = all.Max(r => r.Item2.Length);
        var w3 = all.Max(r => r.Item3.Length);
        foreach (var (metric, value, goal, verdict) in all)
            output.WriteLine($"  {metric.PadRight(w1)}  {value.PadLeft(w2)}  {goal.PadRight(w3)}  {verdict}".TrimEnd());
    }
}
