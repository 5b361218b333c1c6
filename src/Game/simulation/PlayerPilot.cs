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
/// A scripted player that plays like a good one, pressing only what a player presses: it sees a
/// boss shot a quarter of a second after it leaves (a little more or less each time), misjudges
/// some, and steps out of the way of the rest; it walks to a drifting pickup when the way there
/// crosses no shot's path; it eats a bean when HP or KI runs low, within the level's bean budget;
/// it transforms when the next owned hero is stronger or its own HP is low; and it casts the most
/// damaging skill its KI pays for, a moment after it could, as a thumb does.
/// </summary>
public sealed class PlayerPilot : IBattlePilot
{
    /// <summary>Where the hero waits: nearer the bosses than the simple pilot, so the pickups come within reach.</summary>
    public const float HomeX = -2.2f;

    public const float ReactionSeconds = 0.25f;
    public const float ReactionJitterSeconds = 0.08f;
    public const int NoticePercent = 90;
    public const int MisreadPercent = 12;
    public const float MisreadBy = 0.6f;

    public const float LowHpShare = 0.35f;
    public const float TransformHpShare = 0.3f;
    public const float LowKiShare = 0.08f;

    /// <summary>The thumb's delay, in frames, between seeing a skill it can pay for and pressing it (the least, and how much more at most).</summary>
    public const int CastDelayFrames = 12;
    public const int CastDelaySpread = 18;

    private const int ReplanFrames = 4;
    private const int BeanPauseFrames = 120;
    private const float SteerSlack = 0.15f;
    private const float AlignedWithin = BattlePilot.AlignedWithin;
    private const string JoystickName = "Joystick";
    private const string BeanButton = "Canvas/HUD/Bean";
    private const string TarokButton = "Canvas/HUD/Tarok";

    private readonly HeadlessHost game;
    private readonly int beanBudget;
    private readonly int seed;
    private readonly ThreatScan threats;
    private int frame;
    private int lastBeanFrame = -BeanPauseFrames;
    private int castAt = int.MaxValue;
    private int casts;
    private int seenBest = -1;

    /// <param name="beanBudget">Beans the pilot may eat in this battle, at most (and never more than the profile holds).</param>
    public PlayerPilot(HeadlessHost game, int seed, int beanBudget)
    {
        this.game = game;
        this.seed = seed;
        this.beanBudget = beanBudget;
        threats = new ThreatScan(seed, NoticePercent, new ThreatScan.HumanEye(ReactionSeconds, ReactionJitterSeconds, MisreadPercent, MisreadBy));
    }

    public int BeansEaten { get; private set; }

    public int Transforms { get; private set; }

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
        var best = BattlePilot.BestSkill(ui, fighter);
        var inReach = PilotSight.AnyBossOnScreen(bosses);
        if (WantsTransform(player, ui, fighter))
        {
            Transforms++;
            game.Press(TarokButton);
            return;
        }
        if (WantsBean(ui, best, inReach))
        {
            lastBeanFrame = frame;
            BeansEaten++;
            game.Press(BeanButton);
            return;
        }
        if (frame % ReplanFrames == 0 && Steer(fighter, bosses, best)) return;
        if (ReadyToCast(best) && fighter.isSkillDone && inReach && (best > 1 || PilotSight.NearestBossLine(bosses, fighter.Transform.Position.Y) < AlignedWithin))
        {
            casts++;
            castAt = int.MaxValue;
            game.Press(PilotSight.SkillButtons[best]);
            return;
        }
        game.Step();
    }

    // The thumb presses a while after the skill became the best one it can pay for, and again a while after each cast.
    private bool ReadyToCast(int best)
    {
        if (best < 0)
        {
            seenBest = -1;
            castAt = int.MaxValue;
            return false;
        }
        if (best != seenBest || castAt == int.MaxValue)
        {
            seenBest = best;
            castAt = Math.Min(castAt, frame + CastDelayFrames + Draw(casts, CastDelaySpread + 1));
        }
        return frame >= castAt;
    }

    private bool WantsTransform(PlayerController player, GameUI ui, Fighter fighter)
    {
        if (player.TarokUpgrade || player.OrderHeroActive >= GameManager.NumberHeroUnlock - 1) return false;
        var next = player.InforHero.Hero[GameManager.GetHeroUnlock(player.OrderHeroActive + 1)];
        return next.Power > fighter.Record.Power || ui.HPLive < ui.HP * TransformHpShare;
    }

    // Low HP calls for a bean at once; low KI only while a boss is there to spend it on.
    private bool WantsBean(GameUI ui, int best, bool inReach)
    {
        if (BeansEaten >= beanBudget || GameManager.Bean <= 0 || frame - lastBeanFrame < BeanPauseFrames) return false;
        var hpLow = ui.HPLive < ui.HP * LowHpShare;
        var kiLow = inReach && (best < 0 || ui.KILive < ui.KI * LowKiShare);
        return hpLow || kiLow;
    }

    private bool Steer(Fighter fighter, BossController bosses, int best)
    {
        var at = fighter.Transform.Position;
        threats.Scan(game.World, at.X);
        var pickup = threats.Danger(at.Y + BattleLayout.BodyCentreAboveFeet) > 0f ? null : PickupChase.Target(game.World, at, fighter.Speed * 60f, threats);
        var goal = pickup ?? new Vector3(HomeX, PilotSight.PlanY(threats, at.Y, bosses, straight: best is 0 or 1), 0f);
        if (MathF.Abs(fighter.target.X - goal.X) < SteerSlack && MathF.Abs(fighter.target.Y - goal.Y) < SteerSlack) return false;
        // The finger goes one unit above the point the hero's reference point should reach.
        var screen = game.WorldToScreen(new Vector3(goal.X, goal.Y + BattleLayout.BodyCentreAboveFeet, 0f));
        if (game.World.HitTestUi(screen)?.GameObject.Name != JoystickName) return false;
        game.Tap(screen);
        return true;
    }

    // A seeded draw from 0 to below the bound, the n-th of the battle.
    private int Draw(int n, int bound)
    {
        var x = unchecked((ulong)seed * 0xD1B54A32D192ED03UL + (ulong)n * 0x9E3779B97F4A7C15UL);
        x = (x ^ (x >> 31)) * 0xBF58476D1CE4E5B9UL;
        return (int)((x ^ (x >> 29)) % (ulong)bound);
    }

}
