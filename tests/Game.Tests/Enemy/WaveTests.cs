using Harven.Game.BattleScreen;
using System.Numerics;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

public sealed class WaveTests
{
    private const string VictoryMusic = "music Victoria";

    [Fact]
    public void WaveOfOneAtATimeBringsEachNextBossWhenThePreviousDies()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 10), Record(hp: 20), Record(hp: 30))));

        Assert.Equal(10, arena.Boss.HP);
        Kill(arena.Boss);
        // No frame has run since the kill: the next boss already stands, and the dead one is no
        // longer counted.
        Assert.Equal(20, arena.Boss.HP);
        arena.Game.Step();
        Kill(arena.Boss);
        Assert.Equal(30, arena.Boss.HP);
        arena.Game.Step();
        Assert.Equal(0, arena.Events.Count(VictoryMusic));

        Kill(arena.Boss);

        Assert.Equal(1, arena.Events.Count(VictoryMusic));
        Assert.Empty(arena.Bosses());
    }

    [Fact]
    public void WaveOfAllBringsItsThreeBossesInTheSameFrameAtTheSpawnPoint()
    {
        var arena = Open(Level(Wave(StypeBoss.All, Record(power: 1), Record(power: 2), Record(power: 3))), firstFrame: false);
        // The spawn point is a body centre, so the bosses' reference point is one unit lower.
        var spawn = BattleEnemySide.BossCreatePoint - Vector3.UnitY;

        arena.Game.Step();

        var bosses = arena.Bosses();
        Assert.Equal([1, 2, 3], bosses.Select(b => b.Power));
        // The tolerance leaves room for a first bit of walking in the frame that spawned them.
        Assert.All(bosses, b => Assert.True(Vector3.Distance(spawn, b.Transform.Position) < 0.1f));
        Kill(bosses[0]);
        Kill(bosses[1]);
        Assert.Equal(0, arena.Events.Count(VictoryMusic));
        Kill(bosses[2]);
        Assert.Equal(1, arena.Events.Count(VictoryMusic));
    }

    [Theory]
    [InlineData(StypeBoss.None, 1)]
    [InlineData(StypeBoss.All, 3)]
    public void ClearingAWaveThatIsNotTheLastBringsTheNextInTheSameFrame(StypeBoss nextStyle, int nextOnField)
    {
        // The same three records serve both styles: one at a time puts only the 7 HP boss on the
        // field, all together puts three.
        var next = Wave(nextStyle, Record(hp: 7), Record(hp: 8), Record(hp: 9));
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: 5)), next));

        Kill(arena.Boss);

        var bosses = arena.Bosses();
        Assert.Equal(nextOnField, bosses.Count);
        Assert.Equal(7, bosses[0].HP);
        // The wave counter is now 1, the created count covers only the new wave, and the death
        // count has started again at 0.
        Assert.Equal((1, nextOnField, 0), (arena.Controller.CouterWaweCreate, arena.Controller.CouterBossCreate, arena.Controller.CouterBossDie));
        Assert.Equal(0, arena.Events.Count(VictoryMusic));
    }

    [Fact]
    public void LastDeathPlaysTheVictoryMusicAndOpensTheVictoryAfterOneAndAHalfSecondsOfGameTime()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));

        Kill(arena.Boss);
        Assert.Equal(VictoryMusic, arena.Events.Lines[^1]);
        // One and a half seconds are 90 frames: after 89 nothing may have opened, and the next one
        // opens it.
        arena.Game.Step(89);
        Assert.Equal(0, Victories());
        Assert.Empty(arena.Host.Calls);
        arena.Game.Step();

        Assert.Equal(["showFullAdsNormal"], arena.Host.Calls);
        Assert.Equal(1, Victories());
        Assert.Equal(0f, arena.World.Clock.TimeScale);
    }

    [Fact]
    public void PausingDuringTheVictoryWaitStretchesIt()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));
        Kill(arena.Boss);
        arena.Game.Step(30);

        arena.World.Clock.TimeScale = 0f;
        // The 45 frames at time scale 0 do not count: 30 before the pause and 59 after make 89, so
        // the victory is still one frame away.
        arena.Game.Step(45);
        arena.World.Clock.TimeScale = 1f;
        arena.Game.Step(59);
        Assert.Equal(0, Victories());
        arena.Game.Step();

        Assert.Equal(1, Victories());
    }

    [Fact]
    public void AFailingHostAdStillOpensTheVictory()
    {
        var arena = Open(Level(Wave(StypeBoss.None, Record())));
        // The host throws on its ad call; the call must still be recorded, and the victory and the
        // stopped clock must follow as usual.
        arena.Host.Throws = true;

        Kill(arena.Boss);
        arena.Game.StepGameSeconds(1.5f);

        Assert.Equal(["showFullAdsNormal"], arena.Host.Calls);
        Assert.Equal(1, Victories());
        Assert.Equal(0f, arena.World.Clock.TimeScale);
    }

    [Fact]
    public void TheLevelIsTheProfilesSelectedOne()
    {
        // Two one-level tables are joined into one, so level index 1 picks the second, whose boss
        // has 22 HP.
        var levels = new InformationBossLevel
        {
            BossLevel = [.. Level(Wave(StypeBoss.None, Record(hp: 11))).BossLevel, .. Level(Wave(StypeBoss.None, Record(hp: 22))).BossLevel],
        };

        var arena = Open(levels, level: 1);

        Assert.Equal(22, arena.Boss.HP);
    }

    private static int Victories() => GameUI.instance!.VictoriesShown;
}
