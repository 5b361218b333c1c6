using System.Numerics;
using Harven.Game.Enemy;
using Harven.Game.Shell;
using Harven.Runtime;

namespace Harven.Game.Hero;

/// <summary>Where the hero's aimed projectiles fly: the bosses' last reported place.</summary>
public static class AimPoint
{
    /// <summary>The wave controller's aim point, or the origin while there is none.</summary>
    public static Vector3 OfBoss(World world)
    {
        var bosses = BossController.instance;
        return bosses != null && LiveInstance.IsLiveIn(bosses, world) ? bosses.GetPossitionBoss() : Vector3.Zero;
    }
}
