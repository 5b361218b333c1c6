using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Harven.Game.Tests.Content;

public enum Edit
{
    /// <summary>Replace the value at the path with the given JSON.</summary>
    Set,

    /// <summary>Remove the property or array entry at the path.</summary>
    Remove,

    /// <summary>Append a copy of the last entry of the array at the path.</summary>
    AppendCopy,
}

/// <summary>Edits one value of a JSON text, addressed by a record path such as <c>Hero[3].HP</c>.</summary>
internal static partial class JsonEdit
{
    public static string Apply(string json, string path, Edit edit, string? value = null)
    {
        var root = JsonNode.Parse(json)!;
        var steps = Step().Matches(path)
            .Select(m => m.Groups["name"].Success ? (object)m.Groups["name"].Value : int.Parse(m.Groups["index"].Value))
            .ToList();
        var parent = root;
        foreach (var step in steps.SkipLast(1))
            parent = step is int i ? parent[i]! : parent[(string)step]!;
        var last = steps[^1];
        switch (edit)
        {
            case Edit.Set when last is int i:
                parent[i] = JsonNode.Parse(value!);
                break;
            case Edit.Set:
                parent[(string)last] = JsonNode.Parse(value!);
                break;
            case Edit.Remove when last is int i:
                parent.AsArray().RemoveAt(i);
                break;
            case Edit.Remove:
                parent.AsObject().Remove((string)last);
                break;
            case Edit.AppendCopy:
                var array = (last is int j ? parent[j] : parent[(string)last])!.AsArray();
                array.Add(array[^1]!.DeepClone());
                break;
        }
        return root.ToJsonString();
    }

    [GeneratedRegex(@"(?<name>[A-Za-z_]+)|\[(?<index>\d+)\]")]
    private static partial Regex Step();
}
