using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Runtime.Input;

namespace Harven.Game.Controls;

/// <summary>
/// WASD, the arrow keys and the gamepad's left stick steer the hero: each frame they hold, the hero
/// is sent one step of its own speed from where it stands, the way the joystick sends it, never past
/// the bosses' side, never out of the view, never up under the HUD's top band nor below the
/// bosses' lowest shots.
/// </summary>
public sealed class KeySteering : BattleControl
{
    // The hero's body stays whole on screen.
    private const float Margin = BattleLayout.HeroHeight / 2f;
    private const float LowX = -BattleLayout.ViewHalfWidth + Margin;
    private const float LowY = BattleLayout.HeroLowestCentre;
    private const float HighY = BattleLayout.HeroHighestCentre;

    protected override void Update()
    {
        var direction = Direction(World.Input);
        if (direction == Vector2.Zero || !InPlay) return;
        var player = PlayerController.instance;
        if (player?.harven is not { } fighter) return;
        // The joystick's point is the hero's body; its target lies one unit below that point.
        var from = player.GetPossitionHero();
        var step = direction * fighter.Speed;
        var x = Math.Clamp(from.X + step.X, MathF.Min(from.X, LowX), BattleLayout.ArenaSplitX);
        var y = Math.Clamp(from.Y + step.Y, MathF.Min(from.Y, LowY), MathF.Max(from.Y, HighY));
        player.ControlMovement(new Vector3(x, y - BattleLayout.BodyCentreAboveFeet, 0f));
    }

    /// <summary>Keys and stick together, y up, no longer than 1: a diagonal is no faster than a straight line.</summary>
    private static Vector2 Direction(InputState input)
    {
        var keys = new Vector2(Axis(input, Key.D, Key.Right) - Axis(input, Key.A, Key.Left), Axis(input, Key.W, Key.Up) - Axis(input, Key.S, Key.Down));
        var sum = keys + input.Stick;
        var length = sum.Length();
        return length > 1f ? sum / length : sum;
    }

    private static float Axis(InputState input, Key letter, Key arrow) => input.IsHeld(letter) || input.IsHeld(arrow) ? 1f : 0f;
}
