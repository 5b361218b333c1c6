using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Harven.Game.Shell.Content;

/// <summary>Turns one file's text into its table, or into one <see cref="ContentException"/>.</summary>
internal static class ContentReader
{
    private static readonly JsonDocumentOptions SyntaxOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    public static T Read<T>(string file, string text)
        where T : class
    {
        using var document = Parse(file, text);
        var typeInfo = (JsonTypeInfo<T>)ContentJsonContext.Default.GetTypeInfo(typeof(T))!;
        ContentShape.Check(file, document.RootElement, typeInfo, "");
        try
        {
            return document.Deserialize(typeInfo)!;
        }
        catch (JsonException error)
        {
            // The shape check leaves nothing for the serializer to refuse; this is the backstop.
            throw new ContentException(file, RecordPath(error.Path), WithoutPosition(error.Message));
        }
    }

    private static JsonDocument Parse(string file, string text)
    {
        try
        {
            return JsonDocument.Parse(text, SyntaxOptions);
        }
        catch (JsonException error)
        {
            var line = (error.LineNumber ?? 0) + 1;
            var position = (error.BytePositionInLine ?? 0) + 1;
            throw new ContentException(file, $"line {line}, byte {position}", "malformed JSON: " + WithoutPosition(error.Message));
        }
    }

    private static string RecordPath(string? jsonPath) =>
        jsonPath is not null && jsonPath.StartsWith("$.", StringComparison.Ordinal) ? jsonPath[2..] : "$";

    // The parser appends its own 0-based position; ours, counted from 1, is already in the message.
    private static string WithoutPosition(string message)
    {
        var cut = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        return (cut >= 0 ? message[..cut] : message).TrimEnd();
    }
}
