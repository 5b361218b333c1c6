/*
 * Turns taps and slider moves on the home screen into scene changes, panel toggles and stored
 * settings. The hero and shop buttons also retire their red markers through MarkSeen, whose stored
 * flag Start reads on the next visit. Leaving takes two steps: ExitButton only opens a panel, and
 * ExitGame starts the timed sequence that quits.
 */
using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Sequences;

namespace Harven.Game.Menus;

/// <summary>The home screen's button and slider handlers, and the exit sequence.</summary>
public sealed partial class HomeUI
{
    private const float ExitDelay = 3f;

    public void PlayButton()
    {
        GameManager.OpenLevel(SceneIndex.Home);
        Click();
    }

    public void HeroButton()
    {
        Click();
        GameManager.OpenHero(SceneIndex.Home);
        MarkSeen(ProfileKeys.RedNotiHero, RedNotiHero);
    }

    public void ShopButton()
    {
        Click();
        // Tab 0 is CurrencyKind.Coin, so the shop is asked for its coin tab.
        GameManager.OpenShop(SceneIndex.Home, 0);
        MarkSeen(ProfileKeys.RedNotiShop, RedNotiShop);
    }

    public void SettingButton()
    {
        Click();
        Setting.SetActive(true);
    }

    public void ClsoeSetting()
    {
        Click();
        Setting.SetActive(false);
    }

    public void ExitButton()
    {
        Click();
        Exit.SetActive(true);
    }

    public void CloseExit()
    {
        Click();
        Exit.SetActive(false);
    }

    /// <summary>Asks for a full-screen ad, says goodbye and quits 3 s of game time later.</summary>
    public void ExitGame()
    {
        Click();
        MyAdvertisement.Swallow(MyAdvertisement.ShowFullNormal);
        Exit.SetActive(false);
        ThankYou.SetActive(true);
        StartSequence(WaitExit());
    }

    public void MusicChangeValue()
    {
        AudioManager.instance?.ChangeValueMusic(Music.Value);
        // Stored on each change, because Start sets the slider from this key.
        World.Services.Settings.SetFloat(ProfileKeys.ValueMusic, Music.Value);
    }

    public void SoundChangeValue()
    {
        AudioManager.instance?.ChangeValueSound(Sound.Value);
        World.Services.Settings.SetFloat(ProfileKeys.ValueSound, Sound.Value);
    }

    public void ValueMusic(float value) => Music.Value = value;

    public void ValueSound(float value) => Sound.Value = value;

    /// <summary>
    /// Runs as a sequence so the goodbye panel stays up until the wait has elapsed.
    /// </summary>
    private IEnumerator<Wait> WaitExit()
    {
        yield return Wait.Seconds(ExitDelay);
        World.Quit();
    }

    private void MarkSeen(ProfileInt key, Harven.Runtime.Objects.GameObject marker)
    {
        var store = World.Services.Settings;
        // A stored 0 means unseen: the first press hides the marker and writes 1, and later
        // presses stop here without another write.
        if (GameManager.StoredInt(key) != 0) return;
        marker.SetActive(false);
        store.SetInt(key, 1);
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
