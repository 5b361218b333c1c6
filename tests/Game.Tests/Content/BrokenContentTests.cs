/*
 * Breaks the three content texts one fault at a time and checks the exact message
 * ContentLoader.Load gives for each. Each test case takes the texts from ContentFixture.Json,
 * damages one of them and loads all three with a SchemeResolver, so names are judged by the naming
 * scheme. The first theory goes through JsonEdit, which changes one value inside well-formed JSON
 * and can also expect the content to be accepted. The second covers lists that are too long and
 * shapes JsonEdit cannot produce, by looping over it or rewriting the text directly. Cases share
 * nothing, because every one starts from texts of its own.
 */
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

/// <summary>
/// Every expected message has the form "file: path: rule". The path is usually the one that was
/// edited, but a wrong number of entries is reported on the list: removing Hero[20] is reported at
/// Hero, with 20 records left of 21. Rewording a rule in the loader means changing its rows here,
/// since messages are compared whole.
/// </summary>
public class BrokenContentTests
{
    /// <summary>
    /// A row gives the file, the path to edit, the edit, the new value and the message. The value
    /// is JSON text, so a string carries its own escaped quotes and "null" means a JSON null, while
    /// a C# null only fills the column for edits that take no value. Neighbouring rows often
    /// separate two rules on one field: HP 99999999999 does not fit an int and is "not a whole
    /// number", whereas Power 2147483647 fits and fails the upper limit. TimeMove -1 breaks "above
    /// 0", while 0.1 passes that and breaks the 0.2 to 30 range.
    /// </summary>
    [Theory]
    [InlineData("heroes.json", "Hero[20]", Edit.Remove, null, "heroes.json: Hero: needs one record per hero id 0 to 20, has 20")]
    [InlineData("heroes.json", "Hero", Edit.AppendCopy, null, "heroes.json: Hero: needs one record per hero id 0 to 20, has 22")]
    [InlineData("heroes.json", "Hero[6]", Edit.Set, "null", "heroes.json: Hero[6]: must be a record { ... }, is null")]
    [InlineData("heroes.json", "Hero[7].NameHero", Edit.Set, "\" \"", "heroes.json: Hero[7].NameHero: must not be empty")]
    [InlineData("heroes.json", "Hero[5].HP", Edit.Set, "0", "heroes.json: Hero[5].HP: must be above 0, is 0")]
    [InlineData("heroes.json", "Hero[5].KI", Edit.Set, "-300", "heroes.json: Hero[5].KI: must be above 0, is -300")]
    [InlineData("heroes.json", "Hero[5].Power", Edit.Set, "0", "heroes.json: Hero[5].Power: must be above 0, is 0")]
    [InlineData("heroes.json", "Hero[7].Evolutionl", Edit.Set, "0", "heroes.json: Hero[7].Evolutionl: must be 1 or more, is 0")]
    [InlineData("heroes.json", "Hero[7].Price", Edit.Set, "-1", "heroes.json: Hero[7].Price: must not be negative, is -1")]
    [InlineData("heroes.json", "Hero[0].Price", Edit.Set, "100", "heroes.json: Hero[0].Price: hero 0 is everyone's first hero and must be free, is 100")]
    [InlineData("heroes.json", "Hero[5].Speed", Edit.Set, "3.6", "heroes.json: Hero[5].Speed: must be above 0 and at most 0.5 world units per frame, is 3.6")]
    [InlineData("heroes.json", "Hero[5].Speed", Edit.Set, "0", "heroes.json: Hero[5].Speed: must be above 0 and at most 0.5 world units per frame, is 0")]
    [InlineData("heroes.json", "Hero[4].Icon", Edit.Set, "\"hero_4_portrait\"", "heroes.json: Hero[4].Icon: no sprite named \"hero_4_portrait\"")]
    [InlineData("heroes.json", "Hero[3].inforSkill", Edit.AppendCopy, null, "heroes.json: Hero[3].inforSkill: a hero has 1 to 5 skills, has 6")]
    [InlineData("heroes.json", "Hero[3].inforSkill", Edit.Set, "[]", "heroes.json: Hero[3].inforSkill: a hero has 1 to 5 skills, has 0")]
    [InlineData("heroes.json", "Hero[3].inforSkill[2]", Edit.Set, "null", "heroes.json: Hero[3].inforSkill[2]: must be a record { ... }, is null")]
    [InlineData("heroes.json", "Hero[4].inforSkill[1].Name", Edit.Set, "\"\"", "heroes.json: Hero[4].inforSkill[1].Name: must not be empty")]
    [InlineData("heroes.json", "Hero[4].inforSkill[1].IconShow", Edit.Set, "\"skill_4_1\"", "heroes.json: Hero[4].inforSkill[1].IconShow: no sprite named \"skill_4_1\"")]
    [InlineData("heroes.json", "Hero[4].inforSkill[1].IconUse", Edit.Set, "\"\"", "heroes.json: Hero[4].inforSkill[1].IconUse: must not be empty")]
    [InlineData("heroes.json", "Hero[2].inforSkill[0].Skill", Edit.Set, "\"hero_2_shot\"", "heroes.json: Hero[2].inforSkill[0].Skill: no skill template named \"hero_2_shot\"")]
    [InlineData("heroes.json", "Hero[2].inforSkill[3].Skill", Edit.Set, "\"hero_2_skill_2\"", "heroes.json: Hero[2].inforSkill[3].Skill: template \"hero_2_skill_2\" carries SkillLaser, but skill 3 must carry SkillTargetHero")]
    [InlineData("heroes.json", "Hero[2].inforSkill[4].Skill", Edit.Set, "\"boss_0_skill_0\"", "heroes.json: Hero[2].inforSkill[4].Skill: template \"boss_0_skill_0\" carries SkillSingleBoss, but skill 4 must carry SkillSingleTargetHero")]
    [InlineData("heroes.json", "Hero[6].HP", Edit.Remove, null, "heroes.json: Hero[6].HP: field is missing")]
    [InlineData("heroes.json", "Hero[6].Hp", Edit.Set, "5", "heroes.json: Hero[6].Hp: unknown field; HeroInfor has NameHero, HP, KI, Power, Evolutionl, Price, Speed, Icon, inforSkill")]
    [InlineData("heroes.json", "Hero[6].HP", Edit.Set, "\"many\"", "heroes.json: Hero[6].HP: must be a whole number, is \"many\"")]
    [InlineData("heroes.json", "Hero[6].NameHero", Edit.Set, "null", "heroes.json: Hero[6].NameHero: must be a text in quotes, is null")]
    [InlineData("heroes.json", "Hero[6].HP", Edit.Set, "1.5", "heroes.json: Hero[6].HP: must be a whole number, is 1.5")]
    [InlineData("heroes.json", "Hero[6].HP", Edit.Set, "99999999999", "heroes.json: Hero[6].HP: must be a whole number, is 99999999999")]
    [InlineData("heroes.json", "Hero[6].Speed", Edit.Set, "\"fast\"", "heroes.json: Hero[6].Speed: must be a number, is \"fast\"")]
    [InlineData("heroes.json", "Hero[6].inforSkill", Edit.Set, "{}", "heroes.json: Hero[6].inforSkill: must be a list [ ... ], is {}")]
    [InlineData("heroes.json", "Hero", Edit.Remove, null, "heroes.json: Hero: field is missing")]
    [InlineData("bosses.json", "Boss[0].Skill[0]", Edit.Set, "3", "bosses.json: Boss[0].Skill[0]: must be a text in quotes, is 3")]
    [InlineData("bosses.json", "Boss", Edit.Set, "[]", "bosses.json: Boss: needs at least one boss kind, has 0")]
    [InlineData("bosses.json", "Boss[1]", Edit.Set, "null", "bosses.json: Boss[1]: must be a record { ... }, is null")]
    [InlineData("bosses.json", "Boss[1].NameBoss", Edit.Set, "\"\"", "bosses.json: Boss[1].NameBoss: must not be empty")]
    [InlineData("bosses.json", "Boss[1].SpeedMove", Edit.Set, "1.8", "bosses.json: Boss[1].SpeedMove: must be above 0 and at most 0.5 world units per frame, is 1.8")]
    [InlineData("bosses.json", "Boss[1].TimeMove", Edit.Set, "-1", "bosses.json: Boss[1].TimeMove: must be above 0, is -1")]
    [InlineData("bosses.json", "Boss[1].TimeSkill", Edit.Set, "0", "bosses.json: Boss[1].TimeSkill: must be above 0, is 0")]
    [InlineData("bosses.json", "Boss[0].Skill", Edit.AppendCopy, null, "bosses.json: Boss[0].Skill: a boss has 1 to 3 attack templates, has 4")]
    [InlineData("bosses.json", "Boss[1].Skill", Edit.Set, "[]", "bosses.json: Boss[1].Skill: a boss has 1 to 3 attack templates, has 0")]
    [InlineData("bosses.json", "Boss[0].Skill[1]", Edit.Set, "null", "bosses.json: Boss[0].Skill[1]: must be a text in quotes, is null")]
    [InlineData("bosses.json", "Boss[0].Skill[1]", Edit.Set, "\"boss_0_strong\"", "bosses.json: Boss[0].Skill[1]: no skill template named \"boss_0_strong\"")]
    [InlineData("bosses.json", "Boss[0].Skill[2]", Edit.Set, "\"boss_0_skill_1\"", "bosses.json: Boss[0].Skill[2]: template \"boss_0_skill_1\" carries SkillSingleBoss, but boss skill 2 must carry SkillLaserBoss")]
    [InlineData("bosses.json", "Boss[0].Skill[0]", Edit.Set, "\"hero_0_skill_0\"", "bosses.json: Boss[0].Skill[0]: template \"hero_0_skill_0\" carries SkillSingleHero, but boss skill 0 must carry SkillSingleBoss")]
    [InlineData("levels.json", "BossLevel[59]", Edit.Remove, null, "levels.json: BossLevel: needs one record per level of the map (60), has 59")]
    [InlineData("levels.json", "BossLevel[8]", Edit.Set, "null", "levels.json: BossLevel[8]: must be a record { ... }, is null")]
    [InlineData("levels.json", "BossLevel[12].NumberWawe", Edit.Set, "[]", "levels.json: BossLevel[12].NumberWawe: a level needs at least one wave, has 0")]
    [InlineData("levels.json", "BossLevel[12].NumberWawe[0]", Edit.Set, "null", "levels.json: BossLevel[12].NumberWawe[0]: must be a record { ... }, is null")]
    [InlineData("levels.json", "BossLevel[12].NumberWawe[0].Wave.BossWave", Edit.Set, "[]", "levels.json: BossLevel[12].NumberWawe[0].Wave.BossWave: a wave needs at least one boss record, has 0")]
    [InlineData("levels.json", "BossLevel[12].NumberWawe[0].Wave.BossWave[0]", Edit.Set, "null", "levels.json: BossLevel[12].NumberWawe[0].Wave.BossWave[0]: must be a record { ... }, is null")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave.BossWave[0].IdBoss", Edit.Set, "2", "levels.json: BossLevel[3].NumberWawe[0].Wave.BossWave[0].IdBoss: 2 is not a boss template index (bosses.json lists 2 kinds, 0 to 1)")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave.BossWave[0].IdBoss", Edit.Set, "-1", "levels.json: BossLevel[3].NumberWawe[0].Wave.BossWave[0].IdBoss: -1 is not a boss template index (bosses.json lists 2 kinds, 0 to 1)")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave.BossWave[0].Power", Edit.Set, "0", "levels.json: BossLevel[3].NumberWawe[0].Wave.BossWave[0].Power: must be above 0, is 0")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave.BossWave[0].HeardPoint", Edit.Set, "-5", "levels.json: BossLevel[3].NumberWawe[0].Wave.BossWave[0].HeardPoint: must be above 0, is -5")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave.stypeboss", Edit.Set, "7", "levels.json: BossLevel[3].NumberWawe[0].Wave.stypeboss: must be None or All, is 7")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave.stypeboss", Edit.Set, "\"Some\"", "levels.json: BossLevel[3].NumberWawe[0].Wave.stypeboss: must be \"None\" or \"All\", is \"Some\"")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave", Edit.Set, "null", "levels.json: BossLevel[3].NumberWawe[0].Wave: must be a record { ... }, is null")]
    [InlineData("heroes.json", "Hero[7].NameHero", Edit.Set, "\"Aldermoor the Unyielding\"", null)]
    [InlineData("heroes.json", "Hero[7].NameHero", Edit.Set, "\"Aldermoor the Unyieldings\"", "heroes.json: Hero[7].NameHero: must be at most 24 characters, has 25")]
    [InlineData("heroes.json", "Hero[4].inforSkill[1].Name", Edit.Set, "\"A skill with a name far too long\"", "heroes.json: Hero[4].inforSkill[1].Name: must be at most 24 characters, has 32")]
    [InlineData("heroes.json", "Hero[5].HP", Edit.Set, "1000001", "heroes.json: Hero[5].HP: must be at most 1000000, is 1000001")]
    [InlineData("heroes.json", "Hero[5].KI", Edit.Set, "2000000", "heroes.json: Hero[5].KI: must be at most 100000, is 2000000")]
    [InlineData("heroes.json", "Hero[5].Power", Edit.Set, "2147483647", "heroes.json: Hero[5].Power: must be at most 1000000, is 2147483647")]
    [InlineData("heroes.json", "Hero[7].Evolutionl", Edit.Set, "100", "heroes.json: Hero[7].Evolutionl: must be at most 99, is 100")]
    [InlineData("heroes.json", "Hero[7].Price", Edit.Set, "10000001", "heroes.json: Hero[7].Price: must be at most 10000000, is 10000001")]
    [InlineData("bosses.json", "Boss[1].NameBoss", Edit.Set, "\"The Boss Whose Name Runs On\"", "bosses.json: Boss[1].NameBoss: must be at most 24 characters, has 27")]
    [InlineData("bosses.json", "Boss[1].TimeMove", Edit.Set, "0.1", "bosses.json: Boss[1].TimeMove: must be 0.2 to 30 seconds, is 0.1")]
    [InlineData("bosses.json", "Boss[1].TimeMove", Edit.Set, "0.2", null)]
    [InlineData("bosses.json", "Boss[1].TimeSkill", Edit.Set, "30", null)]
    [InlineData("bosses.json", "Boss[1].TimeSkill", Edit.Set, "30.5", "bosses.json: Boss[1].TimeSkill: must be 0.2 to 30 seconds, is 30.5")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave.BossWave[0].Power", Edit.Set, "1000001", "levels.json: BossLevel[3].NumberWawe[0].Wave.BossWave[0].Power: must be at most 1000000, is 1000001")]
    [InlineData("levels.json", "BossLevel[3].NumberWawe[0].Wave.BossWave[0].HeardPoint", Edit.Set, "99999999", "levels.json: BossLevel[3].NumberWawe[0].Wave.BossWave[0].HeardPoint: must be at most 10000000, is 99999999")]
    public void BrokenFileNamesFileRecordAndRule(string file, string path, Edit edit, string? value, string? expected)
    {
        // The tuple holds plain strings. Only one is replaced below and the other two stay as the
        // fixture gave them, so the reported fault must come from the edit. All three are still
        // needed, because some rules cross files: IdBoss in the levels is checked against the
        // number of kinds in the bosses.
        var (heroes, bosses, levels) = ContentFixture.Json();
        // Apply returns a new text and leaves its argument alone, so the result has to be assigned
        // back or the load would see unbroken content.
        switch (file)
        {
            // Setting a property that is not there adds it. That is how the Hero[6].Hp row gets
            // its unknown field: names are case-sensitive, so HP stays and Hp comes in beside it.
            case ContentLoader.HeroesFile: heroes = JsonEdit.Apply(heroes, path, edit, value); break;
            // Boss rows check each attack by its position in the list. Boss[0].Skill[2] set to
            // "boss_0_skill_1" names a template that the resolver knows, but its behaviour belongs
            // to position 1, so the message is about what it carries and not about a missing name.
            case ContentLoader.BossesFile: bosses = JsonEdit.Apply(bosses, path, edit, value); break;
            // Every file name other than the two above is edited as levels. A fourth content file
            // would need a case of its own before this one, or its paths would be looked up in the
            // levels text.
            default: levels = JsonEdit.Apply(levels, path, edit, value); break;
        }

        // A null message marks a row that must load. These rows pin the inclusive ends of a range:
        // a name of exactly 24 characters, 0.2 seconds and 30 seconds pass, while 25 characters,
        // 0.1 and 30.5 are refused in rows of their own. No assertion is needed, since an
        // exception from Load fails the test.
        if (expected == null)
        {
            // The edge of a range is still inside it.
            ContentLoader.Load(heroes, bosses, levels, new SchemeResolver());
            // Without this return an accepted row would go on to Assert.Throws and fail because
            // nothing is thrown.
            return;
        }
        // Assert.Throws accepts this exact exception type only, so a parser or null reference
        // exception escaping from the loader fails the row even if content was refused.
        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(heroes, bosses, levels, new SchemeResolver()));

        // Comparing the whole text also proves that the edit caused no other complaint ahead of
        // the expected one.
        Assert.Equal(expected, error.Message);
    }

    /// <summary>
    /// The first column is only a label that picks a case in the switch below; the damage itself is
    /// written there. Each label needs its own case, except the last, which falls to the default.
    /// </summary>
    [Theory]
    [InlineData("many waves", "levels.json: BossLevel[3].NumberWawe: a level has at most 20 waves, has 21")]
    [InlineData("many bosses", "levels.json: BossLevel[3].NumberWawe[0].Wave.BossWave: a wave has at most 10 boss records, has 11")]
    [InlineData("field twice", "bosses.json: Boss[0].TimeMove: field is given twice in one record")]
    [InlineData("root list", "heroes.json: $: the file must hold one record { ... } at its top, holds [1,2]")]
    [InlineData("root number", "levels.json: $: the file must hold one record { ... } at its top, holds 7")]
    public void BrokenFileShapesAreNamedToo(string broken, string expected)
    {
        // Fresh texts for each row, so the damage done under one label cannot reach another.
        var (heroes, bosses, levels) = ContentFixture.Json();
        // Exactly one of the three texts is changed in each branch, which keeps the expected
        // message down to a single cause.
        switch (broken)
        {
            case "many waves":
                // Each pass copies the last wave and feeds the longer text into the next pass. The
                // level starts with one wave, so 20 copies make 21, one above the limit of 20. If
                // the fixture's level 3 gained a wave, the count in the message would change too.
                for (var i = 0; i < 20; i++) levels = JsonEdit.Apply(levels, "BossLevel[3].NumberWawe", Edit.AppendCopy);
                break;
            case "many bosses":
                // Same arithmetic one level deeper: one boss record plus 10 copies makes 11, one
                // above the limit of 10. The copies are valid records, so only their number can be
                // at fault.
                for (var i = 0; i < 10; i++) levels = JsonEdit.Apply(levels, "BossLevel[3].NumberWawe[0].Wave.BossWave", Edit.AppendCopy);
                break;
            case "field twice":
                // The second field is put in as raw text because JsonEdit would replace the value
                // instead of adding a twin. Inserting in front of the first "TimeMove" keeps both
                // in the first boss's record, and the trailing comma keeps the JSON well formed.
                // The value 0.5 lies inside the allowed range, so only the repetition can be
                // refused.
                bosses = bosses.Insert(bosses.IndexOf("\"TimeMove\"", StringComparison.Ordinal), "\"TimeMove\": 0.5, ");
                break;
            case "root list":
                // Valid JSON with the wrong kind of root. There is no record or field to name, so
                // the message uses $ for the path and quotes what the file holds.
                heroes = "[1,2]";
                break;
            default:
                // A bare number is a complete JSON document too, so this gets past the parser and
                // must be caught by the check on the root.
                levels = "7";
                break;
        }

        // One load serves all the labels, as every row here must be refused; unlike the theory
        // above there is no accepted case.
        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(heroes, bosses, levels, new SchemeResolver()));

        // For the list limits this pins both the limit and the count found, so a limit moved by
        // one shows up here.
        Assert.Equal(expected, error.Message);
    }
}
