using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

/// <summary>The content the game ships, as the build copies it next to the binaries.</summary>
internal static class ShippedContent
{
    public static GameContent Load() => ContentLoader.LoadFolder(ContentLoader.DefaultFolder, new SchemeResolver());

    /// <summary>The repository's own content folder, where the README lives.</summary>
    public static string SourceFolder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "HarvenArena.slnx")))
                folder = folder.Parent;
            return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("repository root not found"), "content");
        }
    }

    public static bool IsShowpiece(int level) => level % 5 == 4;

    public static IEnumerable<InforBossWave> Bosses(InforBossLevel level) =>
        level.NumberWawe.SelectMany(wave => wave.Wave.BossWave);

    public static int TotalHeardPoint(InforBossLevel level) => Bosses(level).Sum(boss => boss.HeardPoint);

    public static int StrongestPower(InforBossLevel level) => Bosses(level).Max(boss => boss.Power);
}
