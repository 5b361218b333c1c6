namespace Harven.Game.Tests.Content;

public class ContentReadmeTests
{
    public static TheoryData<string> Tables => new(ContentReadme.Tables);

    [Theory]
    [MemberData(nameof(Tables))]
    public void ReadmeTableMatchesTheShippedJson(string table)
    {
        var readme = File.ReadAllText(Path.Combine(ShippedContent.SourceFolder, "README.md")).ReplaceLineEndings("\n");
        var expected = ContentReadme.Render(table, ShippedContent.Load());

        var actual = ContentReadme.Section(readme, table);

        // On a mismatch the expected table is in the message, ready to paste into the README.
        Assert.True(actual == expected, $"content/README.md table \"{table}\" is out of date; it should read:\n{expected}");
    }
}
