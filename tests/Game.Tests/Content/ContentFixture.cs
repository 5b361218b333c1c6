/*
 * Builds a complete, rule-keeping set of heroes, bosses and levels in memory, and can hand the
 * same set out as three JSON texts. Valid assembles the object graph from the three table
 * builders, and Json serializes that graph through the game's own JSON context. Tests use the
 * texts to break one value at a time, and the objects as the expected result of a load.
 */
using System.Text.Json;
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

/// <summary>
/// The smallest content that keeps every rule: 21 heroes with five skills, two boss kinds (one with
/// three attacks, one with a single shot) and 60 one-wave levels. Broken cases edit its JSON.
/// </summary>
internal static class ContentFixture
{
    /// <summary>
    /// Each call builds new records and arrays, so a test may overwrite one, such as Hero[2],
    /// without disturbing another test.
    /// </summary>
    public static GameContent Valid() => new(Heroes(), Bosses(), Levels());

    public static (string Heroes, string Bosses, string Levels) Json()
    {
        // All three texts come from one graph, so the boss ids in the levels match the boss table
        // beside them.
        var content = Valid();
        return (
            JsonSerializer.Serialize(content.Heroes, ContentJsonContext.Default.InformationHero),
            JsonSerializer.Serialize(content.Bosses, ContentJsonContext.Default.InformationBoss),
            JsonSerializer.Serialize(content.Levels, ContentJsonContext.Default.InformationBossLevel));
    }

    private static InformationHero Heroes() => new()
    {
        Hero = Enumerable.Range(0, ContentRules.HeroCount).Select(id => new HeroInfor
        {
            NameHero = $"Hero {id}",
            HP = 1000,
            KI = 300,
            Power = 200,
            Evolutionl = 1,
            Price = id * 100,
            Speed = 0.05f,
            Icon = ContentNames.HeroIcon(id),
            inforSkill = Enumerable.Range(0, ContentRules.MaxHeroSkills).Select(k => new InforSkill
            {
                Name = $"Skill {k}",
                IconShow = ContentNames.SkillIconShow(id, k),
                IconUse = ContentNames.SkillIconUse(id, k),
                Skill = ContentNames.HeroSkillTemplate(id, k),
            }).ToArray(),
        }).ToArray(),
    };

    private static InformationBoss Bosses() => new()
    {
        Boss =
        [
            Boss(0, 3),
            Boss(1, 1),
        ],
    };

    private static BossInfor Boss(int id, int skills) => new()
    {
        NameBoss = $"Boss {id}",
        SpeedMove = 0.03f,
        TimeMove = 2f,
        TimeSkill = 2.5f,
        Skill = Enumerable.Range(0, skills).Select(k => ContentNames.BossSkillTemplate(id, k)).ToArray(),
    };

    private static InformationBossLevel Levels() => new()
    {
        BossLevel = Enumerable.Range(0, ContentRules.LevelCount).Select(level => new InforBossLevel
        {
            NumberWawe =
            [
                new InforWave
                {
                    // The remainder alternates the two boss kinds: level index 4 fights boss 0 and
                    // level index 59 fights boss 1.
                    Wave = new DetailWave
                    {
                        stypeboss = StypeBoss.None,
                        BossWave = [new InforBossWave { IdBoss = level % 2, Power = 500, HeardPoint = 300 }],
                    },
                },
            ],
        }).ToArray(),
    };
}
