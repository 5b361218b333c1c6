using Harven.Runtime.Animation;
using Harven.Runtime.Objects;

namespace Harven.Game.BattleScreen;

/// <summary>Stops and resumes game time from the pause and resume buttons and drives the pause panel's animation.</summary>
public sealed class PauseGame : Component
{
    /// <summary>The animator parameter the pause panel shows and hides by.</summary>
    public const string PauseParameter = "Pause";

    /// <summary>The pause panel's animator; it plays in real time, so it moves while the game stands still.</summary>
    public Animator Ani = null!;

    public void PauseButton()
    {
        Time.TimeScale = 0f;
        Ani.SetBool(PauseParameter, true);
    }

    /// <summary>Resumes at full speed, whatever the speed was before the pause.</summary>
    public void UnPauseButton()
    {
        Ani.SetBool(PauseParameter, false);
        Time.TimeScale = 1f;
    }
}
