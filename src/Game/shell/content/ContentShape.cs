/*
 * Walks a parsed JSON element side by side with the serializer's type metadata and throws a
 * ContentException at the first mismatch. Check picks a test by CLR type and recurses through
 * CheckList and CheckRecord, which extend the path as they descend, so an error reads like
 * Hero[3].HP. The caller passes an empty path for the root, which messages show as "$". Only shape
 * is judged here; ranges and cross-references belong to the table checks.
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
    public static void Check(string file, JsonElement element, JsonTypeInfo type, string path)
    {
        var clrType = type.Type;
        // The kind is tested first because the TryGet calls throw on an element that is not a
        // number. 1.5 and 3000000000 both fail as int, and a float too large for single precision
        // is refused by IsFinite. A type that matches no branch passes unchecked, so a new scalar
        // type in a table needs its own branch.
        if (clrType == typeof(int))
            Expect(file, path, element, element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out _), "a whole number");
        else if (clrType == typeof(float))
            Expect(file, path, element, element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var number) && float.IsFinite(number), "a number");
        else if (clrType == typeof(string))
            Expect(file, path, element, element.ValueKind == JsonValueKind.String, "a text in quotes");
        else if (clrType == typeof(StypeBoss))
            Expect(file, path, element, IsStyle(element), "\"None\" or \"All\"");
        else if (type.Kind == JsonTypeInfoKind.Enumerable)
            CheckList(file, element, type, path);
        else if (type.Kind == JsonTypeInfoKind.Object)
            CheckRecord(file, element, type, path);
    }

    private static void CheckList(string file, JsonElement element, JsonTypeInfo type, string path)
    {
        Expect(file, path, element, element.ValueKind == JsonValueKind.Array, "a list [ ... ]");
        var entryType = type.Options.GetTypeInfo(type.ElementType!);
        var index = 0;
        foreach (var entry in element.EnumerateArray())
            Check(file, entry, entryType, $"{path}[{index++}]");
    }

    private static void CheckRecord(string file, JsonElement element, JsonTypeInfo type, string path)
    {
        // At the root there is no field name to report, so the message speaks of the whole file.
        if (path.Length == 0 && element.ValueKind != JsonValueKind.Object)
            throw new ContentException(file, "$", $"the file must hold one record {{ ... }} at its top, holds {Shown(element)}");
        Expect(file, path, element, element.ValueKind == JsonValueKind.Object, "a record { ... }");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var field in element.EnumerateObject())
        {
            // Names must match exactly, including case. Unknown names are reported before missing
            // ones, so a misspelt field shows up under the spelling the file uses.
            if (Find(type, field.Name) is null)
                throw new ContentException(file, Join(path, field.Name), $"unknown field; {type.Type.Name} has {FieldList(type)}");
            // JSON lets a name come twice and keeps one of the values; a table must say what it means once.
            if (!seen.Add(field.Name))
                throw new ContentException(file, Join(path, field.Name), "field is given twice in one record");
        }
        foreach (var property in type.Properties)
        {
            // Each property of the record type is required, so the records' default initializers
            // never stand in for a forgotten field.
            if (!element.TryGetProperty(property.Name, out var value))
                throw new ContentException(file, Join(path, property.Name), "field is missing");
            Check(file, value, type.Options.GetTypeInfo(property.PropertyType), Join(path, property.Name));
        }
    }

    /// <summary>
    /// Names are case-sensitive. Any 32-bit whole number passes here; LevelTableCheck later refuses
    /// one that is not a defined value.
    /// </summary>
    private static bool IsStyle(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => Enum.GetNames<StypeBoss>().Contains(element.GetString()),
        JsonValueKind.Number => element.TryGetInt32(out _),
        _ => false,
    };

    private static void Expect(string file, string path, JsonElement element, bool ok, string what)
    {
        if (!ok)
            throw new ContentException(file, path.Length == 0 ? "$" : path, $"must be {what}, is {Shown(element)}");
    }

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

    private static string Join(string path, string name) => path.Length == 0 ? name : path + "." + name;

    /// <summary>
    /// Caps the quoted JSON at 30 characters: longer text keeps its first 27 plus three dots.
    /// </summary>
    private static string Shown(JsonElement element)
    {
        var raw = element.GetRawText();
        return raw.Length <= 30 ? raw : raw[..27] + "...";
    }
}
