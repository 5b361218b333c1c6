/*
 * Damages one content table in a private copy of the built game, starts that copy and checks how
 * it stops. The same four kinds of damage go through the balance run and the windowed game, so
 * both ways of starting must report them alike. Breaks pairs each damage name with its message,
 * Break applies the damage, and AssertStoppedWith judges the run. The damage must come before the
 * start, because the game reads its tables then.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>
/// The built game over a broken content folder: it stops before any scene opens, with exit code 1
/// and one line naming the file, the record and the rule; never a stack trace.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class BrokenContentTests
{
    private const string Lead = "Harven Arena cannot start: a content file is broken. ";

    /// <summary>
    /// Each message is only the beginning of the report: the last two stop before the byte position
    /// and the folder, which the test does not pin down. The names in the first column must match
    /// the cases in Break.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "empty wave", "levels.json: BossLevel[12].NumberWawe[0].Wave.BossWave: a wave needs at least one boss record, has 0" },
        { "wrong skill template", "heroes.json: Hero[2].inforSkill[3].Skill: template \"hero_2_skill_2\" carries SkillLaser, but skill 3 must carry SkillTargetHero" },
        { "malformed json", "bosses.json: line 2, byte " },
        { "missing file", "levels.json: $: file not found in " },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void TheBalanceRunOverBrokenContentNamesTheFileTheRecordAndTheRule(string damage, string message)
    {
        // A fresh copy for each case keeps one kind of damage from reaching the next case or the
        // build itself.
        using var game = new CopiedGame();
        Break(game.ContentFolder, damage);

        var run = game.Run(["--simulate", "1", "--hero", "0"], window: false);

        AssertStoppedWith(run, message);
        // The run must stop before it prints any part of its table.
        Assert.Equal("", run.Output);
    }

    [WindowTheory]
    [MemberData(nameof(Breaks))]
    public void TheWindowedGameOverBrokenContentNamesTheFileTheRecordAndTheRule(string damage, string message)
    {
        using var game = new CopiedGame();
        Break(game.ContentFolder, damage);

        var run = game.Run(["--profile", game.File("profile.db"), "--frames", "60"], window: true);

        AssertStoppedWith(run, message);
    }

    private static void AssertStoppedWith(AppRun run, string message)
    {
        Assert.True(run.ExitCode == 1, run.ToString());
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Exactly one line may carry the lead text, so a fault reported twice fails as well. Other
        // lines on stderr are tolerated, apart from those ruled out below.
        var reports = lines.Where(line => line.StartsWith(Lead, StringComparison.Ordinal)).ToList();
        Assert.True(reports.Count == 1, run.ToString());
        Assert.StartsWith(Lead + message, reports[0]);
        // Stack frames in .NET begin with "at " after their indent, so this catches a trace even
        // when the report itself is right.
        Assert.DoesNotContain(lines, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal) || line.Contains("Unhandled exception"));
    }

    private static void Break(string folder, string damage)
    {
        switch (damage)
        {
            case "empty wave":
                // The indexes 12 and 0 appear again in the expected message, so change them
                // together. The file stays valid JSON; only the rule about wave size is broken.
                Edit(folder, "levels.json", root => root["BossLevel"]![12]!["NumberWawe"]![0]!["Wave"]!["BossWave"] = new JsonArray());
                break;
            case "wrong skill template":
                // Points skill 3 at a template that exists but carries another kind of skill, so
                // the name is found and the mismatch is what gets reported.
                Edit(folder, "heroes.json", root => root["Hero"]![2]!["inforSkill"]![3]!["Skill"] = "hero_2_skill_2");
                break;
            case "malformed json":
                File.WriteAllText(Path.Combine(folder, "bosses.json"), "{\n  \"Boss\": [,]\n}\n");
                break;
            case "missing file":
                File.Delete(Path.Combine(folder, "levels.json"));
                break;
            default:
                throw new ArgumentException("no such damage: " + damage);
        }
    }

    private static void Edit(string folder, string file, Action<JsonNode> change)
    {
        var path = Path.Combine(folder, file);
        // Comments must be skipped explicitly, as the parser refuses them by default. They are
        // lost when the file is written back, which does no harm in a copy.
        var root = JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        change(root);
        File.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }
}
