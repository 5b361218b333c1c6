using Harven.Game.Shell;
using Harven.Game.Simulation.Campaign;
using Harven.Game.Tests.Battle;

namespace Harven.Game.Tests.Simulation;

// Short campaigns (a few minutes a day): the rules, not the curve.
public sealed class CampaignPlayerTests
{
    private static CampaignPlayer Player(CampaignStrategy strategy, int seed, int days, int minutes, int fieldBelow = CampaignSetup.DefaultFieldBelow) =>
        new(BattleFixture.GameData, SimulationData.Clips, new CampaignSetup(strategy, seed, days, minutes, FieldBelow: fieldBelow));

    [Fact]
    public void EachDayClaimsTheNextDailyRewardAndFindsTheVideoCooldownsOver()
    {
        var player = Player(CampaignStrategy.Videos, seed: 3, days: 3, minutes: 2);

        var report = player.Play();

        Assert.Equal(3, report.DaysPlayed);
        Assert.Equal(3, player.Profile.GetInt(ProfileKeys.AmountGotDaily));
        Assert.Equal(CampaignSetup.FirstSession.AddDays(2).Day, player.Profile.GetInt(ProfileKeys.DayGotDailyLast));
        // Three free-reward and three shop slots, each cooled down overnight, and never a second round in a short day.
        // Each day also brings the spin's video turn (at most one) and an x2 offer per victory (at most one a battle).
        Assert.All(report.Days, d => Assert.InRange(d.VideosWatched, 6, 6 + 1 + d.Battles));
    }

    [Fact]
    public void AFreePlayerWatchesNoVideoYetClaimsTheDailyReward()
    {
        var player = Player(CampaignStrategy.Free, seed: 3, days: 2, minutes: 2);

        var report = player.Play();

        Assert.All(report.Days, d => Assert.Equal(0, d.VideosWatched));
        Assert.Equal(2, player.Profile.GetInt(ProfileKeys.AmountGotDaily));
    }

    [Fact]
    public void HeroesAreBoughtInOrderAsSoonAsTheCoinsPayAndTheNewestFights()
    {
        var player = Player(CampaignStrategy.Videos, seed: 2, days: 1, minutes: 8, fieldBelow: 0);

        var report = player.Play();

        Assert.True(GameManager.NumberHeroUnlock > 2, "the first day should buy a few heroes");
        var best = GameManager.NumberHeroUnlock - 1;
        for (var id = 0; id < 21; id++) Assert.Equal(id <= best, GameManager.CheckUnlockHero(id));
        Assert.Equal(best, GameManager.HeroActive);
        Assert.True(GameManager.Coin < BattleFixture.GameData.Content.Heroes.Hero[best + 1].Price, $"{GameManager.Coin} coins left unspent");
        // A level is won by the best hero owned when it was fought: never by one older than the level before it.
        for (var level = 1; level < report.LevelsFinished; level++) Assert.True(report.HeroAtLevel[level] >= report.HeroAtLevel[level - 1]);
    }

    [Fact]
    public void AHeroBoughtAtTheStartOfADayEndsTheGrind()
    {
        // A free hero far behind the map loses, grinds, and with a battle or two a day often
        // reaches the next hero's price with the morning's daily reward and spin.
        var player = Player(CampaignStrategy.Free, seed: 4, days: 5, minutes: 1);
        player.Profile.SetInt(ProfileKeys.LevelUnlock, 41);
        var battles = new List<CampaignBattle>();
        player.Fought = battles.Add;

        player.Play();

        var boughtOvernight = 0;
        for (var i = 1; i < battles.Count; i++)
        {
            if (battles[i].Hero <= battles[i - 1].Hero) continue;
            Assert.False(battles[i].Grind, $"battle {i + 1}: hero {battles[i].Hero}, just bought, still grinds level {battles[i].Level}");
            if (battles[i - 1].Grind && battles[i].Day > battles[i - 1].Day) boughtOvernight++;
        }
        Assert.True(boughtOvernight > 0, "no hero was bought between a grind and the next day's battle; the test no longer tries the rule");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ACampaignCanLoseAndNeverGetsAPackNorASecondReviveVideoInABattle(int seed)
    {
        // Far ahead of the free hero on the map, the player loses, revives with the one video the
        // network fills and presses for another on the next defeat.
        var player = Player(CampaignStrategy.Videos, seed, days: 1, minutes: 12);
        player.Profile.SetInt(ProfileKeys.LevelUnlock, 31);

        var report = player.Play();

        Assert.Equal(0, report.PacksAsked);
        Assert.Contains(report.Fights, b => !b.Won);
        Assert.All(report.Fights, b => Assert.InRange(b.VideoRevives, 0, 1));
        Assert.Contains(report.Fights, b => b.VideoRevives == 1 && b.VideosRefused > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void APlayerFieldsTheHeroSetPlacesBelowItsBestAndEveryTransformationIsCounted(int below)
    {
        var player = Player(CampaignStrategy.Videos, seed: 2, days: 1, minutes: 8, fieldBelow: below);
        var battles = new List<(CampaignBattle Battle, int Owned)>();
        player.Fought = b => battles.Add((b, GameManager.NumberHeroUnlock));

        player.Play();

        Assert.Contains(battles, b => b.Owned > below + 1);
        foreach (var (battle, owned) in battles)
        {
            var steps = Math.Min(below, owned - 1);
            Assert.Equal(owned - 1 - steps, battle.Hero);
            // Each owned hero above the fielded one is stronger: the pilot transforms up through all of them.
            Assert.Equal(steps, battle.Transforms);
        }
    }

    [Fact]
    public void TheSameSeedPlaysTheSameCampaign()
    {
        var first = Player(CampaignStrategy.Free, seed: 5, days: 2, minutes: 4).Play();
        var second = Player(CampaignStrategy.Free, seed: 5, days: 2, minutes: 4).Play();

        Assert.Equal(Rows(first), Rows(second));
        Assert.Equal(first.Attempts, second.Attempts);
    }

    private static List<string> Rows(CampaignReport report) =>
        report.Days.Select(d => $"{d.Day} {d.LevelsWon} {d.Battles} {d.GrindBattles} {d.CoinsEarned} {d.CoinsSpent} {d.GemsEarned} {d.GemsSpent} {d.BeansEarned} {d.BeansSpent} {d.HeroesOwned} {d.PlaySeconds}").ToList();
}
