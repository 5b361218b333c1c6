using Harven.Game.Shell;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Rewards;

/// <summary>Shows a video slot's state on its button: the caption while it is free, the time left while it cools down.</summary>
public sealed class SlotCooldownView : Component
{
    public int Slot;
    public bool[] Status = [];
    public int[] TimeLive = [];
    public GameObject Ready = null!;
    public GameObject Cooling = null!;
    public Label TimeText = null!;

    private int shown = int.MinValue;

    protected override void Update()
    {
        var cooling = Status[Slot];
        if (Ready.ActiveSelf == cooling) Ready.SetActive(!cooling);
        if (Cooling.ActiveSelf != cooling) Cooling.SetActive(cooling);
        // The time changes once a second, so the text is written no more often than that.
        if (!cooling || TimeLive[Slot] == shown) return;
        shown = TimeLive[Slot];
        TimeText.Text = GameManager.ConvertTimeToString(shown);
    }
}
