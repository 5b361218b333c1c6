using System.Numerics;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Battle;

/// <summary>
/// A hero parked as low as it can go is still in the line of the bosses' straight shots: the floor
/// under them used to be a lane where levels 10 and 25 never landed a hit in a minute and a half.
/// </summary>
public sealed class NoSafeFloorTests
{
    [Theory]
    [InlineData(10, 3)]
    [InlineData(25, 8)]
    public void AHeroParkedAtTheBottomIsStillHit(int level, int hero)
    {
        var battle = BattleFixture.Open(() =>
        {
            BattleFixture.Owning(hero, Enumerable.Range(1, hero).ToArray())();
            GameManager.LevelSelect = level - 1;
        }, quiet: false);
        battle.Game.Step(120);
        battle.Game.PointerDownAtWorld(new Vector3(-3f, -2.6f, 0f));

        var last = battle.UI.HPLive;
        var hits = 0;
        for (var frame = 0; frame < 90 * 60 && battle.UI.HPLive > 0; frame++)
        {
            battle.Game.Step();
            if (battle.UI.HPLive < last) hits++;
            last = battle.UI.HPLive;
        }

        Assert.True(hits > 0, $"level {level}: no hit in 90 s on a hero parked at the bottom");
    }
}
