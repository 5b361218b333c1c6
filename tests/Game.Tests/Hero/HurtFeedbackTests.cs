/*
 * Lands boss attacks on the hero and reads the feedback from where it is kept: the flash and flare
 * on HeroHurt, the tint on the body sprite, the shake on the main camera, the play count on the
 * hurt sound and the floating numbers in the world. Hit places the attack and runs the one frame
 * that resolves it, and the small readers below it fetch each kind of feedback. Tests that need a
 * shield or changed settings set them before calling Hit.
 */
using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Settings;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Battle;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;

namespace Harven.Game.Tests.Hero;

/// <summary>A hit on the hero is felt: flash, shake, sound and a red number; a hit on the shield only makes the shield flare.</summary>
public sealed class HurtFeedbackTests
{
    /// <summary>
    /// A shot and a beam, so both kinds of contact have to give the same feedback.
    /// </summary>
    public static TheoryData<string> Attacks => new() { ContactTags.SkillSingleBoss, ContactTags.SkillLaserBoss };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AnOpenHitFlashesShakesSoundsAndRaisesARedNumberBesideTheHero(string attack)
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();

        Hit(battle, attack, 40);

        var hurt = battle.Fighter.GetComponent<HeroHurt>()!;
        Assert.True(hurt.IsFlashing);
        Assert.NotEqual(Color32.White, Body(battle).Color);
        Assert.True(Shake(battle).Strength > 0f);
        Assert.Equal(1, HurtSounds());
        var number = Assert.Single(Numbers(battle));
        Assert.Equal("40", number.Transform.GetChild(0).GameObject.GetComponent<WorldText>()!.Text);
        Assert.True(number.Transform.Position.X > battle.Fighter.Transform.Position.X, "the number stands beside the hero, toward the bosses");
        Assert.False(hurt.IsFlaring);
    }

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AShieldedHitShowsNoneOfItAndFlaresTheShield(string attack)
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        battle.Fighter.TakeShield(5);

        Hit(battle, attack, 40);

        var hurt = battle.Fighter.GetComponent<HeroHurt>()!;
        Assert.False(hurt.IsFlashing);
        Assert.Equal(Color32.White, Body(battle).Color);
        Assert.Equal(0f, Shake(battle).Strength);
        Assert.Equal(0, HurtSounds());
        Assert.Empty(Numbers(battle));
        Assert.True(hurt.IsFlaring);
        // The flare is a child sprite of the shield, and it shows once its alpha is above zero.
        Assert.True(battle.Fighter.Shield.Transform.Find("Flare")!.GameObject.GetComponent<SpriteRenderer>()!.Color.A > 0);
    }

    /// <summary>
    /// The rows give shake setting, number setting, then what is expected: 0 turns an effect off
    /// and 1 leaves it on, independently of the other.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 0, false, false)]
    public void TheComfortSettingsTurnTheShakeAndTheNumberOffButNotTheFlashOrTheSound(int shake, int numbers, bool shakes, bool numbered)
    {
        var battle = BattleFixture.Open();
        // The settings change after the battle has opened and must still govern the next hit.
        var settings = PlayerSettings.Of(battle.World);
        settings.Set(SettingChoices.ScreenShake, shake);
        settings.Set(SettingChoices.DamageNumbers, numbers);
        battle.WalkIn();

        Hit(battle, ContactTags.SkillSingleBoss, 40);

        Assert.Equal(shakes, Shake(battle).Strength > 0f);
        Assert.Equal(numbered, Numbers(battle).Count == 1);
        Assert.True(battle.Fighter.GetComponent<HeroHurt>()!.IsFlashing);
        Assert.Equal(1, HurtSounds());
    }

    [Fact]
    public void TheFlashAndTheShakeAreOverWithinAFewFramesAndTheBodyIsWhiteAgain()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        Hit(battle, ContactTags.SkillSingleBoss, 40);

        // Twenty frames are a third of a second. By then the tint, the shake strength and the
        // camera's draw offset must all be back at rest, or the picture would stay displaced.
        battle.Game.Step(20);

        Assert.False(battle.Fighter.GetComponent<HeroHurt>()!.IsFlashing);
        Assert.Equal(Color32.White, Body(battle).Color);
        Assert.Equal(0f, Shake(battle).Strength);
        Assert.Equal(Vector2.Zero, battle.World.MainCamera.DrawOffset);
    }

    [Fact]
    public void ABiggerShareOfTheHeroShakesHarderAndHitsLandingTogetherFanOut()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        Hit(battle, ContactTags.SkillSingleBoss, 1);
        var graze = Shake(battle).Strength;
        // A second's pause lets the graze's shake and number end, so the next strength is measured
        // by itself and two numbers remain to be counted, not three.
        battle.Game.Step(60);
        Hit(battle, ContactTags.SkillSingleBoss, battle.UI.HP / 4);
        Assert.True(Shake(battle).Strength > graze, $"a quarter of the HP shakes {Shake(battle).Strength}, a graze {graze}");
        // Follows the quarter-HP hit without a pause, so both numbers are up together and must
        // take different slots to stay readable.
        Hit(battle, ContactTags.SkillSingleBoss, 2);

        var numbers = Numbers(battle);
        Assert.Equal(2, numbers.Count);
        Assert.NotEqual(numbers[0].Slot, numbers[1].Slot);
    }

    [Fact]
    public void TheNumberOfALethalHitOutlivesTheHeroAndStaysUnderTheHeroPanel()
    {
        var battle = BattleFixture.Open();
        battle.WalkIn();
        // Raises the hero by 5 units, so a number placed beside it would start high enough to put
        // the limit to the test.
        battle.Fighter.target = battle.Fighter.Transform.Position + new Vector3(0f, 5f, 0f);
        battle.Game.StepUntil(() => battle.Fighter.Transform.Position == battle.Fighter.target, 200);

        // Exactly the remaining HP, which is enough to kill.
        Hit(battle, ContactTags.SkillSingleBoss, battle.UI.HPLive);
        battle.Game.Step(30);

        Assert.False(battle.Player.isLive);
        var number = Assert.Single(Numbers(battle));
        // Half of the 0.3 height is added to the position to get the number's top edge; 0.001
        // allows for float rounding.
        Assert.True(number.Transform.Position.Y + 0.3f / 2f <= BattleLayout.HeroNumberHighestY + 0.001f, $"the number's top reaches {number.Transform.Position.Y}");
    }

    /// <summary>
    /// Puts the attack on the hero point and steps one frame. The beam gets a narrow box of 0.6 by
    /// 0.5; a single shot passes null and gives no size of its own.
    /// </summary>
    private static void Hit(BattleFixture battle, string attack, int damage)
    {
        var box = attack == ContactTags.SkillLaserBoss ? new Vector2(0.6f, 0.5f) : (Vector2?)null;
        battle.BossAttack(attack, battle.Fighter.HeroPoint, damage, box);
        battle.Game.Step();
    }

    /// <summary>
    /// Relies on a child named "Body" that carries the sprite; without it the test stops on a null
    /// reference.
    /// </summary>
    private static SpriteRenderer Body(BattleFixture battle) =>
        battle.Fighter.Transform.Find("Body")!.GameObject.GetComponent<SpriteRenderer>()!;

    private static ScreenShake Shake(BattleFixture battle) => battle.World.MainCamera.GetComponent<ScreenShake>()!;

    /// <summary>
    /// PlayCount adds up the plays, so the tests expecting 1 also rule out a sound played twice for
    /// one hit.
    /// </summary>
    private static int HurtSounds() => AudioManager.instance!.Sound[(int)AudioSound.Hurt].PlayCount;

    /// <summary>
    /// Filters by name prefix, because the FloatingNumber component alone does not say that a
    /// number belongs to damage on the hero.
    /// </summary>
    private static List<FloatingNumber> Numbers(BattleFixture battle)
    {
        var found = new List<FloatingNumber>();
        foreach (var number in battle.All<FloatingNumber>())
            if (number.GameObject.Name.StartsWith(Harven.Game.Hero.Templates.EffectNames.HeroDamageText, StringComparison.Ordinal)) found.Add(number);
        return found;
    }
}
