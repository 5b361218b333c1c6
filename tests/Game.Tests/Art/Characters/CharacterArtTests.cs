/*
 * Checks that heroes and bosses have their animation frames, portraits and skill icons, and that
 * the pictures are distinct and of the right height. The art library comes from a class fixture,
 * so the tests share one copy and a frame painted for one test need not be painted for the next.
 * Name checks go through Has, which paints nothing; only the tests that hash or measure pictures
 * call Get or Frames. CharacterLibrary supplies the hashes and pixel measurements.
 */
using Harven.Game.Art;
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Art.Characters;

public sealed class CharacterArtTests(CharacterLibrary fixture) : IClassFixture<CharacterLibrary>
{
    private readonly ArtLibrary art = fixture.Art;

    [Fact]
    public void EveryHeroHasItsAnimationsPortraitAndSkillIcons()
    {
        // Hero ids run from 0 to 20; a hero added to the game needs this bound raised here and in
        // the picture test below.
        for (var id = 0; id < 21; id++)
        {
            AssertRun(CharacterNames.HeroFrames(id, CharacterNames.Idle), 4);
            AssertRun(CharacterNames.HeroFrames(id, CharacterNames.Walk), 4);
            AssertRun(CharacterNames.HeroFrames(id, CharacterNames.Gong), 4);
            for (var k = 0; k < 5; k++)
            {
                AssertRun(CharacterNames.HeroCast(id, k), 3);
                Assert.True(art.Has(ContentNames.SkillIconShow(id, k)), ContentNames.SkillIconShow(id, k));
                Assert.True(art.Has(ContentNames.SkillIconUse(id, k)), ContentNames.SkillIconUse(id, k));
            }
            Assert.True(art.Has(ContentNames.HeroIcon(id)), ContentNames.HeroIcon(id));
        }
    }

    [Fact]
    public void EveryBossKindHasIdleWalkAndThreeAttacks()
    {
        for (var id = 0; id < BossRoster.Count; id++)
        {
            AssertRun(CharacterNames.BossFrames(id, CharacterNames.Idle), 4);
            AssertRun(CharacterNames.BossFrames(id, CharacterNames.Walk), 4);
            for (var k = 0; k < 3; k++) AssertRun(CharacterNames.BossCast(id, k), 3);
        }
    }

    // Names only: painting every frame here would cost seconds and prove nothing more.
    private void AssertRun(string prefix, int frames)
    {
        for (var n = 0; n < frames; n++) Assert.True(art.Has(CharacterNames.Frame(prefix, n)), CharacterNames.Frame(prefix, n));
        // The next number must be missing, so the run has exactly the stated length: for 4 frames,
        // 0 to 3 exist and 4 does not.
        Assert.False(art.Has(CharacterNames.Frame(prefix, frames)), $"{prefix} has more than {frames} frames");
    }

    [Fact]
    public void EverySpriteTheShippedTablesNameIsPaintedAndEveryBossKindHasArt()
    {
        // Reads the real content tables, so a name mistyped in the shipped data fails here even
        // when the naming helpers agree with the art.
        var folder = CharacterLibrary.ContentFolder();
        var heroes = ContentReader.Read<InformationHero>(ContentLoader.HeroesFile, File.ReadAllText(Path.Combine(folder, ContentLoader.HeroesFile)));
        var bosses = ContentReader.Read<InformationBoss>(ContentLoader.BossesFile, File.ReadAllText(Path.Combine(folder, ContentLoader.BossesFile)));

        foreach (var hero in heroes.Hero)
        {
            Assert.True(art.Has(hero.Icon), hero.Icon);
            foreach (var skill in hero.inforSkill)
            {
                Assert.True(art.Has(skill.IconShow), skill.IconShow);
                Assert.True(art.Has(skill.IconUse), skill.IconUse);
            }
        }
        // The roster's art covers ids below BossRoster.Count, so a table with more bosses than
        // that would have entries without pictures.
        Assert.InRange(bosses.Boss.Length, 1, BossRoster.Count);
    }

    [Fact]
    public void HeroesBossesAndPortraitsAreAllDifferentPictures()
    {
        // One set for idle frames, portraits and bosses alike: Add returns false on a hash already
        // seen, so a portrait that copied a hero's frame or a boss that copied a hero would fail
        // too.
        var seen = new HashSet<ulong>();
        for (var id = 0; id < 21; id++)
        {
            var idle = art.Get(CharacterNames.Frame(CharacterNames.HeroFrames(id, CharacterNames.Idle), 0));
            // The floor on solid pixels catches a figure that is painted but mostly missing, which
            // a distinct hash alone would let through.
            Assert.True(CharacterLibrary.SolidPixels(idle) > 3000, $"hero {id} is nearly empty");
            Assert.True(seen.Add(CharacterLibrary.Hash(idle)), $"hero {id} looks like another hero");
            Assert.True(seen.Add(CharacterLibrary.Hash(art.Get(ContentNames.HeroIcon(id)))), $"portrait {id} repeats");
        }
        for (var id = 0; id < BossRoster.Count; id++)
        {
            var idle = art.Get(CharacterNames.Frame(CharacterNames.BossFrames(id, CharacterNames.Idle), 0));
            Assert.True(CharacterLibrary.SolidPixels(idle) > 8000, $"boss {id} is nearly empty");
            Assert.True(seen.Add(CharacterLibrary.Hash(idle)), $"boss {id} looks like another boss");
        }
    }

    [Theory]
    [InlineData("hero_0_idle")]
    [InlineData("hero_20_walk")]
    [InlineData("hero_7_cast_2")]
    [InlineData("hero_13_gong")]
    [InlineData("boss_0_walk")]
    [InlineData("boss_9_cast_1")]
    public void FramesOfARunDifferFromEachOther(string prefix)
    {
        var frames = art.Frames(prefix);
        var hashes = new HashSet<ulong>();
        foreach (var frame in frames) hashes.Add(CharacterLibrary.Hash(frame));
        // The set drops equal hashes, so a run of 4 frames with two alike would give 3 and fail.
        Assert.Equal(frames.Count, hashes.Count);
    }

    [Fact]
    public void HeroesStandAboutOnePointTwoUnitsAndBossesAreBigger()
    {
        var hero = art.Get("hero_0_idle_0");
        // Solid pixel height divided by pixels per unit gives the height in world units, leaving
        // out clear space around the figure: 120 solid pixels at 100 per unit are 1.2.
        Assert.InRange(CharacterLibrary.SolidHeight(hero) / hero.PixelsPerUnit, 1.05f, 1.35f);
        for (var id = 0; id < BossRoster.Count; id++)
        {
            var boss = art.Get($"boss_{id}_idle_0");
            Assert.InRange(CharacterLibrary.SolidHeight(boss) / boss.PixelsPerUnit, 1.3f, 2.2f);
        }
    }
}
