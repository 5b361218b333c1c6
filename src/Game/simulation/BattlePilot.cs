using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;
using Harven.Runtime.Hosting;
using Fighter = Harven.Game.Hero.Harven;

namespace Harven.Game.Simulation;

/// <summary>
/// A scripted player for the battle scene, pressing what a player presses: the joystick to steer,
/// the HUD's skill and bean buttons. It keeps the hero at a steady x on its own side, steps out of
/// the way of the boss attacks it notices, lines up with a boss for the straight shots and keeps
/// out of the bosses' line otherwise, casts the most damaging skill the KI pays for (a straight one
/// only once level with a boss), and eats a bean when HP runs low or the KI is spent (if it may and
/// the profile has one).
/// </summary>
public sealed class BattlePilot : IBattlePilot
{
    /// <summary>Where the hero stands: far enough back to see shots coming, close enough for every skill to reach.</summary>
    public const float HomeX = -3.2f;

    /// <summary>The heights the hero's reference point keeps between, clear of the HUD.</summary>
    public const float LowestY = BattleLayout.HeroLowestCentre - BattleLayout.BodyCentreAboveFeet;
    public const float HighestY = BattleLayout.HeroHighestCentre - BattleLayout.BodyCentreAboveFeet;

    /// <summary>The share of boss attacks a pilot notices coming, unless told otherwise.</summary>
    public const int NoticePercent = 80;

    public const float LowHpShare = 0.35f;
    public const int ReplanFrames = 4;
    public const int BeanPauseFrames = 90;

    /// <summary>How level with a boss the hero must stand before it fires a straight shot.</summary>
    public const float AlignedWithin = 0.35f;

    private const float SteerSlack = 0.15f;
    private const string JoystickName = "Joystick";
    private const string BeanButton = "Canvas/HUD/Bean";

    private readonly HeadlessHost game;
    private readonly bool eatsBeans;
    private readonly ThreatScan threats;
    private int frame;
    private int lastBeanFrame = -BeanPauseFrames;

    /// <param name="noticePercent">The share of boss attacks the pilot notices coming; each attack's luck follows the seed.</param>
    public BattlePilot(HeadlessHost game, int seed, bool eatsBeans, int noticePercent = NoticePercent)
    {
        this.game = game;
        this.eatsBeans = eatsBeans;
        threats = new ThreatScan(seed, noticePercent);
    }

    /// <summary>Plays exactly one frame: a bean, a steer, a skill, or nothing, then the game steps.</summary>
    public void Fly()
    {
        frame++;
        var player = PlayerController.instance;
        var ui = GameUI.instance;
        var fighter = player?.harven;
        var bosses = LiveInstance.Current(BossController.instance);
        if (player is not { isLive: true } || ui == null || fighter == null || !fighter.IsLive || bosses == null)
        {
            game.Step();
            return;
        }
        var best = BestSkill(ui, fighter);
        var inReach = PilotSight.AnyBossOnScreen(bosses);
        if (WantsBean(ui, fighter, best, inReach))
        {
            lastBeanFrame = frame;
            game.Press(BeanButton);
            return;
        }
        if (frame % ReplanFrames == 0 && Steer(fighter, bosses, best)) return;
        if (fighter.isSkillDone && inReach && best >= 0 && (best > 1 || PilotSight.NearestBossLine(bosses, fighter.Transform.Position.Y) < AlignedWithin))
        {
            game.Press(PilotSight.SkillButtons[best]);
            return;
        }
        game.Step();
    }

    /// <summary>The highest skill whose button works and whose cost the current KI strictly exceeds; -1 for none.</summary>
    public static int BestSkill(GameUI ui, Fighter fighter)
    {
        for (var k = Math.Min(fighter.Record.inforSkill.Length, GameUI.SkillButtonCount) - 1; k >= 0; k--)
            if (ui.StatusSkillButton[k] == 1 && fighter.ManaCost(k) < ui.KILive) return k;
        return -1;
    }

    // Low HP calls for a bean at once; spent KI only while there is a boss to spend a full bar on.
    private bool WantsBean(GameUI ui, Fighter fighter, int best, bool inReach)
    {
        if (!eatsBeans || frame - lastBeanFrame < BeanPauseFrames) return false;
        var top = Math.Min(fighter.Record.inforSkill.Length, GameUI.SkillButtonCount) - 1;
        var hpLow = ui.HPLive < ui.HP * LowHpShare;
        var kiSpent = best < top && inReach;
        return (hpLow || kiSpent) && GameManager.Bean > 0;
    }

    // Taps the joystick when the best height to stand at has moved away from the hero's target.
    private bool Steer(Fighter fighter, BossController bosses, int best)
    {
        var at = fighter.Transform.Position;
        threats.Scan(game.World, at.X);
        var y = PilotSight.PlanY(threats, at.Y, bosses, straight: best is 0 or 1);
        if (MathF.Abs(fighter.target.X - HomeX) < SteerSlack && MathF.Abs(fighter.target.Y - y) < SteerSlack) return false;
        // The finger goes one unit above the point the hero's reference point should reach.
        var screen = game.WorldToScreen(new Vector3(HomeX, y + BattleLayout.BodyCentreAboveFeet, 0f));
        if (game.World.HitTestUi(screen)?.GameObject.Name != JoystickName) return false;
        game.Tap(screen);
        return true;
    }

}
