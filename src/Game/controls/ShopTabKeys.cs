using Harven.Game.Rewards;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// Q and E (the gamepad's shoulders) switch the shop's tabs through the tabs' own handler, and the
/// focus moves to the new tab's first pack. Nothing switches while a popup or a card lies over the shop.
/// </summary>
public sealed class ShopTabKeys : Component
{
    public ShopManager Shop = null!;

    /// <summary>The first pack's buy button of each tab.</summary>
    public Button[] FirstPacks = [];

    private static readonly Key[] TabKeys = [Key.Q, Key.E, Key.PadLeftShoulder, Key.PadRightShoulder];

    private FocusLayer? screen;

    protected override void Awake() => screen = GetComponent<FocusLayer>();

    protected override void Update()
    {
        var input = World.Input;
        var step = 0;
        if (input.WasPressed(Key.Q) || input.WasPressed(Key.PadLeftShoulder)) step--;
        if (input.WasPressed(Key.E) || input.WasPressed(Key.PadRightShoulder)) step++;
        if (step == 0 || World.Focus.TopLayer != screen || World.Focus.Current == null) return;
        input.Take(TabKeys);
        var tabs = FirstPacks.Length;
        var next = ((Shop.idProduct + step) % tabs + tabs) % tabs;
        Shop.OpenShop(next);
        World.Focus.Focus(FirstPacks[next]);
    }
}
