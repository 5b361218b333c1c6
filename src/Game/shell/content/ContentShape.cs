/*
 * Walks the parsed JSON and the serializer's type metadata side by side, depth first, and throws a
 * ContentException at the first mismatch. Check picks the rule from the value's CLR type and
 * passes lists to CheckList and records to CheckRecord, which call Check again for what they hold.
 * The path grows on the way down, so a deep failure is reported as, say,
 * BossLevel[12].NumberWawe[0]. Returning without an exception is the pass; ContentReader
 * deserializes only after that.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Harven.Game.Shell.Content;

/// <summary>
/// Checks a file's JSON against the tables' record layout before it is read, so that a missing,
/// unknown or mistyped field is reported in the table's own terms rather than the serializer's.
/// </summary>
internal static class ContentShape
{
    /// <summary>
    /// The path is empty only for the root. A scalar type without a branch here, such as bool,
    /// would pass unchecked, so a table field of a new type needs its own case. A whole number must
    /// be written as one: 3.0 is refused for an int. For a float, 1e39 overflows to infinity, which
    /// IsFinite refuses.
    /// </summary>
    public static void Check(string file, JsonElement element, JsonTypeInfo type, string path)
    {
        var clrType = type.Type;
        if (clrType == typeof(int))
            Expect(file, path, element, element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out _), "a whole number");
        else if (clrType == typeof(float))
            Expect(file, path, element, element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var number) && float.IsFinite(number), "a number");
        else if (clrType == typeof(string))
        {
            Expect(file, path, element, element.ValueKind == JsonValueKind.String, "a text in quotes");
            // Runs after the kind test because TextOf also gives null for a value that is no
            // string, which would then get the wrong message.
            Expect(file, path, element, TextOf(element) != null, "a text of whole characters (an escape such as \\ud800 alone is half of one)");
        }
        else if (clrType == typeof(StypeBoss))
            Expect(file, path, element, IsStyle(element), "\"None\" or \"All\"");
        else if (type.Kind == JsonTypeInfoKind.Enumerable)
            CheckList(file, element, type, path);
        else if (type.Kind == JsonTypeInfoKind.Object)
            CheckRecord(file, element, type, path);
    }

    private static void CheckList(string file, JsonElement element, JsonTypeInfo type, string path)
    {
        // Must come before EnumerateArray, which throws its own exception on anything but an
        // array. An empty list passes.
        Expect(file, path, element, element.ValueKind == JsonValueKind.Array, "a list [ ... ]");
        var entryType = type.Options.GetTypeInfo(type.ElementType!);
        var index = 0;
        foreach (var entry in element.EnumerateArray())
            Check(file, entry, entryType, $"{path}[{index++}]");
    }

    private static void CheckRecord(string file, JsonElement element, JsonTypeInfo type, string path)
    {
        if (path.Length == 0 && element.ValueKind != JsonValueKind.Object)
            throw new ContentException(file, "$", $"the file must hold one record {{ ... }} at its top, holds {Shown(element)}");
        Expect(file, path, element, element.ValueKind == JsonValueKind.Object, "a record { ... }");
        // Holds decoded names, so a name spelled with an escape still counts as a repeat of the
        // plain one.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var field in element.EnumerateObject())
        {
            var name = NameOf(file, path, field);
            if (Find(type, name) is null)
                throw new ContentException(file, Join(path, Cut(name)), $"unknown field; {type.Type.Name} has {FieldList(type)}");
            // JSON lets a name come twice and keeps one of the values; a table must say what it means once.
            if (!seen.Add(name))
                throw new ContentException(file, Join(path, Cut(name)), "field is given twice in one record");
        }
        // Runs after the unknown-field pass, so a misspelt "Sped" is reported as unknown rather
        // than as a missing Speed. A field is required even where the record has a default, which
        // would otherwise fill the gap silently.
        foreach (var property in type.Properties)
        {
            if (!element.TryGetProperty(property.Name, out var value))
                throw new ContentException(file, Join(path, property.Name), "field is missing");
            Check(file, value, type.Options.GetTypeInfo(property.PropertyType), Join(path, property.Name));
        }
    }

    // Names longer than this are cut in a message, which stays one readable line.
    private const int LongestName = 80;

    private static string Cut(string name) => name.Length <= LongestName ? name : name[..(LongestName - 3)] + "...";

    // Null for a text with half a character in it (a lone surrogate escape), which has no UTF-16 form.
    private static string? TextOf(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string NameOf(string file, string path, JsonProperty field)
    {
        try
        {
            return field.Name;
        }
        catch (InvalidOperationException)
        {
            // The name itself can't be printed, so the path is that of the enclosing record.
            throw new ContentException(file, path.Length == 0 ? "$" : path, "a field name is not a text of whole characters (an escape such as \\ud800 alone is half of one)");
        }
    }

    private static bool IsStyle(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => Enum.GetNames<StypeBoss>().Contains(TextOf(element)),
        JsonValueKind.Number => element.TryGetInt32(out _),
        _ => false,
    };

    private static void Expect(string file, string path, JsonElement element, bool ok, string what)
    {
        if (!ok)
            throw new ContentException(file, path.Length == 0 ? "$" : path, $"must be {what}, is {Shown(element)}");
    }

    /// <summary>
    /// Exact match, case included: "hp" does not find HP.
    /// </summary>
    private static JsonPropertyInfo? Find(JsonTypeInfo type, string name)
    {
        foreach (var property in type.Properties)
        {
            if (property.Name == name)
                return property;
        }
        return null;
    }

    private static string FieldList(JsonTypeInfo type) => string.Join(", ", type.Properties.Select(p => p.Name));

    /// <summary>
    /// No dot at the root: "" and "Boss" give "Boss", while "Boss[2]" and "Skill" give
    /// "Boss[2].Skill".
    /// </summary>
    private static string Join(string path, string name) => path.Length == 0 ? name : path + "." + name;

    // One line, however the value is laid out in the file.
    private static string Shown(JsonElement element)
    {
        var raw = element.GetRawText();
        var laidOut = raw.Length > 30 || raw.Contains('\n');
        if (laidOut && element.ValueKind == JsonValueKind.Array) return "a list [ ... ]";
        if (laidOut && element.ValueKind == JsonValueKind.Object) return "a record { ... }";
        // Cut to 27 characters plus three dots, 30 in all. No line break can reach this point,
        // since JSON strings can't hold a raw one.
        return raw.Length <= 30 ? raw : raw[..27] + "...";
    }
}
