using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;
using Harven.Runtime;
using Harven.Runtime.Services;
using Fighter = Harven.Game.Hero.Harven;

namespace Harven.Game.Tests.Enemy;

/// <summary>Whole battles in the real battle scene, played by a scripted pilot through the joystick and the HUD.</summary>
public sealed class WholeBattleTests
{
    private const int MaxFrames = 60 * 180;
    private const int LastLevel = 59;

    [Fact]
    public void APilotThatMovesAndCastsWinsTheFirstLevelWithTheFreeHero()
    {
        var battle = BattleFixture.Open(() => GameManager.LevelSelect = 0, quiet: false);
        var baseline = ObjectsOutsideFighters(battle.World);

        var outcome = Fly(battle, casts: true);

        Assert.Equal("victory", outcome);
        Assert.Empty(Bosses(battle.World));
        Settle(battle);
        Assert.Equal(baseline, ObjectsOutsideFighters(battle.World));
    }

    [Fact]
    public void BossesOverwhelmAPilotThatNeverCasts()
    {
        var battle = BattleFixture.Open(() => GameManager.LevelSelect = LastLevel, quiet: false);
        var baseline = ObjectsOutsideFighters(battle.World);

        var outcome = Fly(battle, casts: false);

        Assert.Equal("game over", outcome);
        Assert.NotEmpty(Bosses(battle.World));
        Assert.False(battle.Player.isLive);
        Settle(battle);
        Assert.Equal(baseline, ObjectsOutsideFighters(battle.World));
    }

    /// <summary>Plays until the battle ends: keeps the hero level with the bosses' aim point and presses the skills in turn.</summary>
    private static string Fly(BattleFixture battle, bool casts)
    {
        var skill = 2;
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            if (battle.UI.VictoriesShown > 0) return "victory";
            if (battle.UI.DefeatsShown > 0) return "game over";
            if (frame % 45 == 0 && LiveInstance.Current(BossController.instance) is { } bosses && bosses.GetPossitionBoss() != default)
            {
                var aim = bosses.GetPossitionBoss();
                battle.Game.Tap(battle.Game.WorldToScreen(new(-3f, Math.Clamp(aim.Y, -1.5f, 1.2f), 0f)));
            }
            else if (casts && frame % 15 == 0)
            {
                battle.PressSkill(skill);
                skill = skill == 4 ? 2 : skill + 1;
            }
            else battle.Game.Step();
        }
        throw new TimeoutException("the battle did not end");
    }

    // With the panels' time stop lifted and no new drops or attacks, every shot, burst and number removes itself.
    private static void Settle(BattleFixture battle)
    {
        ItemManager.instance!.GameObject.SetActive(false);
        BossController.instance!.GameObject.SetActive(false);
        battle.World.Clock.TimeScale = 1f;
        battle.Game.StepGameSeconds(7f);
    }

    private static List<Boss> Bosses(World world) =>
        world.Objects.Where(o => o.IsLive && !o.IsRemovalPending).Select(o => o.GetComponent<Boss>()).OfType<Boss>().ToList();

    /// <summary>Live objects that belong neither to a boss nor to the hero fighter.</summary>
    private static int ObjectsOutsideFighters(World world) =>
        world.Objects.Count(o => o.IsLive && o.GetComponentInParent<Boss>() == null && o.GetComponentInParent<Fighter>() == null);
}
