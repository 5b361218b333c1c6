using Harven.Runtime.Input;
using Harven.Game.BattleScreen;

namespace Harven.Game.Controls;

/// <summary>
/// Esc, Backspace or the pause key (P, the gamepad's Start, unless rebound) pause a battle in play
/// and resume a paused one, as the pause and resume buttons do. The gamepad's B resumes too, but
/// never pauses: in play it casts a skill. With a panel open over the pause card (settings, the
/// controls page, the question before HOME) the same keys close that panel first.
/// </summary>
public sealed class PauseKeys : BattleControl
{
    private KeyBindings bindings = null!;

    /// <summary>The pause card's panels, closed one at a time before the pause itself.</summary>
    public PauseMenu? Menu;

    protected override void Awake()
    {
        base.Awake();
        bindings = KeyBindings.Of(World);
    }

    protected override void Update()
    {
        var input = World.Input;
        var toggle = input.WasPressed(BattleKeyMap.Back) || input.WasPressed(Key.Backspace) || bindings.Pressed(input, BattleAction.Pause);
        var resume = input.WasPressed(Key.PadEast);
        // While a controls slot waits for its key, Esc belongs to it.
        if ((!toggle && !resume) || Covered || World.Focus.Suspended) return;
        if (IsPaused)
        {
            Take(input);
            if (Menu == null || !Menu.CloseTop()) Pause.UnPauseButton();
        }
        else if (toggle && !ResultsShowing)
        {
            Take(input);
            Pause.PauseButton();
        }
    }

    // Its keys did their job: nothing later in the frame acts on the same press.
    private void Take(InputState input)
    {
        input.Take(BattleKeyMap.Back);
        input.Take(Key.Backspace);
        input.Take(Key.PadEast);
        input.Take(bindings.KeyOf(BattleAction.Pause));
        input.Take(bindings.PadOf(BattleAction.Pause));
    }
}
