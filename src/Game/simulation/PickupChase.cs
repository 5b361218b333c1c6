using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Runtime;

namespace Harven.Game.Simulation;

/// <summary>
/// Finds the drifting pickup worth walking to: the nearest one the hero reaches before it fades,
/// at a spot on the hero's side, on a path that crosses no noticed shot's path.
/// </summary>
internal static class PickupChase
{
    // The pickups drift left at this pace and fade after this long (the pickup's own values).
    private const float DriftPerSecond = 1.2f;
    private const float Life = 6f;
    private const float NearestX = BattleLayout.ArenaSplitX - 0.3f;
    private const float FarthestX = -4.2f;
    private const int PathSamples = 6;
    private const float TimeStep = 0.1f;
    private const float FadeMargin = 0.3f;

    /// <summary>The feet point to walk to for the best pickup, or null when none is worth it.</summary>
    public static Vector3? Target(World world, Vector3 feet, float unitsPerSecond, ThreatScan threats)
    {
        Vector3? best = null;
        var bestTime = float.MaxValue;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.Transform.Parent != null || !go.IsLive || go.IsRemovalPending || go.GetComponent<Item>() is not { } item) continue;
            if (Meet(item, feet, unitsPerSecond) is not { } meet || meet.Seconds >= bestTime) continue;
            if (!Clear(feet, meet.Point, threats)) continue;
            best = meet.Point;
            bestTime = meet.Seconds;
        }
        return best;
    }

    // The first moment the hero can stand where the pickup then is, on its own side, before it fades.
    private static (Vector3 Point, float Seconds)? Meet(Item item, Vector3 feet, float unitsPerSecond)
    {
        var p = item.Transform.Position;
        var y = Math.Clamp(p.Y - BattleLayout.BodyCentreAboveFeet, BattlePilot.LowestY, BattlePilot.HighestY);
        var left = Life - item.timing - FadeMargin;
        for (var t = 0f; t < left; t += TimeStep)
        {
            var x = p.X - DriftPerSecond * t;
            if (x > NearestX) continue;
            if (x < FarthestX) return null;
            var walk = Vector2.Distance(new Vector2(feet.X, feet.Y), new Vector2(x, y)) / unitsPerSecond;
            if (walk <= t) return (new Vector3(x, y, 0f), t);
        }
        return null;
    }

    private static bool Clear(Vector3 from, Vector3 to, ThreatScan threats)
    {
        for (var s = 0; s <= PathSamples; s++)
        {
            var y = from.Y + (to.Y - from.Y) * s / PathSamples;
            if (threats.Danger(y + BattleLayout.BodyCentreAboveFeet) > 0f) return false;
        }
        return true;
    }
}
