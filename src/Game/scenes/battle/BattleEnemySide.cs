using Harven.Runtime;

namespace Harven.Game.Scenes.Battle;

/// <summary>Everything the battle scene holds for the bosses.</summary>
public static class BattleEnemySide
{
    public static void Build(World world)
    {
    }
}
