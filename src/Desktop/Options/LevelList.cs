using System.Globalization;

namespace Harven.Desktop.Options;

/// <summary>Reads a list of levels as the map numbers them: "5", "1-60", "1,5,10" or a mix such as "1-3,10".</summary>
public static class LevelList
{
    /// <summary>The levels in the order given, each once; null with the reason when the text is not such a list.</summary>
    public static IReadOnlyList<int>? Parse(string text, int lastLevel, out string? error)
    {
        var levels = new List<int>();
        foreach (var part in text.Split(','))
        {
            var dash = part.Length > 1 ? part.IndexOf('-', 1) : -1;
            var (fromText, toText) = dash < 0 ? (part, part) : (part[..dash], part[(dash + 1)..]);
            if (!Level(fromText, out var from) || !Level(toText, out var to))
            {
                error = $"--simulate needs levels such as 5, 1-60 or 1,5,10, not '{text}'";
                return null;
            }
            if (from < 1 || to > lastLevel || from > to)
            {
                error = from > to ? $"--simulate range {part} runs backwards" : $"--simulate levels go from 1 to {lastLevel}, not '{part}'";
                return null;
            }
            for (var level = from; level <= to; level++)
                if (!levels.Contains(level)) levels.Add(level);
        }
        error = null;
        return levels;
    }

    private static bool Level(string text, out int level) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out level);
}
