/*
 * Exercises the content loader through its three entries: JSON texts, tables built in code, and a
 * folder. Each test starts from the valid fixture or an empty folder, introduces at most one kind
 * of fault, and checks the exact file, record path and rule in the ContentException.
 * SchemeResolver stands in for the sprites and templates, so no art is needed.
 */
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

public class ContentLoaderTests
{
    [Fact]
    public void ValidTablesLoadWithEveryField()
    {
        var (heroes, bosses, levels) = ContentFixture.Json();
        // The value is parsed as JSON, so the string needs its own quotes. The fixture has None in
        // every level, so All can only reach the result by being read from this text.
        levels = JsonEdit.Apply(levels, "BossLevel[4].NumberWawe[0].Wave.stypeboss", Edit.Set, "\"All\"");

        var content = ContentLoader.Load(heroes, bosses, levels, new SchemeResolver());

        var expected = ContentFixture.Valid().Heroes.Hero[7];
        var loaded = content.Heroes.Hero[7];
        // Record equality compares arrays by reference. Both copies get the same empty array here,
        // which leaves the other fields to compare; the next line compares the skills one by one.
        Assert.Equal(expected with { inforSkill = [] }, loaded with { inforSkill = [] });
        Assert.Equal(expected.inforSkill, loaded.inforSkill);
        Assert.Equal(["boss_1_skill_0"], content.Bosses.Boss[1].Skill);
        Assert.Equal(StypeBoss.All, content.Levels.BossLevel[4].NumberWawe[0].Wave.stypeboss);
        Assert.Equal(new InforBossWave { IdBoss = 1, Power = 500, HeardPoint = 300 }, content.Levels.BossLevel[59].NumberWawe[0].Wave.BossWave[0]);
    }

    /// <summary>
    /// The path depends on where the name comes from. No fixture field holds "hero_9" or "boss_1",
    /// so those errors stop at the record, while icon and skill names sit in a field and the path
    /// ends there.
    /// </summary>
    [Theory]
    [InlineData("hero_9", "heroes.json: Hero[9]: no fighter template named \"hero_9\"")]
    [InlineData("hero_12_icon", "heroes.json: Hero[12].Icon: no sprite named \"hero_12_icon\"")]
    [InlineData("skill_3_4_use", "heroes.json: Hero[3].inforSkill[4].IconUse: no sprite named \"skill_3_4_use\"")]
    [InlineData("hero_20_skill_1", "heroes.json: Hero[20].inforSkill[1].Skill: no skill template named \"hero_20_skill_1\"")]
    [InlineData("boss_1", "bosses.json: Boss[1]: no boss template named \"boss_1\"")]
    [InlineData("boss_0_skill_2", "bosses.json: Boss[0].Skill[2]: no skill template named \"boss_0_skill_2\"")]
    public void NameNobodyBuiltStopsAtTheRecordThatUsesIt(string missing, string expected)
    {
        var (heroes, bosses, levels) = ContentFixture.Json();

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(heroes, bosses, levels, new SchemeResolver(missing)));

        Assert.Equal(expected, error.Message);
    }

    [Fact]
    public void OnlyTheFirstBrokenFileIsReported()
    {
        var (heroes, bosses, levels) = ContentFixture.Json();
        // Both edits break a rule, KI of 0 in heroes and an empty wave list in levels, yet the
        // single exception must describe heroes alone.
        heroes = JsonEdit.Apply(heroes, "Hero[2].KI", Edit.Set, "0");
        levels = JsonEdit.Apply(levels, "BossLevel[0].NumberWawe", Edit.Set, "[]");

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(heroes, bosses, levels, new SchemeResolver()));

        Assert.Equal("heroes.json", error.File);
        Assert.Equal("Hero[2].KI", error.Where);
        Assert.Equal("must be above 0, is 0", error.Rule);
    }

    [Fact]
    public void TablesBuiltInCodeKeepTheSameRules()
    {
        var content = ContentFixture.Valid();
        // A null entry is put straight into the array, and Check is called without any JSON, so
        // the rules must hold for objects as well as parsed text.
        content.Heroes.Hero[2] = null!;

        var error = Assert.Throws<ContentException>(() => ContentLoader.Check(content, new SchemeResolver()));

        Assert.Equal("heroes.json: Hero[2]: record is null", error.Message);
    }

    [Fact]
    public void MissingFileIsNamedWithTheFolderSearched()
    {
        // The new temporary folder is empty, so heroes.json is the file reported missing. The
        // finally block removes the folder even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("harven-content-").FullName;
        try
        {
            var error = Assert.Throws<ContentException>(() => ContentLoader.LoadFolder(folder, new SchemeResolver()));

            Assert.Equal($"heroes.json: $: file not found in {folder}", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
