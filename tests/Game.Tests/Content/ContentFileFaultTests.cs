/*
 * Damages heroes.json on disk and checks the one-line refusal that ContentLoader.LoadFolder gives.
 * xUnit builds a new instance for each case, so the constructor fills a private temporary folder
 * with the shipped JSON files and Dispose removes it. Tests then rewrite text, overwrite a byte or
 * put something else at the path before calling Load.
 */
using System.Text;
using Harven.Game.Shell.Content;
using Harven.Runtime.Tests.Services;

namespace Harven.Game.Tests.Content;

/// <summary>
/// Content files broken in ways the record rules do not see: what lies in the file's place, the
/// bytes it is made of, a value laid out over lines, a name of any length. Each is refused with one
/// true line naming the file.
/// </summary>
public sealed class ContentFileFaultTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harven-content-faults-").FullName;

    public ContentFileFaultTests()
    {
        // Working on copies keeps the shipped files whole for other tests, and leaves heroes.json
        // as the only damaged file.
        foreach (var file in Directory.GetFiles(ContentLoader.DefaultFolder, "*.json"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    private string Heroes => Path.Combine(folder, ContentLoader.HeroesFile);

    /// <summary>
    /// Recursive, because the folder still holds the copies and, in one test, a directory named
    /// heroes.json.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    // What replaces the first hero's "HP": 1000 in the text, and the message that must come of it.
    public static TheoryData<string, string> Values => new()
    {
        { "[\n        1,\n        2\n      ]", "heroes.json: Hero[0].HP: must be a whole number, is a list [ ... ]" },
        { "{\n        \"a\": 1\n      }", "heroes.json: Hero[0].HP: must be a whole number, is a record { ... }" },
        { "1000, \"" + new string('x', 100_000) + "\": 1", "heroes.json: Hero[0]." + new string('x', 77) + "...: unknown field; HeroInfor has NameHero, HP, KI, Power, Evolutionl, Price, Speed, Icon, inforSkill" },
        { "1000, \"\\ud800\": 1", "heroes.json: Hero[0]: a field name is not a text of whole characters (an escape such as \\ud800 alone is half of one)" },
    };

    /// <summary>
    /// The long-name row shows the cut: of 100,000 characters 77 are kept and "..." follows, 80 in
    /// all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void AValueOrNameOfAnyShapeGivesOneLine(string value, string message)
    {
        var text = File.ReadAllText(Heroes);
        // Edited as text, since JsonEdit writes the document out anew and would lose the line
        // breaks under test.
        File.WriteAllText(Heroes, Once(text, "\"HP\": 1000", "\"HP\": " + value));

        var error = Assert.Throws<ContentException>(Load);

        Assert.Equal(message, error.Message);
        // Holds for any row added later, even one whose expected message itself breaks the rule.
        Assert.DoesNotContain('\n', error.Message);
        Assert.DoesNotContain("System.", error.Message);
    }

    [Fact]
    public void HalfACharacterInATextIsRefused()
    {
        var text = File.ReadAllText(Heroes);
        // The doubled backslash puts the escape itself into the file, so its bytes are valid UTF-8
        // and the fault appears only when the string is decoded.
        File.WriteAllText(Heroes, Once(text, "\"Brannoc the Squire\"", "\"Bran\\ud800noc\""));

        var error = Assert.Throws<ContentException>(Load);

        Assert.Equal("heroes.json: Hero[0].NameHero: must be a text of whole characters (an escape such as \\ud800 alone is half of one), is \"Bran\\ud800noc\"", error.Message);
    }

    [Fact]
    public void BytesThatAreNoUtf8AreRefused()
    {
        var bytes = File.ReadAllBytes(Heroes);
        // A character index serves as a byte index only while everything before the name is ASCII.
        var at = Encoding.UTF8.GetString(bytes).IndexOf("Brannoc", StringComparison.Ordinal);
        // 0xFF occurs nowhere in valid UTF-8.
        bytes[at] = 0xFF;
        File.WriteAllBytes(Heroes, bytes);

        var error = Assert.Throws<ContentException>(Load);

        Assert.Equal($"heroes.json: $: is not valid UTF-8 (byte {at} of the file)", error.Message);
    }

    [Fact]
    public void AFolderInPlaceOfAFileIsCalledAFolder()
    {
        File.Delete(Heroes);
        // The file has to go first, as a directory cannot be created over it.
        Directory.CreateDirectory(Heroes);

        var error = Assert.Throws<ContentException>(Load);

        Assert.Equal($"heroes.json: $: is a folder, not a file, in {folder}", error.Message);
    }

    [NonRegularFileFact]
    public void AFifoInPlaceOfAFileIsRefusedWithoutWaiting()
    {
        File.Delete(Heroes);
        NonRegularFile.MakeFifo(Heroes);

        // Opening a FIFO for reading normally blocks until a writer comes, and none does here, so
        // the load runs inside Bounded.
        var error = NonRegularFile.Bounded(() => Assert.Throws<ContentException>(Load));

        Assert.Equal($"heroes.json: $: is not a regular file (a FIFO, socket or device) in {folder}", error.Message);
    }

    private void Load() => ContentLoader.LoadFolder(folder, new SchemeResolver());

    private static string Once(string text, string what, string with)
    {
        // Only the first match is replaced, which for "HP" is hero 0.
        var at = text.IndexOf(what, StringComparison.Ordinal);
        Assert.True(at >= 0, "the shipped heroes.json no longer holds " + what);
        return text[..at] + with + text[(at + what.Length)..];
    }
}
