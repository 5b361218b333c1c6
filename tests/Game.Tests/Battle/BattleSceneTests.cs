/*
 * Opens the real battle scene through BattleFixture and checks what the player meets there: HUD
 * buttons that can be reached, skills and pickups that appear, and fighters whose animations match
 * their code. Each test opens its own battle. Those that need bosses and drops ask for one that is
 * not quiet, while the rest keep the arena still so that only the fighter and the layout matter.
 * AssertSkillEvents holds the timing rules that the clips of every hero must meet.
 */
using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Animation;
using Harven.Runtime.Graphics;
using Harven.Runtime.UI;
using Fighter = Harven.Game.Hero.Harven;

namespace Harven.Game.Tests.Battle;

public sealed class BattleSceneTests
{
    public static TheoryData<string> HudButtons() =>
    [
        "Canvas/HUD/Skills/Skill_0", "Canvas/HUD/Skills/Skill_1", "Canvas/HUD/Skills/Skill_2",
        "Canvas/HUD/Skills/Skill_3", "Canvas/HUD/Skills/Skill_4", "Canvas/HUD/Bean", "Canvas/HUD/Tarok",
    ];

    [Theory]
    [MemberData(nameof(HudButtons))]
    public void EveryHudButtonCanBePressedWhereThePlayerSeesIt(string path)
    {
        // The full scene is opened so that anything the bosses or drops put on screen could also
        // be found covering a button.
        var battle = BattleFixture.Open(quiet: false);
        var button = battle.Game.FindButton(path);

        // The hit may land on a child of the button, such as an icon, so the search goes up
        // through the parents. Something else lying on top would lead to a different button or to
        // none.
        Assert.Same(button, battle.World.HitTestUi(button.Center)!.GameObject.GetComponentInParent<Button>());
        var (min, size) = button.Rect;
        Assert.True(min.X >= 0 && min.Y >= 0 && min.X + size.X <= 1280 && min.Y + size.Y <= 720, path + " lies off the canvas");
    }

    [Fact]
    public void TheFullSceneRunsHalfAMinuteOfSkillsAndDrops()
    {
        var battle = BattleFixture.Open(quiet: false);
        var shotFrames = 0;
        var pickupFrames = 0;
        for (var second = 0; second < 30; second++)
        {
            // A battle won or lost before the half minute is up covers the HUD with its panel.
            if (battle.World.Clock.TimeScale == 0f) break;
            // The remainder walks through the five skills in turn, so a full run presses each one
            // six times.
            battle.PressSkill(second % 5);
            for (var frame = 0; frame < 59; frame++)
            {
                battle.Game.Step();
                // This counts frames in which at least one shot is alive, not the shots
                // themselves; a single shot that lives for 20 frames adds 20.
                if (battle.All<SkillSingleHero>().Count + battle.All<SkillSingleTargetHero>().Count > 0) shotFrames++;
                if (battle.All<Item>().Count > 0) pickupFrames++;
            }
        }

        Assert.True(shotFrames > 60);
        Assert.True(pickupFrames > 60);
    }

    [Fact]
    public void EveryFightersAnimationEventNamesAnOperationOfIt()
    {
        var battle = BattleFixture.Open();
        for (var id = 0; id < ContentRules.HeroCount; id++)
        {
            // The copy stands far to the left of the arena, whose background is 9.6 units wide, so
            // it keeps clear of the fighter already in the scene.
            var copy = battle.World.Instantiate(BattleFixture.GameData.Templates.Get(ContentNames.HeroTemplate(id)), new Vector3(-30f, 0f, 0f));
            var fighter = copy.GetComponent<Fighter>()!;
            Assert.Equal(id, fighter.idHero);
            // Animation events name their operations as text, so a renamed method would go
            // unnoticed by the compiler; this check catches it for each hero.
            Assert.Empty(fighter.Ani.MissingEventOperations());
            var controller = fighter.Ani.Controller;
            foreach (var trigger in fighter.StrSkill) Assert.True(controller.HasTrigger(trigger), $"hero {id} lacks {trigger}");
            for (var k = 0; k < 5; k++) AssertSkillEvents(controller, k);
            battle.World.Destroy(copy);
        }
    }

    [Fact]
    public void FighterIsDrawnAboutOneAndAFifthUnitsTallAndAboveTheArena()
    {
        var battle = BattleFixture.Open();
        var body = battle.Fighter.Ani.GameObject.GetComponent<SpriteRenderer>()!;

        Assert.InRange(body.DrawSize.Y, 1.2f, 2.0f);
        Assert.True(body.SortingOrder > BattleLayout.SortPickups && body.SortingOrder < BattleLayout.SortProjectiles);
        var background = battle.Game.Find("Arena/Background").GetComponent<SpriteRenderer>()!;
        Assert.Equal(new Vector2(9.6f, 5.4f), background.DrawSize);
        Assert.True(background.SortingOrder < body.SortingOrder);
        // Half of the background's 5.4 units, so the camera view is exactly as tall as the
        // picture.
        Assert.Equal(2.7f, battle.World.MainCamera.HalfHeight);
    }

    [Fact]
    public void TheTransformationAuraIsHiddenUntilATransformation()
    {
        var battle = BattleFixture.Open();

        Assert.False(battle.Player.Upgrade.ActiveSelf);
        // Finding a renderer shows that the aura is present and merely inactive, not missing.
        Assert.NotNull(battle.Player.Upgrade.GetComponentInChildren<SpriteRenderer>());
    }

    private static void AssertSkillEvents(AnimatorController controller, int skill)
    {
        var clip = controller.States["skill_" + skill];
        var cast = Array.Find(clip.Events, e => e.Operation == "CastSkill_" + skill);
        // When nothing matches, Array.Find returns the default value, whose Operation is null;
        // that is how a clip without its cast event is recognised.
        Assert.True(cast.Operation != null, $"skill {skill} never fires");
        Assert.True(cast.Time < clip.Length);
        // The times are compared exactly, so the closing event must be placed at the clip's own
        // length and not at a rounded figure. Skills 2 and 3 must have it, and the other three
        // must not.
        var closes = Array.Exists(clip.Events, e => e.Operation == nameof(Fighter.CloseAbsoft) && e.Time == clip.Length);
        Assert.Equal(skill is 2 or 3, closes);
    }
}
