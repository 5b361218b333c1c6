using Harven.Game.Controls;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Desktop.StandIns;

/// <summary>Esc, Backspace or the gamepad's B close a desktop card through its own close button, while it is the card on top.</summary>
internal sealed class CardBackKey : Component
{
    public Button Close = null!;

    private FocusLayer layer = null!;

    protected override void Awake() => layer = GetComponent<FocusLayer>()!;

    protected override void Update()
    {
        if (!MenuKeys.BackPressed(World.Input) || World.Focus.TopLayer != layer) return;
        World.Input.Take(MenuKeys.Back);
        Close.Click();
    }
}
