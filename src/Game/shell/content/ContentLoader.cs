using System.Text;
using Harven.Runtime.Services;

namespace Harven.Game.Shell.Content;

/// <summary>
/// Reads heroes.json, bosses.json and levels.json and checks every rule before any scene opens.
/// A broken file throws one <see cref="ContentException"/> naming the file, the record and the rule.
/// </summary>
public static class ContentLoader
{
    public const string HeroesFile = "heroes.json";
    public const string BossesFile = "bosses.json";
    public const string LevelsFile = "levels.json";

    /// <summary>The content folder next to the game's binaries, where the build copies the tables.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Loads and checks the three tables of <paramref name="folder"/>.</summary>
    public static GameContent LoadFolder(string folder, IContentResolver resolver) =>
        Load(ReadFile(folder, HeroesFile), ReadFile(folder, BossesFile), ReadFile(folder, LevelsFile), resolver);

    /// <summary>Loads and checks the tables from their JSON texts.</summary>
    public static GameContent Load(string heroesJson, string bossesJson, string levelsJson, IContentResolver resolver)
    {
        // File by file, so the first broken file is the one reported.
        var heroes = ContentReader.Read<InformationHero>(HeroesFile, heroesJson);
        HeroTableCheck.Check(heroes, resolver);
        var bosses = ContentReader.Read<InformationBoss>(BossesFile, bossesJson);
        BossTableCheck.Check(bosses, resolver);
        var levels = ContentReader.Read<InformationBossLevel>(LevelsFile, levelsJson);
        LevelTableCheck.Check(levels, bosses.Boss.Length, resolver);
        return new GameContent(heroes, bosses, levels);
    }

    /// <summary>Checks tables built in code by the same rules as loaded ones.</summary>
    public static void Check(GameContent content, IContentResolver resolver)
    {
        HeroTableCheck.Check(content.Heroes, resolver);
        BossTableCheck.Check(content.Bosses, resolver);
        LevelTableCheck.Check(content.Levels, content.Bosses.Boss.Length, resolver);
    }

    // Strict: a byte that is no UTF-8 is refused, never drawn as a stand-in character.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static string ReadFile(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        var where = Path.GetFullPath(folder);
        switch (PathKinds.Of(path))
        {
            case PathKind.Absent:
                throw new ContentException(file, "$", $"file not found in {where}");
            case PathKind.Directory:
                throw new ContentException(file, "$", $"is a folder, not a file, in {where}");
            case PathKind.Special:
                // A FIFO would wait for a writer for ever.
                throw new ContentException(file, "$", $"is not a regular file (a FIFO, socket or device) in {where}");
        }
        var bytes = File.ReadAllBytes(path);
        try
        {
            var text = StrictUtf8.GetString(bytes);
            return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
        }
        catch (DecoderFallbackException bad)
        {
            throw new ContentException(file, "$", $"is not valid UTF-8 (byte {bad.Index} of the file)");
        }
    }
}
