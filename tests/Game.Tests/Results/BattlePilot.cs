using Harven.Game.Enemy;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Results;

/// <summary>
/// Plays a battle as a player would, through the joystick and the skill buttons: keeps the hero
/// level with the bosses' aim point and presses the skills in turn, or never presses them.
/// </summary>
internal static class BattlePilot
{
    private const int MaxFrames = 60 * 240;

    /// <summary>Plays until the victory or the defeat panel is up; true for a victory.</summary>
    public static bool Fly(ResultsGame game, bool casts = true)
    {
        var skill = 2;
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            if (game.Shows("Canvas/Win")) return true;
            if (game.Shows("Canvas/Lose")) return false;
            if (frame % 45 == 0 && LiveInstance.Current(BossController.instance) is { } bosses && bosses.GetPossitionBoss() != default)
            {
                var aim = bosses.GetPossitionBoss();
                game.Game.Tap(game.Game.WorldToScreen(new(-3f, Math.Clamp(aim.Y, -1.5f, 1.2f), 0f)));
            }
            else if (casts && frame % 15 == 0 && game.Player.isLive)
            {
                game.Press("Canvas/HUD/Skills/Skill_" + skill);
                skill = skill == 4 ? 2 : skill + 1;
            }
            else game.Step();
        }
        throw new TimeoutException("the battle did not end");
    }
}
