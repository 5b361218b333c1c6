using Harven.Game.BattleScreen;
using Harven.Game.Enemy;
using Harven.Game.Scenes.Battle;

namespace Harven.Game.Simulation;

/// <summary>What both pilots read off the arena the same way: the skill buttons, where the bosses stand, and the height to fly to.</summary>
internal static class PilotSight
{
    /// <summary>A boss left of this x is on the screen.</summary>
    public const float OnScreenX = BattleLayout.ViewHalfWidth - 0.3f;

    private const float PlanStep = 0.1f;

    public static readonly string[] SkillButtons = MakeSkillButtons();

    // Scores every height in reach of the arena: out of noticed attacks first, then near the hero,
    // then level with a boss for straight shots or off every boss's line for the aimed skills.
    public static float PlanY(ThreatScan threats, float heroY, BossController bosses, bool straight)
    {
        var bestY = heroY;
        var bestScore = float.MaxValue;
        for (var y = BattlePilot.LowestY; y <= BattlePilot.HighestY + 1e-4f; y += PlanStep)
        {
            var line = NearestBossLine(bosses, y);
            var score = threats.Danger(y + BattleLayout.BodyCentreAboveFeet) * 10f + MathF.Abs(y - heroY)
                + (straight ? line * 3f : -MathF.Min(line, 1.2f) * 1.5f);
            if (score >= bestScore) continue;
            bestScore = score;
            bestY = y;
        }
        return bestY;
    }

    public static bool AnyBossOnScreen(BossController bosses)
    {
        var root = bosses.Transform;
        for (var i = 0; i < root.ChildCount; i++)
        {
            var boss = root.GetChild(i).GameObject.GetComponent<Boss>();
            if (boss is { isLive: true } && boss.Transform.Position.X < OnScreenX) return true;
        }
        return false;
    }

    public static float NearestBossLine(BossController bosses, float y)
    {
        var nearest = 10f;
        var root = bosses.Transform;
        for (var i = 0; i < root.ChildCount; i++)
        {
            var boss = root.GetChild(i).GameObject.GetComponent<Boss>();
            if (boss is { isLive: true } && boss.Transform.Position.X < OnScreenX)
                nearest = MathF.Min(nearest, MathF.Abs(boss.Transform.Position.Y - y));
        }
        return nearest;
    }

    private static string[] MakeSkillButtons()
    {
        var paths = new string[GameUI.SkillButtonCount];
        for (var k = 0; k < paths.Length; k++) paths[k] = "Canvas/HUD/Skills/Skill_" + k;
        return paths;
    }
}
