using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;

namespace Harven.Game.Menus;

/// <summary>
/// What every menu screen does as it opens: game time runs again, the menu music plays and the
/// balances show. The screens that are single instances publish themselves here too.
/// </summary>
public abstract class MenuScreen : Component
{
    protected override void Awake()
    {
        // A menu can be reached from a battle that was left while its game time stood still.
        if (Time.TimeScale == 0f) Time.TimeScale = 1f;
        Publish();
    }

    protected override void Start() => OpenAsMenu();

    /// <summary>Publishes the screen as its world's single instance, for the screens that are one.</summary>
    protected virtual void Publish()
    {
    }

    /// <summary>False for a copy that gave way to the published screen.</summary>
    protected virtual bool IsTheScreen => true;

    /// <summary>Plays the menu music and shows the balances; false, doing nothing, for a copy that gave way.</summary>
    protected bool OpenAsMenu()
    {
        if (!IsTheScreen) return false;
        AudioManager.instance?.PlayMusic(AudioMusic.Basic);
        UpdateCoin();
        UpdateGem();
        UpdateBean();
        return true;
    }

    public abstract void UpdateCoin();

    public abstract void UpdateGem();

    public abstract void UpdateBean();
}
