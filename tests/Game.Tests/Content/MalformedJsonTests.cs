/*
 * Checks how the loader reports text that is not well-formed JSON, and that comments are still
 * accepted. One table is damaged while the other two stay valid, so the file named in the error
 * must be the damaged one. Messages are matched in pieces, because part of the wording comes from
 * the JSON parser.
 */
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

public class MalformedJsonTests
{
    /// <summary>
    /// Lines and bytes count from 1. In the first case the third line is four spaces, a brace and a
    /// comma, which puts the comma at byte 6.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Hero\": [\n    {,\n", "heroes.json: line 3, byte 6: malformed JSON: ", "','")]
    [InlineData("", "heroes.json: line 1, byte 1: malformed JSON: ", "does not contain any JSON")]
    [InlineData("{ \"Hero\": [] } x", "heroes.json: line 1, byte 16: malformed JSON: ", "'x'")]
    [InlineData("{\n  \"Hero\": [\n", "heroes.json: line 3, byte 1: malformed JSON: ", "should be closed")]
    [InlineData("{ \"Hero\": [ ], }", "heroes.json: line 1, byte 16: malformed JSON: ", "trailing comma")]
    // Positions count bytes: the accented letter takes two.
    [InlineData("{ \"Hero\": [ \"\u00e9\" 5 ] }", "heroes.json: line 1, byte 18: malformed JSON: ", "'5'")]
    public void MalformedHeroesFileGivesLineAndBytePosition(string text, string expectedStart, string parserDetail)
    {
        var (_, bosses, levels) = ContentFixture.Json();

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(text, bosses, levels, new SchemeResolver()));

        Assert.StartsWith(expectedStart, error.Message);
        Assert.Contains(parserDetail, error.Message);
        // System.Text.Json adds its own zero-based LineNumber to its messages; it must not appear
        // beside the position counted from 1.
        Assert.DoesNotContain("LineNumber", error.Message);
    }

    [Fact]
    public void MalformedLevelsFileIsNamedAsSuch()
    {
        var (heroes, bosses, levels) = ContentFixture.Json();
        // This hits every level with boss 1 and leaves a stray second number. It relies on the
        // serializer writing a space after the colon: without a match the text stays valid and
        // nothing is thrown.
        var broken = levels.Replace("\"IdBoss\": 1", "\"IdBoss\": 1 1");

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(heroes, bosses, broken, new SchemeResolver()));

        Assert.StartsWith("levels.json: line ", error.Message);
        Assert.Contains(": malformed JSON: ", error.Message);
    }

    [Fact]
    public void CommentsAreAllowedForTheDesigners()
    {
        var (heroes, bosses, levels) = ContentFixture.Json();
        var commented = "// bosses in the order of the wave controller's template list\n" + bosses;

        var content = ContentLoader.Load(heroes, commented, levels, new SchemeResolver());

        Assert.Equal(2, content.Bosses.Boss.Length);
    }
}
