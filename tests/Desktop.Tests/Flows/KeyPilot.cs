using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Shell;

namespace Harven.Desktop.Tests.Flows;

/// <summary>Fights a battle with one device's keys alone: keeps level with the bosses' aim point and casts the skills in turn.</summary>
internal static class KeyPilot
{
    private const int MaxFrames = 60 * 240;

    /// <summary>Plays until the victory or the defeat panel is up; true for a victory.</summary>
    public static bool Fight(DesktopGame game, Device device)
    {
        var input = game.World.Input;
        var skill = 2;
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            if (game.Shows("Canvas/Win")) return Release(game, device, true);
            if (game.Shows("Canvas/Lose")) return Release(game, device, false);
            var up = false;
            var down = false;
            if (LiveInstance.Current(BossController.instance) is { } bosses && LiveInstance.Current(PlayerController.instance) is { } player
                && bosses.GetPossitionBoss() != default)
            {
                var dy = Math.Clamp(bosses.GetPossitionBoss().Y, -1.5f, 1.2f) - player.GetPossitionHero().Y;
                up = dy > 0.2f;
                down = dy < -0.2f;
            }
            input.SetKey(device.Up, up, false);
            input.SetKey(device.Down, down, false);
            if (frame % 15 == 0)
            {
                game.Game.PressKey(device.Skills[skill]);
                skill = skill == 4 ? 2 : skill + 1;
            }
            else game.Game.Step();
        }
        throw new TimeoutException("the battle did not end");
    }

    private static bool Release(DesktopGame game, Device device, bool won)
    {
        game.World.Input.SetKey(device.Up, false, false);
        game.World.Input.SetKey(device.Down, false, false);
        return won;
    }
}
