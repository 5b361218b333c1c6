/*
 * Tests the balance of the shipped tables, beyond the rules the loader checks. Each test reads the
 * loaded content and compares neighbouring heroes or levels, or sets boss HP against the damage
 * HeroDamageModel computes for a full KI bar. Indexes count from 0 while failure messages give
 * level numbers from 1, so index 4 is reported as level 5. Changing a number in the JSON can break
 * several of these promises at once.
 */
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

/// <summary>The shipped tables keep every rule, and the design promises their numbers make.</summary>
public class ShippedContentTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the content is loaded afresh every time, and
    /// a rule broken in the JSON fails every test here with the loader's message.
    /// </summary>
    private readonly GameContent content = ShippedContent.Load();

    private InformationHero Heroes => content.Heroes;

    private InforBossLevel[] Levels => content.Levels.BossLevel;

    [Fact]
    public void ShippedContentLoadsAndKeepsEveryRule()
    {
        Assert.Equal(ContentRules.HeroCount, Heroes.Hero.Length);
        Assert.Equal(ContentRules.LevelCount, Levels.Length);
    }

    [Fact]
    public void EveryBoughtHeroBeatsTheOneBeforeIt()
    {
        Assert.Equal(0, Heroes.Hero[0].Price);
        for (var id = 1; id < Heroes.Hero.Length; id++)
        {
            var (before, hero) = (Heroes.Hero[id - 1], Heroes.Hero[id]);
            Assert.True(hero.Price > before.Price, $"hero {id} price");
            Assert.True(hero.HP > before.HP && hero.KI > before.KI && hero.Power > before.Power && hero.Speed > before.Speed, $"hero {id} stats");
            // The id is passed because it enters the cost: skill 4 takes KI / 11 for hero 0 but KI
            // / 12 for hero 1, so a later hero also gets more casts out of the same bar.
            Assert.True(HeroDamageModel.OneKiBar(hero, id) > HeroDamageModel.OneKiBar(before, id - 1), $"hero {id} damage");
            // Evolution may stay the same or rise by one from hero to hero, but it may not fall or
            // skip a stage.
            Assert.InRange(hero.Evolutionl, before.Evolutionl, before.Evolutionl + 1);
        }
    }

    [Fact]
    public void OnlyAFewCheapHeroesLackSkills()
    {
        var lacking = Enumerable.Range(0, Heroes.Hero.Length)
            .Where(id => Heroes.Hero[id].inforSkill.Length < ContentRules.MaxHeroSkills)
            .ToList();

        // At least one hero must lack skills, and the id range keeps the free hero 0 and every
        // hero from 6 on at the full set.
        Assert.InRange(lacking.Count, 1, 3);
        Assert.All(lacking, id => Assert.InRange(id, 1, 5));
    }

    [Fact]
    public void BossKindsEachMoveAndStrikeToTheirOwnBeat()
    {
        var bosses = content.Bosses.Boss;

        Assert.True(bosses.Length >= 8);
        Assert.Equal(bosses.Length, bosses.Select(b => b.SpeedMove).Distinct().Count());
        Assert.Equal(bosses.Length, bosses.Select(b => b.TimeMove).Distinct().Count());
        Assert.Equal(bosses.Length, bosses.Select(b => b.TimeSkill).Distinct().Count());
        Assert.Contains(bosses, b => b.Skill.Length == 1);
        // The set keeps each boss id once over all waves of all levels. A boss kind that no level
        // uses makes it smaller than the boss table.
        var used = Levels.SelectMany(ShippedContent.Bosses).Select(b => b.IdBoss).ToHashSet();
        Assert.Equal(bosses.Length, used.Count);
    }

    [Fact]
    public void RegularLevelsGrowHarderEveryTime()
    {
        // Showpieces are left out because they rise above the curve. Index 5 is therefore compared
        // with index 3, not with the showpiece at index 4.
        var regular = Enumerable.Range(0, Levels.Length).Where(l => !ShippedContent.IsShowpiece(l)).ToList();

        for (var i = 1; i < regular.Count; i++)
            Assert.True(ShippedContent.TotalHeardPoint(Levels[regular[i]]) > ShippedContent.TotalHeardPoint(Levels[regular[i - 1]]), $"level {regular[i] + 1}");
    }

    [Fact]
    public void EveryFifthLevelIsAShowpiece()
    {
        // Starts at index 4, level 5, and visits the same indexes that IsShowpiece accepts. Each
        // one must outdo the level before it in waves, strongest boss and total HP.
        for (var l = 4; l < Levels.Length; l += 5)
        {
            var (before, showpiece) = (Levels[l - 1], Levels[l]);
            Assert.True(showpiece.NumberWawe.Length > before.NumberWawe.Length, $"level {l + 1} waves");
            Assert.Contains(showpiece.NumberWawe, wave => wave.Wave.stypeboss == StypeBoss.All);
            Assert.True(ShippedContent.StrongestPower(showpiece) > ShippedContent.StrongestPower(before), $"level {l + 1} boss");
            Assert.True(ShippedContent.TotalHeardPoint(showpiece) > ShippedContent.TotalHeardPoint(before), $"level {l + 1} HP");
            // A showpiece is also a peak, with more HP than the level after it. The last level has
            // no successor, so the check is skipped there.
            if (l + 1 < Levels.Length)
                Assert.True(ShippedContent.TotalHeardPoint(showpiece) > ShippedContent.TotalHeardPoint(Levels[l + 1]), $"level {l + 2} HP");
        }
    }

    [Fact]
    public void FirstLevelsFallToTheFreeHeroWithoutBeans()
    {
        // A full KI bar plus a minute of regeneration, which refills 1% of the bar a second.
        var budget = HeroDamageModel.OneKiBar(Heroes.Hero[0], 0) * 1.6;

        // Covers levels 1 to 4, those before the first showpiece.
        for (var l = 0; l < 4; l++)
            Assert.True(ShippedContent.TotalHeardPoint(Levels[l]) <= budget, $"level {l + 1}");
    }

    [Fact]
    public void LastLevelsNeedBoughtHeroesAndBeans()
    {
        // The ten beans of a fresh profile are ten more full bars.
        var freeHeroWithBeans = HeroDamageModel.OneKiBar(Heroes.Hero[0], 0) * 11;
        // The id 20 goes in twice, to pick the record and to set the skill costs; different values
        // would measure a hero that does not exist.
        var bestHero = HeroDamageModel.OneKiBar(Heroes.Hero[20], 20);

        // From level 26 on, even the free hero's eleven bars must fall short of the total boss HP.
        for (var l = 25; l < Levels.Length; l++)
            Assert.True(ShippedContent.TotalHeardPoint(Levels[l]) > freeHeroWithBeans, $"level {l + 1} against the free hero");
        // Levels 56 to 60 must also outlast two full bars of the best hero, so these five have to
        // pass both limits.
        for (var l = 55; l < Levels.Length; l++)
            Assert.True(ShippedContent.TotalHeardPoint(Levels[l]) > bestHero * 2, $"level {l + 1} against two bars of the best hero");
    }
}
