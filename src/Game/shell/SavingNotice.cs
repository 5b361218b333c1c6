using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.Services;
using Harven.Runtime.UI;

namespace Harven.Game.Shell;

/// <summary>
/// Tells the player, on whatever screen is up, when progress is not reaching the disk: a strip while
/// writes wait for another program's lock, and a dialog that stays until OK once saving has stopped.
/// The first one made survives every scene switch; later copies remove themselves.
/// </summary>
public sealed class SavingNotice : Component
{
    public GameObject Waiting = null!;
    public Label WaitingText = null!;
    public GameObject Stopped = null!;
    public Label StoppedText = null!;

    private ProfileSaving shown = ProfileSaving.Saving;
    private bool dismissed;

    protected override void Awake()
    {
        if (!LiveInstance.Claim(this)) return;
        GameObject.SurvivesSceneSwitch = true;
    }

    protected override void Update()
    {
        if (World.Services.Settings is not IReportsSaving store) return;
        var now = store.Saving;
        if (now == shown) return;
        shown = now;
        Waiting.SetActive(now == ProfileSaving.Waiting);
        if (now == ProfileSaving.Waiting) WaitingText.Text = "Saving waits: " + store.SavingTrouble + ".";
        if (now == ProfileSaving.Stopped && !dismissed)
        {
            StoppedText.Text = Menus.HomeNotice.Wrap("Progress is no longer being saved: " + store.SavingTrouble +
                ". You can play on, but what you win from now on lasts only until you quit.");
            Stopped.SetActive(true);
        }
    }

    /// <summary>The dialog's OK: it stays closed for the rest of the run.</summary>
    public void CloseButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        dismissed = true;
        Stopped.SetActive(false);
    }
}
