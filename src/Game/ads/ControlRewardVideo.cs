using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;
using Harven.Runtime.UI;

namespace Harven.Game.Ads;

/// <summary>
/// A notice panel about rewarded videos: it tells the player when none can be shown, and
/// congratulates on request. A notice stays 3 s; a new one replaces it and counts its own 3 s.
/// It pays nothing: the coins it names are never granted.
/// </summary>
public sealed class ControlRewardVideo : Component
{
    public const float NoticeSeconds = 3f;
    public const string NoVideoText = "YOU NEED CHECK INTERNET CONNECTION";
    public const string RewardText = "Congretulation";

    public int coinReceive = 100;
    public bool checkNotification;
    public Sequence? RunNotificaton;
    public Label NotificationText = null!;
    public GameObject Notification = null!;
    public Action<object?>? OnRewarded;

    protected override void Start() => OnRewarded = _ => ShowReward();

    /// <summary>Says so on the panel when no rewarded video is available; otherwise does nothing.</summary>
    public void ShowQuestion()
    {
        if (!MobileRewardVideoAd.IsRewardedVideoAvailable()) RegisterNotification(NoVideoText);
    }

    public void ShowReward() => RegisterNotification(RewardText);

    public void RegisterNotification(string str)
    {
        NotificationText.Text = str;
        if (checkNotification)
        {
            StopSequence(RunNotificaton);
            checkNotification = false;
            Notification.SetActive(false);
        }
        RunNotificaton = StartSequence(ShowNotification());
    }

    /// <summary>Confirming the notice grants nothing.</summary>
    public void ButtonConfirmReward() { }

    // Real time, so a notice over a stopped battle still goes away.
    private IEnumerator<Wait> ShowNotification()
    {
        checkNotification = true;
        Notification.SetActive(true);
        yield return Wait.RealSeconds(NoticeSeconds);
        checkNotification = false;
        Notification.SetActive(false);
    }
}
