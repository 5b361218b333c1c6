/*
 * Checks what the roster draws for the shown hero: figure, stats, captions, locks, highlight and
 * info panel. Each test builds its own RosterGame, acts through presses on canvas paths, then
 * reads labels, sprites and visibility back. Where the starting state matters, it is set in the
 * profile callback, which runs before the scene opens.
 */
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Roster;

public sealed class RosterDisplayTests
{
    [Fact]
    public void TheRosterOpensOnHeroZeroWhicheverHeroIsActive()
    {
        var roster = new RosterGame(() =>
        {
            GameManager.UpdateHeroUnlock(5);
            GameManager.HeroActive = 5;
        });

        Assert.Equal(0, roster.Manager.idHeroSelect);
        Assert.True(roster.Shows("Canvas/Stage/Figure0"));
        Assert.False(roster.Shows("Canvas/Stage/Figure5"));
        // Hero 0 is owned while hero 5 is active, so the button is on offer and its caption names
        // what a press would do. On a fresh profile, where hero 0 is itself active, the same
        // button is hidden.
        Assert.Equal("Active", roster.Text(RosterGame.Muti + "/Caption"));
        Assert.Equal("HP: 1000", roster.Text("Canvas/Info/Stats/Stat0/Value"));
    }

    [Fact]
    public void AFreshProfileOwnsOnlyHeroZeroAndEveryHeroGetsItsUnlockKey()
    {
        var roster = new RosterGame();

        Assert.False(roster.Locked(0));
        for (var hero = 1; hero <= 20; hero++) Assert.True(roster.Locked(hero));
        // The loop starts at 0 and covers the locked heroes too: a locked hero has a stored key,
        // not a missing one, so the presence of a key does not mean ownership.
        for (var hero = 0; hero <= 20; hero++) Assert.True(roster.Shell.Store.HasKey("UnlockHero" + hero));
        Assert.False(roster.Shows(RosterGame.Muti));
        Assert.True(roster.Shows("Canvas/Footer/ActiveBadge"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(20)]
    public void TheStatsPanelShowsTheHerosRecord(int hero)
    {
        var roster = new RosterGame();
        roster.Select(hero);

        var record = RosterGame.GameData.Content.Heroes.Hero[hero];
        // The position in this array is also the Stat number in the path below, so the order has
        // to match the rows of the panel.
        string[] expected = ["HP: " + record.HP, "KI: " + record.KI, "Power: " + record.Power,
            "Evolution: " + record.Evolutionl, "Price: " + record.Price];
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], roster.Text("Canvas/Info/Stats/Stat" + i + "/Value"));
        Assert.True(roster.Shows("Canvas/Stage/Figure" + hero));
        Assert.Equal(hero, roster.Manager.idHeroSelect);
    }

    [Fact]
    public void EachFigureCarriesItsEvolutionLevelCaption()
    {
        var roster = new RosterGame();

        var captions = roster.Manager.EvolutionFigureText;
        Assert.Equal(21, captions.Length);
        // Heroes count from 0 and levels from 1, so figure 0 reads Level 1 and figure 6 reads
        // Level 7.
        for (var i = 0; i < captions.Length; i++) Assert.Equal("Evolution: Level " + (i + 1), captions[i].Text);
        roster.Select(6);
        Assert.Equal("Evolution: Level 7", roster.Text("Canvas/Stage/Figure6/Evolution/Text"));
    }

    [Fact]
    public void SelectingTheHeroAlreadyShownRefreshesNothing()
    {
        var roster = new RosterGame();
        roster.Select(7);
        var hp = roster.Shell.Get<Label>("Canvas/Info/Stats/Stat0/Value");
        var skill = roster.UI.NameSkill[0];
        // Marker texts that the game would not write itself: a refresh of the stats, the skills or
        // the button would replace one of them, so their survival proves that the second press did
        // no work.
        hp.Text = "untouched";
        skill.Text = "untouched";
        roster.Manager.MutiButtonText.Text = "untouched";

        roster.Select(7);

        Assert.Equal(("untouched", "untouched", "untouched"), (hp.Text, skill.Text, roster.Manager.MutiButtonText.Text));
        Assert.True(roster.Shows("Canvas/Stage/Figure7"));
    }

    [Fact]
    public void ChangingHeroesAndPanelsIsSilent()
    {
        var roster = new RosterGame();
        // The baseline is taken after the roster has opened, so the comparison covers the two
        // presses below and nothing earlier.
        var clicks = roster.Plays(AudioSound.ClickButton);

        roster.Select(3);
        roster.Shell.Press("Canvas/Info/Switch");

        Assert.Equal(clicks, roster.Plays(AudioSound.ClickButton));
    }

    [Fact]
    public void TheSwitchTogglesBetweenStatsAndSkills()
    {
        var roster = new RosterGame();
        Assert.True(roster.Shows("Canvas/Info/Stats"));
        Assert.False(roster.Shows("Canvas/Info/Skills"));
        Assert.False(roster.UI.ChangeSkill);

        roster.Shell.Press("Canvas/Info/Switch");
        Assert.False(roster.Shows("Canvas/Info/Stats"));
        Assert.True(roster.Shows("Canvas/Info/Skills"));
        Assert.True(roster.UI.ChangeSkill);
        // The button carries the sprite of the panel now open: the skill sprite here, the info
        // sprite after switching back.
        Assert.Same(roster.UI.SkillHeroSpr, roster.UI.ChangeButtonImage.Sprite);

        roster.Shell.Press("Canvas/Info/Switch");
        Assert.True(roster.Shows("Canvas/Info/Stats"));
        Assert.False(roster.UI.ChangeSkill);
        Assert.Same(roster.UI.InforHeroSpr, roster.UI.ChangeButtonImage.Sprite);
    }

    [Fact]
    public void TheGoldFrameFollowsTheShownHero()
    {
        var roster = new RosterGame();
        var frame = roster.Shell.Game.Find("Canvas/Roster/Highlight").Transform;
        // Compares with the selector's own position, not fixed coordinates, so the layout can move
        // without breaking this test.
        Assert.Equal(roster.Shell.Game.Find("Canvas/Roster/Hero0").Transform.Position, frame.Position);

        roster.Select(14);

        Assert.Equal(roster.Shell.Game.Find("Canvas/Roster/Hero14").Transform.Position, frame.Position);
    }

    [Fact]
    public void EverySelectorFitsTheScreenAndTakesItsOwnPress()
    {
        var roster = new RosterGame();
        // Runs downwards because hero 0 is shown on opening. Starting at 20 makes each press a
        // real change, whereas starting at 0 would pass the first check even if that press did
        // nothing.
        for (var hero = 20; hero >= 0; hero--)
        {
            var (min, size) = roster.Shell.Get<Button>("Canvas/Roster/Hero" + hero).Rect;
            // The whole rectangle must lie within 1280 by 720, with edges that touch the border
            // allowed.
            Assert.True(min.X >= 0 && min.Y >= 0 && min.X + size.X <= 1280 && min.Y + size.Y <= 720);
            roster.Select(hero);
            Assert.Equal(hero, roster.Manager.idHeroSelect);
        }
    }
}
