/*
 * Checks what a boss's removal does to the clock when its slow motion is cut short.
 */
using Harven.Game.Shell.Content;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

public sealed class SlowMotionTests
{
    [Fact]
    public void ABossRemovedDuringItsSlowMotionLeavesTheBattleAtFullSpeed()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000), Record(hp: 1000))));
        // The second record keeps the battle going after the kill, so the victory does not touch
        // the clock.
        var boss = arena.Boss;
        // What the attack clip's event starts: the slow motion, up to its wait.
        boss.Preview().MoveNext();
        Assert.Equal(0.2f, arena.World.Clock.TimeScale);

        Kill(boss);
        arena.Game.Step();

        // The enumerator is not advanced again, so the return to 1 has to come from the boss's
        // removal.
        Assert.Equal(1f, arena.World.Clock.TimeScale);
    }

    [Fact]
    public void ABossRemovedWhileTheGameIsPausedLeavesThePauseAlone()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 1000), Record(hp: 1000))));
        var boss = arena.Boss;
        boss.Preview().MoveNext();
        // The pause replaces the slow motion's 0.2; a removal that set 1 regardless would end the
        // pause.
        arena.World.Clock.TimeScale = 0f;

        Kill(boss);
        arena.Game.Step();

        Assert.Equal(0f, arena.World.Clock.TimeScale);
    }
}
