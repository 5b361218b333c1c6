using Harven.Runtime.Input;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>The gamepad's Start presses a screen's button (home's settings) while no panel lies over the screen.</summary>
public sealed class StartOpens : Component
{
    public Button Target = null!;

    private FocusLayer? screen;

    protected override void Awake() => screen = GetComponent<FocusLayer>();

    protected override void Update()
    {
        if (!World.Input.WasPressed(Key.PadStart) || World.Focus.TopLayer != screen || World.Focus.Current == null) return;
        World.Input.Take(Key.PadStart);
        Target.Click();
    }
}
