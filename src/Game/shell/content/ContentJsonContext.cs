using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harven.Game.Shell.Content;

/// <summary>Source-generated serializer metadata for the three content tables.</summary>
[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    UseStringEnumConverter = true,
    WriteIndented = true)]
[JsonSerializable(typeof(InformationHero))]
[JsonSerializable(typeof(InformationBoss))]
[JsonSerializable(typeof(InformationBossLevel))]
internal sealed partial class ContentJsonContext : JsonSerializerContext
{
}
