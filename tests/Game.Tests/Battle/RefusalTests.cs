/*
 * Presses HUD controls that must refuse and others that must accept, then looks for the Refusal
 * component on the control and for the play count of the refusal sound. The component is absent
 * until a control has refused something and stays on it afterwards, so an accepted press is
 * recognised by null and a finished shake by IsAnswering being false.
 */
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;

namespace Harven.Game.Tests.Battle;

/// <summary>Every refused press in battle is answered: the control shakes and the refusal sound plays; nothing else changes.</summary>
public sealed class RefusalTests
{
    private const string Skills = "Canvas/HUD/Skills/Skill_";

    /// <summary>
    /// The first value only labels a failure; the second is the control's path. One setup makes all
    /// four refuse, so a change to it must keep each reason true.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "a skill the KI does not pay for", Skills + "2" },
        { "a locked skill slot", Skills + "4" },
        { "a bean with none left", "Canvas/HUD/Bean" },
        { "the star with no next hero owned", "Canvas/HUD/Tarok" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ARefusedPressShakesItsControlAndSoundsTheRefusalAndChangesNothing(string what, string control)
    {
        // Hero 1 (three skills) is the last one owned; no beans.
        var battle = BattleFixture.Open(() =>
        {
            BattleFixture.Owning(1, 1)();
            GameManager.Bean = 0;
        });
        battle.WalkIn();
        // Too little to pay for Skill_2. The other three rows refuse for reasons that do not
        // depend on KI.
        battle.UI.KILive = 1;
        var before = (battle.UI.KILive, battle.UI.HPLive, GameManager.Bean, battle.Fighter.isSkillDone, battle.Player.TarokUpgrade);

        battle.Game.Press(control);
        battle.Game.Step(3);

        // The count is compared outright, so a refusal sounded during the walk-in would fail here
        // too.
        Assert.Equal(1, RefusalSounds());
        Assert.True(Answer(battle.World.Find(control)!)?.IsAnswering, what);
        Assert.Equal(before, (battle.UI.KILive, battle.UI.HPLive, GameManager.Bean, battle.Fighter.isSkillDone, battle.Player.TarokUpgrade));
        battle.Game.Step(30);
        Assert.False(Answer(battle.World.Find(control)!)!.IsAnswering);
    }

    [Theory]
    [InlineData(Skills + "0")]
    [InlineData("Canvas/HUD/Bean")]
    [InlineData("Canvas/HUD/Tarok")]
    public void AnAcceptedPressIsNotAnsweredWithARefusal(string control)
    {
        var battle = BattleFixture.Open(() =>
        {
            // Hero 1 is owned while hero 0 is active, which gives the star a next hero.
            BattleFixture.Owning(0, 1)();
            GameManager.Bean = 3;
        });
        battle.WalkIn();

        battle.Game.Press(control);
        battle.Game.Step(3);

        Assert.Equal(0, RefusalSounds());
        Assert.Null(Answer(battle.World.Find(control)!));
    }

    [Fact]
    public void TheShakeEndsWhereTheControlStoodWithItsOwnColour()
    {
        var battle = BattleFixture.Open(() => GameManager.Bean = 0);
        var bean = battle.World.Find("Canvas/HUD/Bean")!;
        var (at, colour) = (bean.Transform.LocalPosition, bean.GetComponent<Harven.Runtime.UI.Image>()!.Color);

        battle.PressBean();
        battle.Game.Step(5);
        // The second refusal comes five frames after the first. If it took its resting place or
        // colour from a control still displaced by the first shake, the control would end up off
        // its spot.
        battle.PressBean();
        battle.Game.Step(60);

        Assert.Equal(at, bean.Transform.LocalPosition);
        Assert.Equal(colour, bean.GetComponent<Harven.Runtime.UI.Image>()!.Color);
    }

    private static Refusal? Answer(GameObject control) => control.GetComponent<Refusal>();

    private static int RefusalSounds() => AudioManager.instance!.Sound[(int)AudioSound.Refuse].PlayCount;
}
