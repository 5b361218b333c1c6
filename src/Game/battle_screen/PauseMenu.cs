using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.BattleScreen;

/// <summary>
/// The pause card's other choices: the settings panel over the paused battle, a restart of the
/// level, and HOME, which asks first, since leaving abandons the battle in play.
/// </summary>
public sealed class PauseMenu : Component
{
    public GameUI View = null!;
    public GameObject Settings = null!;
    public Slider Music = null!;
    public Slider Sound = null!;
    public Button CloseSettingsButton = null!;
    public GameObject Confirm = null!;
    public Button KeepButton = null!;
    public HelpCard? Help;
    public Button? CloseHelpButton;

    public void SettingsButton()
    {
        Click();
        // The volumes may have moved on the home screen since the battle began; showing them stores nothing.
        Music.SetValueWithoutNotify(GameManager.StoredVolume(ProfileKeys.ValueMusic));
        Sound.SetValueWithoutNotify(GameManager.StoredVolume(ProfileKeys.ValueSound));
        Settings.SetActive(true);
    }

    public void CloseSettings()
    {
        Click();
        Settings.SetActive(false);
    }

    /// <summary>The same level again from its start, through the loading overlay.</summary>
    public void RestartButton()
    {
        Click();
        LoadScene.instance?.LoadingSceneAsync(SceneIndex.Battle);
    }

    public void HomeButton()
    {
        Click();
        Confirm.SetActive(true);
    }

    /// <summary>YES on the question: the battle is given up and home opens.</summary>
    public void LeaveBattle()
    {
        Confirm.SetActive(false);
        View.HomeButton();
    }

    /// <summary>NO on the question: the battle stays paused as it was.</summary>
    public void KeepBattle()
    {
        Click();
        Confirm.SetActive(false);
    }

    public void MusicChangeValue()
    {
        AudioManager.instance?.ChangeValueMusic(Music.Value);
        World.Services.Settings.SetFloat(ProfileKeys.ValueMusic, Music.Value);
    }

    public void SoundChangeValue()
    {
        AudioManager.instance?.ChangeValueSound(Sound.Value);
        World.Services.Settings.SetFloat(ProfileKeys.ValueSound, Sound.Value);
    }

    /// <summary>Closes the topmost panel over the pause card as its own close button would; false when none is open.</summary>
    public bool CloseTop()
    {
        if (Help is { IsLive: true } help && help.GameObject.ActiveInHierarchy) return Pressed(CloseHelpButton);
        if (Confirm.ActiveInHierarchy) return Pressed(KeepButton);
        if (Settings.ActiveInHierarchy) return Pressed(CloseSettingsButton);
        return false;
    }

    private static bool Pressed(Button? button)
    {
        button?.Click();
        return true;
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
