using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Simulation;
using Harven.Runtime.Services;

namespace Harven.BattleWriter;

/// <summary>
/// Plays levels 1 to 60 with the balance run's pilot on a real profile file, each with the hero
/// the curve expects and ten beans, so that every battle spends beans and most end in a payout;
/// every write is printed once it has returned.
/// </summary>
internal static class BattleWriter
{
    private const float TimeCapSeconds = 60f;

    public static int Run(string[] args)
    {
        if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "--hold-at-payout"))
        {
            Console.Error.WriteLine("usage: Harven.BattleWriter PROFILE [--hold-at-payout]");
            return 2;
        }
        using var file = SqliteSettingsStore.Open(args[0], Console.Error);
        var store = new PrintingStore(file, Console.Out) { HoldAtPayout = args.Length == 2 };
        var runner = new BalanceRunner(GameData.LoadShipped(), new GameAudio());
        for (var level = 1; level <= 60; level++)
        {
            Console.WriteLine($"level {level}");
            var hero = Math.Min(20, (int)MathF.Ceiling((level - 1) / 2.95f));
            runner.Play(level, new SimulationSetup(hero, Beans: 10, Seed: 2, TimeCapSeconds), store);
        }
        return 0;
    }
}
