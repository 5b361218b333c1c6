/*
 * Holds the settings table in README.md to SettingChoices.All, so a setting that is added, moved
 * or changed must be changed in both places. Rows finds the table by its exact header line and
 * cuts it into cells. One test compares the captions in order, the other compares each row's four
 * cells with its setting.
 */
using Harven.Game.Settings;
using Harven.Game.Tests.Fixtures;

namespace Harven.Game.Tests.Settings;

/// <summary>The README's settings table says what the setting definitions say.</summary>
public sealed class SettingsReadmeTests
{
    private const string Header = "| Setting | Choices | Default | Stored as |";

    public static TheoryData<string> Keys => new(SettingChoices.All.Select(s => s.Key));

    [Fact]
    public void TheTableHasOneRowForEachSettingAndNoOther()
    {
        Assert.Equal(SettingChoices.All.Select(s => s.Caption), Rows().Select(r => r[0]));
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void TheRowGivesTheChoicesTheDefaultAndTheStoredKey(string key)
    {
        var setting = SettingChoices.All.Single(s => s.Key == key);

        var row = Rows().Single(r => r[0] == setting.Caption);

        Assert.Equal([setting.Caption, string.Join(", ", setting.Choices), setting.Choices[setting.Default], $"`{setting.Key}`"], row);
    }

    private static List<string[]> Rows()
    {
        var lines = Readme.Text().Split('\n');
        var at = Array.FindIndex(lines, l => l.TrimEnd() == Header);
        Assert.True(at >= 0, $"README.md has no table \"{Header}\"");
        var rows = new List<string[]>();
        // Begins two lines below the header to pass the separator row, and ends at the first line
        // that does not open with a bar, so a blank line closes the table.
        for (var i = at + 2; i < lines.Length && lines[i].StartsWith('|'); i++)
            rows.Add(lines[i].Trim().Trim('|').Split(" | ").Select(c => c.Trim()).ToArray());
        return rows;
    }
}
