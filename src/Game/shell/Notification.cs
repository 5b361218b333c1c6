using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;
using Harven.Runtime.UI;

namespace Harven.Game.Shell;

/// <summary>
/// Two independent toasts, one near the bottom of the screen and one in the middle. A message stays
/// 1.5 s of real time; a new one replaces it at once and counts its own 1.5 s.
/// </summary>
public sealed class Notification : Component
{
    private const float ShowSeconds = 1.5f;
    public static Notification? instance => LiveInstance.Current<Notification>();

    public bool isIEBetween;
    public bool isIEBelow;
    public Sequence? IEBetween;
    public Sequence? IEBelow;
    public Label Betweentext = null!;
    public Label Belowtext = null!;
    public GameObject NotificationBetween = null!;
    public GameObject NotificationBelow = null!;

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    public void Below(string str)
    {
        if (isIEBelow)
        {
            StopSequence(IEBelow);
            // Hiding first restarts whatever the panel does when it appears.
            NotificationBelow.SetActive(false);
            Belowtext.Text = str;
        }
        else
        {
            isIEBelow = true;
            Belowtext.Text = str;
        }
        IEBelow = StartSequence(ShowBelow());
    }

    public void Between(string str)
    {
        if (isIEBetween)
        {
            StopSequence(IEBetween);
            NotificationBetween.SetActive(false);
            Betweentext.Text = str;
        }
        else
        {
            isIEBetween = true;
            Betweentext.Text = str;
        }
        IEBetween = StartSequence(ShowBetween());
    }

    private IEnumerator<Wait> ShowBelow()
    {
        NotificationBelow.SetActive(true);
        yield return Wait.RealSeconds(ShowSeconds);
        isIEBelow = false;
        NotificationBelow.SetActive(false);
    }

    private IEnumerator<Wait> ShowBetween()
    {
        NotificationBetween.SetActive(true);
        yield return Wait.RealSeconds(ShowSeconds);
        isIEBetween = false;
        NotificationBetween.SetActive(false);
    }
}
