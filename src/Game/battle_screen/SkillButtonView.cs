using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Runtime.Assets;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.BattleScreen;

/// <summary>
/// What a skill button says before it is pressed: its KI cost, and whether the KI pays for it. A
/// skill the KI does not cover yet is dimmed, and its icon fills up from the bottom as KI comes
/// back, full at the moment it can be cast; a locked skill shows only its lock.
/// </summary>
public sealed class SkillButtonView : Component
{
    public static readonly Color32 Dimmed = new(70, 70, 92);

    /// <summary>The cost's colour while the KI covers it, and while it does not.</summary>
    public static readonly Color32 CostInk = new(150, 220, 255);

    public static readonly Color32 ShortInk = new(255, 140, 120);

    public int Index;
    public GameUI Hud = null!;
    public Image Frame = null!;
    public Image Charge = null!;
    public Label Cost = null!;

    /// <summary>The key or pad glyph, shown while the skill is not locked.</summary>
    public GameObject Prompt = null!;

    private int shownCost = -1;

    /// <summary>The KI the skill costs, or -1 while it is locked or there is no fighter.</summary>
    public int KiCost { get; private set; } = -1;

    /// <summary>True while the skill is there but the KI does not cover it.</summary>
    public bool IsShort { get; private set; }

    /// <summary>True while the mouse rests on the button or the focus is on it.</summary>
    public bool IsPointedAt =>
        World.Input.LastDevice == InputDevice.Mouse ? Frame.Contains(World.Input.PointerPosition) : World.Focus.Current == Frame.GetComponent<Button>();

    protected override void Update()
    {
        var fighter = LiveInstance.Current(PlayerController.instance)?.harven;
        var locked = Hud.StatusSkillButton[Index] != 1 || fighter == null || !fighter.IsLive;
        KiCost = locked ? -1 : fighter!.ManaCost(Index);
        Prompt.SetActive(!locked);
        Cost.GameObject.SetActive(!locked);
        var icon = Hud.SkillIconButton[Index];
        if (locked)
        {
            IsShort = false;
            icon.Color = Color32.White;
            Charge.FillAmount = 0f;
            return;
        }
        if (KiCost != shownCost)
        {
            shownCost = KiCost;
            Cost.Text = KiCost.ToString();
        }
        // A cast needs strictly more KI than the cost.
        IsShort = KiCost >= Hud.KILive;
        icon.Color = IsShort ? Dimmed : Color32.White;
        Cost.Color = IsShort ? ShortInk : CostInk;
        // Kept active and emptied rather than hidden: the KI crosses a cost many times a fight.
        Charge.Sprite = icon.Sprite;
        Charge.FillAmount = IsShort ? Math.Max(0, Hud.KILive) / (float)(KiCost + 1) : 0f;
    }
}
