/*
 * Compares the README's profile table with ProfileKeys in both directions. Definitions maps each
 * name as the README writes it to its definition, and Rows holds the parsed table. The first test
 * matches the names, the second builds the expected cell texts with DefaultText, DomainText and
 * OutsideText and gathers the mismatches, and the third handles the row of battle bindings, whose
 * keys come from KeyBindings instead.
 */
using System.Globalization;
using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Tests.Fixtures;

namespace Harven.Game.Tests.Shell;

/// <summary>The README's profile table says what the key definitions say: every key named once, with its default and domain.</summary>
public sealed class ProfileReadmeTests
{
    /// <summary>
    /// Empty when the table or its heading is not found; the first test checks for that, because a
    /// loop over no rows would pass.
    /// </summary>
    private static readonly IReadOnlyList<ProfileReadmeRow> Rows = ProfileReadme.Rows(Readme.Text());

    // The README's name of each definition: an indexed family is its prefix followed by "n".
    private static readonly Dictionary<string, object> Definitions = ProfileKeys.Ints.Select(key => (key.Name, (object)key))
        .Concat(ProfileKeys.Families.Select(family => (family.Prefix + "n", (object)family)))
        .Concat(ProfileKeys.Volumes.Select(volume => (volume.Name, (object)volume)))
        .ToDictionary(pair => pair.Item1, pair => pair.Item2);

    [Fact]
    public void EveryProfileKeyHasOneRowAndTheRowsNameNoOtherKey()
    {
        Assert.True(Rows.Count > 0, $"README.md has no table \"{ProfileReadme.Header}\" under {ProfileReadme.Heading}");
        var named = Rows.SelectMany(row => row.Names).Where(name => !IsBinding(name)).ToList();

        // Checked apart from the comparison below so that a key named in two rows is reported as a
        // repeat.
        Assert.Equal(named.Distinct().Count(), named.Count);
        Assert.Equal(Definitions.Keys.Order(StringComparer.Ordinal), named.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EachRowGivesTheDefaultDomainAndOutsideReadingOfItsKeys()
    {
        var faults = new List<string>();
        foreach (var row in Rows)
        {
            // Names without a definition are left out, so the binding row ends up with no keys and
            // is skipped; an unknown name is caught by the test above.
            var keys = row.Names.Where(Definitions.ContainsKey).Select(name => Definitions[name]).ToList();
            if (keys.Count == 0) continue;
            var defaults = keys.Select(DefaultText).ToList();
            // Keys that share a default need it written once: 0 and 0 read "0". Differing ones are
            // listed in the order of the row's names: 0 and 1 read "0, 1".
            var expected = defaults.Distinct().Count() == 1 ? defaults[0] : string.Join(", ", defaults);
            if (row.Default != expected) faults.Add($"{row.Line}\n  Default should read \"{expected}\"");
            Check(faults, row, "Domain", row.Domain, keys.Select(DomainText).Distinct().ToList());
            Check(faults, row, "Outside it reads as", row.Outside, keys.Select(OutsideText).Distinct().ToList());
        }

        // Asserted after the loop, so one run lists every row that needs an edit.
        Assert.True(faults.Count == 0, "README.md's profile table disagrees with ProfileKeys:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void TheBindingRowNamesTheStoredKeyOfEveryBattleAction()
    {
        var row = Assert.Single(Rows, r => r.Names.Any(IsBinding));
        var actions = Enum.GetValues<BattleAction>();

        // The row's bracketed notes must list the actions in the order Enum.GetValues returns
        // them.
        Assert.Equal(actions.Select(a => a.ToString()), row.Notes);
        foreach (var action in actions)
        {
            Assert.Equal("BindKey" + action, KeyBindings.StoreKey(action, pad: false));
            Assert.Equal("BindPad" + action, KeyBindings.StoreKey(action, pad: true));
        }
        // The README writes the word "action" in place of each action's name, which the parser
        // joins to the prefix.
        Assert.Equal(["BindKeyaction", "BindPadaction"], row.Names);
    }

    private static bool IsBinding(string name) => name.EndsWith("action", StringComparison.Ordinal);

    // A cell may go on after what it must say, with a unit or a note in brackets.
    private static void Check(List<string> faults, ProfileReadmeRow row, string column, string cell, List<string> expected)
    {
        // Keys in one row must agree on the column, since the cell has room for one text. The
        // space or semicolon required after the expected text stops "0 to 10" from passing as "0
        // to 1".
        if (expected.Count != 1) faults.Add($"{row.Line}\n  the keys of one row differ in {column}: {string.Join(" / ", expected)}");
        else if (cell != expected[0] && !cell.StartsWith(expected[0] + " ", StringComparison.Ordinal) && !cell.StartsWith(expected[0] + ";", StringComparison.Ordinal))
            faults.Add($"{row.Line}\n  {column} should begin \"{expected[0]}\"");
    }

    /// <summary>
    /// The family arm must come first, and it takes only families whose index 0 differs: a first
    /// default of 1 and 0 elsewhere give "1 for n = 0, else 0". What is neither a family nor a rule
    /// is a volume.
    /// </summary>
    private static string DefaultText(object key) => key switch
    {
        ProfileFamily family when family.FirstDefault != family.Default => $"{Number(family.FirstDefault)} for n = 0, else {Number(family.Default)}",
        ProfileIntRule rule => Number(rule.Default),
        _ => Number(ProfileVolume.Default),
    };

    /// <summary>
    /// The order matters: the unlimited domain is named before its ends could be printed as
    /// numbers, and two neighbouring values read "0 or 1" where a wider range reads "0 to 5".
    /// </summary>
    private static string DomainText(object key) => key switch
    {
        ProfileIntRule { Domain: var d } when d == ProfileDomain.Any => "any whole number",
        ProfileIntRule { Domain: var d } when d.Max == d.Min + 1 => $"{Number(d.Min)} or {Number(d.Max)}",
        ProfileIntRule { Domain: var d } => $"{Number(d.Min)} to {Number(d.Max)}",
        _ => $"{Number(ProfileVolume.Min)} to {Number(ProfileVolume.Max)}",
    };

    /// <summary>
    /// A rule that does not read as the nearest end reads as its default.
    /// </summary>
    private static string OutsideText(object key) => key switch
    {
        ProfileIntRule { Domain: var d } when d == ProfileDomain.Any => "nothing is outside",
        ProfileIntRule { Domain.Outside: OutsideReads.Nearest } => "the nearest end",
        ProfileIntRule rule => Number(rule.Default),
        _ => $"the nearest end; NaN as {Number(ProfileVolume.Default)}",
    };

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps at least one decimal and at most three, so 1 reads "1.0" and 0.25 reads "0.25", with a
    /// point in every culture.
    /// </summary>
    private static string Number(float value) => value.ToString("0.0##", CultureInfo.InvariantCulture);
}
