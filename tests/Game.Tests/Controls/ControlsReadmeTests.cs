using System.Text.RegularExpressions;
using Harven.Game.Controls;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Input;

namespace Harven.Game.Tests.Controls;

/// <summary>The README's Controls table names the keys and buttons the battle actions come with.</summary>
public sealed partial class ControlsReadmeTests
{
    // The table's row of each action; the five skills share one, in skill order.
    private static readonly Dictionary<string, BattleAction[]> Rows = new()
    {
        ["Skills 1 to 5"] = [BattleAction.Skill1, BattleAction.Skill2, BattleAction.Skill3, BattleAction.Skill4, BattleAction.Skill5],
        ["Eat a bean"] = [BattleAction.Bean],
        ["Transform"] = [BattleAction.Transform],
        ["Pause / resume"] = [BattleAction.Pause],
    };

    public static TheoryData<string> RowNames => new(Rows.Keys);

    [Fact]
    public void EveryBattleActionHasARow() =>
        Assert.Equal(Enum.GetValues<BattleAction>(), Rows.Values.SelectMany(actions => actions).Order());

    [Theory]
    [MemberData(nameof(RowNames))]
    public void TheRowShowsTheDefaultKeyAndButtonOfItsActions(string row)
    {
        var cells = Cells(row);
        var actions = Rows[row];
        var keys = actions.Select(a => KeyKinds.NameOf(BattleKeyMap.DefaultKeys[(int)a])).ToList();
        var pads = actions.Select(a => KeyKinds.NameOf(BattleKeyMap.DefaultPads[(int)a])).ToList();

        Assert.Equal(keys, Words(cells[2]).Where(keys.Contains).Distinct());
        Assert.Equal(pads, Words(cells[3]).Where(pads.Contains).Distinct());
    }

    // Action, mouse, keyboard, gamepad.
    private static string[] Cells(string row)
    {
        var line = Readme.Text().Split('\n').Single(l => l.StartsWith("| " + row + " |", StringComparison.Ordinal));
        return line.Trim('|').Split(" | ").Select(cell => cell.Trim()).ToArray();
    }

    // The cell's names in order, a range of digits ("1 to 5") spelled out.
    private static IEnumerable<string> Words(string cell)
    {
        cell = DigitRange().Replace(cell, m => string.Join(" ", Enumerable.Range(m.Groups[1].Value[0] - '0', m.Groups[2].Value[0] - m.Groups[1].Value[0] + 1)));
        return cell.Split([' ', ',', '/', ';', '(', ')'], StringSplitOptions.RemoveEmptyEntries);
    }

    [GeneratedRegex(@"\b(\d) to (\d)\b")]
    private static partial Regex DigitRange();
}
