using System.Globalization;

namespace Harven.PlayProfile;

/// <summary>
/// A profile for playing one level by hand:
/// <c>dotnet run --project tools/PlayProfile -- PATH --level L [--hero H] [--beans N] [--gems N] [--coins N]</c>
/// writes a player who owns heroes 0 to H (H active) with levels 1 to L open and level L chosen.
/// Without --hero, H is the hero the content's curve expects at level L.
/// </summary>
public static class Program
{
    private const string Usage =
        "usage: dotnet run --project tools/PlayProfile -- PATH --level L [--hero H] [--beans N] [--gems N] [--coins N]";

    public static int Main(string[] args)
    {
        if (!TryRead(args, out var path, out var player))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        if (File.Exists(path))
        {
            Console.Error.WriteLine($"play profile: {path} exists; give a new path (a profile is written once, fresh)");
            return 2;
        }
        var faults = player.Write(path);
        foreach (var fault in faults) Console.Error.WriteLine("play profile: " + fault);
        if (faults.Count > 0) return 1;
        Console.WriteLine($"play profile: {path}: hero {player.Hero} of heroes 0 to {player.Hero}, level {player.Level} of levels 1 to {player.Level}, " +
                          $"{player.Beans} beans, {player.Gems} gems, {player.Coins} coins");
        return 0;
    }

    private static bool TryRead(string[] args, out string path, out PlayerAtLevel player)
    {
        path = "";
        player = default;
        int? level = null, hero = null;
        int beans = PlayerAtLevel.UsualBeans, gems = PlayerAtLevel.UsualGems, coins = PlayerAtLevel.UsualCoins;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                if (path.Length > 0) return false;
                path = arg;
                continue;
            }
            if (i + 1 >= args.Length || !int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out var value)) return false;
            switch (arg)
            {
                case "--level": level = value; break;
                case "--hero": hero = value; break;
                case "--beans": beans = value; break;
                case "--gems": gems = value; break;
                case "--coins": coins = value; break;
                default: return false;
            }
        }
        if (path.Length == 0 || level is not (>= 1 and <= PlayerAtLevel.Levels)) return false;
        var id = hero ?? PlayerAtLevel.CurveHero(level.Value);
        if (id is < 0 or > PlayerAtLevel.LastHero) return false;
        player = new PlayerAtLevel(id, level.Value, beans, gems, coins);
        return true;
    }
}
