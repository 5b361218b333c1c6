/*
 * Checks the names and icons in the skills panel. Names are fixed texts that differ between hero 0
 * and the others in the first entry alone, while icons depend on how many skills the hero has.
 */
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Roster;

public sealed class RosterSkillTests
{
    private static readonly string[] FirstHero = ["Mirak-Ten", "Double Mirak-Ten", "Final Vexar", "Zelquarion", "Orvane"];
    private static readonly string[] OtherHeroes = ["Wyvrel Punch", "Double Mirak-Ten", "Final Vexar", "Zelquarion", "Orvane"];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(20)]
    public void SkillCaptionsAreTheRostersFixedTexts(int hero)
    {
        var roster = new RosterGame();
        roster.Select(hero);

        var expected = hero == 0 ? FirstHero : OtherHeroes;
        roster.Shell.Press("Canvas/Info/Switch");
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], roster.Text("Canvas/Info/Skills/Skill" + i + "/Name"));
    }

    [Fact]
    public void GoingBackToHeroZeroRestoresItsOwnFirstCaption()
    {
        var roster = new RosterGame();
        // Hero 8 overwrites the first caption, so the return to hero 0 has to write it again.
        roster.Select(8);
        Assert.Equal("Wyvrel Punch", roster.UI.NameSkill[0].Text);

        roster.Select(0);

        Assert.Equal("Mirak-Ten", roster.UI.NameSkill[0].Text);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    [InlineData(2, 5)]
    public void MissingSkillsShowTheLockAndKeepTheirCaptions(int hero, int skills)
    {
        var roster = new RosterGame();
        roster.Select(hero);

        for (var i = 0; i < 5; i++)
        {
            // With 3 skills, slots 0 to 2 show the hero's icons and slots 3 and 4 the lock; with 5
            // skills no slot is locked. The captions stay the same in both cases.
            var expected = i < skills ? ContentNames.SkillIconShow(hero, i) : "icon/lock";
            Assert.Equal(expected, roster.UI.IconSkill[i].Sprite!.Name);
            Assert.Equal(OtherHeroes[i], roster.UI.NameSkill[i].Text);
        }
    }
}
