/*
 * Checks what the battle HUD's bean, skill and star buttons spend, show or refuse, and what the
 * HUD displays when a battle opens. A test hands BattleFixture.Open a callback that fills the
 * static GameManager profile, presses a control, steps frames where needed, then compares the
 * profile, the HUD texts and the effect objects in the world. The click sound is measured against
 * a count taken before the press, because play counts accumulate.
 */
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Battle;

public sealed class HudButtonTests
{
    [Fact]
    public void BeanButtonWithNoBeansClicksAndChangesNothing()
    {
        var battle = BattleFixture.Open(() => GameManager.Bean = 0);
        // HP is lowered so that a heal given without a bean would show; at full life it could pass
        // unnoticed.
        battle.UI.HPLive = 300;
        var clicks = ClickSound();

        battle.PressBean();
        battle.Game.Step(30);

        Assert.Equal(clicks + 1, ClickSound());
        Assert.Equal(0, GameManager.Bean);
        Assert.Equal("0", battle.UI.BeanText.Text);
        Assert.Equal(300, battle.UI.HPLive);
        Assert.DoesNotContain(battle.World.Objects, o => o.Name == EffectNames.BeanHeal);
    }

    [Theory]
    [InlineData("dead")]
    [InlineData("transforming")]
    public void ABeanIsRefusedWhileTheHeroIsDeadOrTransforming(string state)
    {
        var battle = BattleFixture.Open(() =>
        {
            // Owning only builds the setup action, hence the trailing call. Hero 5 is owned beside
            // the active hero 2 so that the star has a next hero to turn into.
            BattleFixture.Owning(active: 2, 5, 2)();
            GameManager.Bean = 3;
        });
        // A hit one point larger than the life left kills the hero; the star starts a
        // transformation instead. Both clear isLive, which is confirmed before the bean is
        // pressed.
        if (state == "dead") battle.UI.UpdateHP(battle.UI.HPLive + 1);
        else battle.PressTarok();
        Assert.False(battle.Player.isLive);

        battle.PressBean();
        battle.Game.Step(5);

        Assert.Equal(3, GameManager.Bean);
        Assert.Equal("3", battle.UI.BeanText.Text);
        Assert.DoesNotContain(battle.World.Objects, o => o.Name == EffectNames.BeanHeal);
    }

    [Fact]
    public void BeanButtonSpendsOneBeanShowsTheHealAndRefillsBoth()
    {
        var battle = BattleFixture.Open(() => GameManager.Bean = 3);
        battle.UI.HPLive = 100;
        battle.UI.KILive = 10;

        battle.PressBean();
        Assert.Single(battle.World.Objects, o => o.Name == EffectNames.BeanHeal);
        // From 100 of 1000 HP the refill adds 900 / 20 = 45 a step and needs 20 steps, well inside
        // the limit of 60 frames. The condition uses >= because a refill can end above the
        // maximum.
        battle.Game.StepUntil(() => battle.UI.HPLive >= battle.UI.HP && battle.UI.KILive >= battle.UI.KI, 60);

        Assert.Equal(2, GameManager.Bean);
        Assert.Equal("2", battle.UI.BeanText.Text);
    }

    [Fact]
    public void BeanButtonAtFullVitalsStillSpendsABeanAndEndsAtOnce()
    {
        var battle = BattleFixture.Open(() => GameManager.Bean = 1);

        battle.PressBean();

        Assert.Equal(0, GameManager.Bean);
        Assert.Equal(battle.UI.HP, battle.UI.HPLive);
        Assert.Equal(battle.UI.KI, battle.UI.KILive);
        Assert.Single(battle.World.Objects, o => o.Name == EffectNames.BeanHeal);
    }

    [Fact]
    public void HeroWithThreeSkillsLocksButtonsThreeAndFour()
    {
        var battle = BattleFixture.Open(BattleFixture.Owning(active: 1, 1));
        var hero = BattleFixture.GameData.Content.Heroes.Hero[1];
        Assert.Equal(3, hero.inforSkill.Length);
        var art = BattleFixture.GameData.Art;
        var ui = battle.UI;

        // Slots count from zero, so the locked ones are indexes 3 and 4; status 1 marks an open
        // slot and 0 a locked one.
        Assert.Equal([1, 1, 1, 0, 0], ui.StatusSkillButton);
        for (var k = 0; k < 3; k++) Assert.Same(art.Get(hero.inforSkill[k].IconUse), ui.SkillIconButton[k].Sprite);
        Assert.Same(art.Get("icon/lock"), ui.SkillIconButton[3].Sprite);
        Assert.Same(art.Get("icon/lock"), ui.SkillIconButton[4].Sprite);

        var ki = ui.KILive;
        battle.PressSkill(3);
        battle.PressSkill(4);
        Assert.Equal(ki, ui.KILive);
        Assert.True(battle.Fighter.isSkillDone);

        // Index 2 is the last open slot. A paid cast here shows that the KI stayed unchanged above
        // because of the locks, not because the hero could not cast.
        battle.PressSkill(2);
        Assert.Equal(ki - battle.Fighter.ManaCost(2), ui.KILive);
    }

    [Fact]
    public void HudShowsTheProfileTheLevelAndTheHero()
    {
        var battle = BattleFixture.Open(() =>
        {
            GameManager.Coin = 1234;
            GameManager.Gem = 56;
            GameManager.Bean = 7;
            // LevelSelect counts from zero, so 8 is shown as level 9.
            GameManager.LevelSelect = 8;
        });
        var hero = BattleFixture.GameData.Content.Heroes.Hero[0];

        Assert.Equal("1234", battle.UI.CoinText.Text);
        Assert.Equal("56", battle.UI.GemText.Text);
        Assert.Equal("7", battle.UI.BeanText.Text);
        Assert.Equal("Lv. 9", battle.UI.LevelText.Text);
        Assert.Equal(hero.NameHero, battle.UI.NameText.Text);
        Assert.Same(BattleFixture.GameData.Art.Get(hero.Icon), battle.UI.Icon.Sprite);
        Assert.Equal(1f, battle.UI.ContentHP.FillAmount);
        Assert.Equal(1f, battle.UI.ContentKI.FillAmount);
        var audio = AudioManager.instance!;
        Assert.Equal((int)AudioMusic.Game, audio.SourceMusic);
        Assert.Same(audio.MusicBackground[(int)AudioMusic.Game], audio.Music.Clip);
    }

    [Fact]
    public void CoinPickupAddsAHundredToTheProfileAtOnce()
    {
        var battle = BattleFixture.Open(() => GameManager.Coin = 40);

        battle.PickupOnFighter(ContactTags.Coin);
        battle.Game.Step();

        Assert.Equal(140, GameManager.Coin);
        Assert.Equal("140", battle.UI.CoinText.Text);
        Assert.Single(battle.World.Objects, o => o.Name == EffectNames.Collect(ItemS.Coin));
    }

    [Fact]
    public void EveryHeroSkillButtonShowsItsOwnIcon()
    {
        foreach (var id in (int[])[0, 3, 20])
        {
            var battle = BattleFixture.Open(id == 0 ? null : BattleFixture.Owning(id, id));
            var skills = BattleFixture.GameData.Content.Heroes.Hero[id].inforSkill;
            // Only the hero's own skills are compared, since slots beyond them show the lock icon.
            for (var k = 0; k < skills.Length; k++)
                Assert.Equal(ContentNames.SkillIconUse(id, k), battle.UI.SkillIconButton[k].Sprite!.Name);
        }
    }

    private static int ClickSound() => AudioManager.instance!.Sound[(int)AudioSound.ClickButton].PlayCount;
}
