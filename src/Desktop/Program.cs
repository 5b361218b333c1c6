using Harven.Desktop.Hosting;
using Harven.Desktop.Options;
using Harven.Desktop.Simulation;
using Harven.Game;
using Harven.Game.Art;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Runtime.Caching;
using Harven.Game.Data;
using Harven.Runtime.Services;

namespace Harven.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = OptionParser.Parse(args);
        if (!parsed.IsValid)
        {
            Console.Error.WriteLine("error: " + parsed.Error);
            Console.Error.Write(OptionParser.Usage);
            return OptionParser.UsageExitCode;
        }
        if (parsed.Options.Help)
        {
            Console.Write(OptionParser.Usage);
            return 0;
        }
        if (parsed.Options.Campaign) return CampaignCommand.Run(parsed.Options, Console.Out, Console.Error);
        if (parsed.Options.SimulateLevels != null)
            return SimulationCommand.Run(parsed.Options, Console.Out, Console.Error, progressIsTerminal: !Console.IsErrorRedirected);
        return new WindowHost(parsed.Options, GameApp.CreateScenes(), GameApp.Begin, PreloadGameData).Run();
    }

    // The game loads its data itself when none was brought; loading it while the window opens saves
    // that time. Pictures painted on an earlier start come from the cache.
    private static Action<WorldServices> PreloadGameData()
    {
        var data = GameData.LoadShipped();
        var version = ArtVersion.Of(ContentLoader.DefaultFolder);
        var cache = ArtCache.Open(CacheFolder.Default(GameTitle.FolderName), version, Console.Error.WriteLine);
        data.Art.UseCache(cache);
        // The clips come from the cache too, so a second start renders no music.
        var audio = new GameAudio(ClipCache.Open(CacheFolder.Default(GameTitle.FolderName), version, Console.Error.WriteLine));
        GameApp.PaintBoot(data.Art);
        return services =>
        {
            services.With(data).With(audio);
            if (cache != null) services.With(cache);
        };
    }
}
