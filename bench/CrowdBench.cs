using Harven.Game.Data;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Scenes.Battle;
using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Bench;

/// <summary>
/// The battle far past its shipped loads: 1,000 pickups on the field (topped up as the hero takes
/// them or they expire), then 64 bosses in one wave. Each is stepped with the battle's contact
/// rules and again testing every pair, as the contact pass did before it had rules.
/// </summary>
public static class CrowdBench
{
    private const int Pickups = 1000;
    private const int Bosses = 64;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;
    private const double GoalMilliseconds = 1.0;

    public static int Run()
    {
        var data = GameData.LoadShipped();
        var table = new ResultTable();
        foreach (var ruled in new[] { false, true })
        {
            var label = ruled ? "by layer" : "every pair";
            var (pickupMs, pickupTests) = Measure(HeavyBattle.Open(data), ruled, data.Templates.Get(EffectNames.Pickup(ItemS.Coin)));
            var (bossMs, bossTests) = Measure(HeavyBattle.OpenCrowd(data, Bosses), ruled, null);
            table.Add($"{Pickups:N0} pickups, ms per frame, median ({label})", $"{pickupMs:F3}", ruled ? $"< {GoalMilliseconds}" : "", !ruled || pickupMs < GoalMilliseconds)
                .Add($"  narrow-phase tests per frame ({label})", $"{pickupTests:N0}")
                .Add($"{Bosses} bosses, ms per frame, median ({label})", $"{bossMs:F3}", ruled ? $"< {GoalMilliseconds}" : "", !ruled || bossMs < GoalMilliseconds)
                .Add($"  narrow-phase tests per frame ({label})", $"{bossTests:N0}");
        }
        Console.WriteLine($"crowd: the heaviest battle with {Pickups:N0} pickups, then with {Bosses} bosses; {MeasuredFrames:N0} frames after {WarmUpFrames} of warm-up, whole frames");
        table.Print(Console.Out);
        return table.AllMet ? 0 : 1;
    }

    private static (double Milliseconds, long Tests) Measure(HeavyBattle battle, bool ruled, ObjectTemplate? pickup)
    {
        var world = battle.Game.World;
        if (!ruled) world.Physics.Rules = null;
        var random = new Random(7);
        var pickups = new List<GameObject>();
        var ticks = new long[MeasuredFrames];
        long tests = 0;
        for (var i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            if (pickup != null) TopUp(world, pickup, pickups, random);
            battle.Prepare();
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            battle.Game.Step();
            if (i < 0) continue;
            ticks[i] = System.Diagnostics.Stopwatch.GetTimestamp() - start;
            tests += world.Physics.LastNarrowTests;
        }
        return (Ticks.PercentileNanoseconds(ticks, 0.5) / 1e6, tests / MeasuredFrames);
    }

    // Spread over the bosses' half, where the hero's shots fly through them.
    private static void TopUp(World world, ObjectTemplate pickup, List<GameObject> pickups, Random random)
    {
        pickups.RemoveAll(p => !p.IsLive);
        while (pickups.Count < Pickups)
        {
            var at = new System.Numerics.Vector3(BattleLayout.ArenaSplitX + random.NextSingle() * 3.5f, -1.5f + random.NextSingle() * 3f, 0f);
            pickups.Add(world.Instantiate(pickup, at));
        }
    }
}
