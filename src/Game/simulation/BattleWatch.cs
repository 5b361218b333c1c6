using Harven.Game.BattleScreen;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Runtime;

namespace Harven.Game.Simulation;

/// <summary>
/// Reads a running battle after each frame, as a spectator would: the damage on both sides, and
/// whether and how it has ended. It relies on what every finished battle shows, not on who shows it:
/// the last wave cleared or the hero down, then game time stopped behind the results panels.
/// </summary>
internal sealed class BattleWatch
{
    private readonly List<Boss> bosses = new();
    private readonly double startTime;
    private int lastHp;
    private bool hpKnown;
    private double waitSince = -1;
    private int lastOrder = -1;

    public BattleWatch(World world) => startTime = world.Clock.Time;

    public int DamageTaken { get; private set; }

    /// <summary>Transformations finished so far: each one moves the hero a place up the unlock list.</summary>
    public int Transforms { get; private set; }

    /// <summary>Game seconds until the battle was decided, or so far while it runs.</summary>
    public float Seconds { get; private set; }

    public bool IsDecided { get; private set; }

    /// <summary>The longest stretch of game seconds so far in which the living hero could pay for no skill.</summary>
    public float LongestKiWait { get; private set; }

    public int DamageDealt
    {
        get
        {
            var total = 0;
            for (var i = 0; i < bosses.Count; i++) total += bosses[i].HP - bosses[i].HPLive;
            return total;
        }
    }

    /// <summary>Takes in the frame just stepped; returns the outcome once the battle is over.</summary>
    public BattleOutcome? Observe(World world)
    {
        var ui = GameUI.instance;
        var player = PlayerController.instance;
        var controller = LiveInstance.Current(BossController.instance);
        TallyHeroHp(ui);
        TallyKiWait(world, ui, player);
        TallyTransforms(player);
        if (controller != null) NoteBosses(controller);
        var heroDown = player is { isLive: false, TarokUpgrade: false };
        var cleared = controller != null && IsCleared(controller);
        if (!IsDecided) Seconds = (float)(world.Clock.Time - startTime);
        if (heroDown || cleared) IsDecided = true;
        // Both ends of a battle stop game time once their panel is up.
        if (!IsDecided || world.Clock.TimeScale != 0f) return null;
        if (ui?.Win is { ActiveSelf: true }) return BattleOutcome.Won;
        if (ui?.Lose is { ActiveSelf: true }) return BattleOutcome.Lost;
        return cleared && !heroDown ? BattleOutcome.Won : BattleOutcome.Lost;
    }

    private static bool IsCleared(BossController c) =>
        c.totalWawe > 0 && c.CouterWaweCreate >= c.totalWawe - 1 && c.totalBoss > 0 && c.CouterBossDie >= c.totalBoss;

    // Counted frame by frame from the HUD's HP; a hit landing in a frame that a refill also raises
    // counts less that frame's refill step.
    private void TallyHeroHp(GameUI? ui)
    {
        if (ui == null || ui.HP <= 0) return;
        if (hpKnown && ui.HPLive < lastHp) DamageTaken += lastHp - ui.HPLive;
        lastHp = ui.HPLive;
        hpKnown = true;
    }

    // A wait counts while the hero stands in play; a death or a transformation ends it.
    private void TallyKiWait(World world, GameUI? ui, PlayerController? player)
    {
        var now = world.Clock.Time;
        if (IsDecided || ui == null || player is not { isLive: true } || player.harven is not { IsLive: true } fighter || BattlePilot.BestSkill(ui, fighter) >= 0)
        {
            waitSince = -1;
            return;
        }
        if (waitSince < 0) waitSince = now;
        LongestKiWait = MathF.Max(LongestKiWait, (float)(now - waitSince));
    }

    private void TallyTransforms(PlayerController? player)
    {
        if (player == null) return;
        if (lastOrder >= 0 && player.OrderHeroActive > lastOrder) Transforms += player.OrderHeroActive - lastOrder;
        lastOrder = player.OrderHeroActive;
    }

    private void NoteBosses(BossController controller)
    {
        var root = controller.Transform;
        for (var i = 0; i < root.ChildCount; i++)
        {
            var boss = root.GetChild(i).GameObject.GetComponent<Boss>();
            if (boss != null && !bosses.Contains(boss)) bosses.Add(boss);
        }
    }
}
