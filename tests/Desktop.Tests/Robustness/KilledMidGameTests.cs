using System.Globalization;
using Harven.Desktop.Tests.Support;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>
/// The game killed outright (SIGKILL) while it plays on a real profile file: every value it had
/// written, as it printed them after each write returned, is in the file when it is opened again.
/// </summary>
public sealed class KilledMidGameTests
{
    [Fact]
    public async Task AKillDuringABattleLosesNoWrittenValue()
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        using var child = BattleWriterChild.Start(profile, holdAtPayout: false);
        using var guard = new CancellationTokenSource(TimeSpan.FromMinutes(3));

        // Past two payouts and into the third level's battle, where the pilot eats its beans.
        var printed = await ReadUntil(child, guard.Token, line => line == "level 3");
        printed.AddRange(await ReadUntil(child, guard.Token, line => line.StartsWith("battle Bean ", StringComparison.Ordinal) && !line.EndsWith(" 10")));
        Assert.False(child.HasExited);
        printed.AddRange(await child.KillAndReadRestAsync(guard.Token));

        Assert.NotEqual(0, child.ExitCode);
        var expected = LastValues(printed);
        Assert.Contains("Coin", expected.Keys);
        // The one write under way when the kill came may have landed without being printed.
        var differing = Differences(profile, expected);
        Assert.True(differing.Count <= 1, "written but lost: " + string.Join(", ", differing));
    }

    [Fact]
    public async Task AKillInTheMiddleOfTheVictoryPayKeepsNoneOfIt()
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        using var child = BattleWriterChild.Start(profile, holdAtPayout: true);
        using var guard = new CancellationTokenSource(TimeSpan.FromMinutes(3));

        // The helper stops right after the victory coins and before the bonus and the unlock.
        var printed = await ReadUntil(child, guard.Token, line => line.StartsWith("payout ", StringComparison.Ordinal));
        Assert.False(child.HasExited);
        printed.AddRange(await child.KillAndReadRestAsync(guard.Token));

        Assert.Equal("payout Coin", string.Join(' ', printed[^1].Split(' ')[..2]));
        // The pay is one batch: the battle before it is kept whole, the coins it had begun to pay are not.
        var battle = LastValues(printed.Where(line => line.StartsWith("battle ", StringComparison.Ordinal)));
        Assert.Empty(Differences(profile, battle));
        using var reopened = SqliteSettingsStore.Open(profile, TextWriter.Null);
        Assert.Equal(battle["Coin"], reopened.GetInt("Coin"));
        Assert.Equal(1, reopened.GetInt("LevelUnlock"));
    }

    private static async Task<List<string>> ReadUntil(BattleWriterChild child, CancellationToken cancel, Func<string, bool> stop)
    {
        var lines = new List<string>();
        while (true)
        {
            var line = await child.ReadLineAsync(cancel);
            if (line == null) Assert.Fail("the battle writer stopped early: " + await child.ErrorsAsync());
            lines.Add(line);
            if (stop(line)) return lines;
        }
    }

    // "battle Bean 9" and "payout Coin 261" lines; the level markers carry no value.
    private static Dictionary<string, int> LastValues(IEnumerable<string> lines)
    {
        var values = new Dictionary<string, int>();
        foreach (var line in lines)
        {
            var parts = line.Split(' ');
            if (parts.Length == 3 && parts[0] is "battle" or "payout") values[parts[1]] = int.Parse(parts[2], CultureInfo.InvariantCulture);
        }
        return values;
    }

    private static List<string> Differences(string profile, Dictionary<string, int> expected)
    {
        using var reopened = SqliteSettingsStore.Open(profile, TextWriter.Null);
        var differing = new List<string>();
        foreach (var (key, value) in expected)
        {
            var stored = reopened.HasKey(key) ? reopened.GetInt(key).ToString(CultureInfo.InvariantCulture) : "missing";
            if (stored != value.ToString(CultureInfo.InvariantCulture)) differing.Add($"{key} printed {value}, stored {stored}");
        }
        return differing;
    }
}
