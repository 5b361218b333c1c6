using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Controls;

/// <summary>
/// Esc (Backspace, the gamepad's B) in a menu: it closes the topmost open panel by clicking that panel's own close button, or,
/// with none open, clicks the screen's back button. Clicking the buttons keeps their sounds and
/// rules: a silent back stays silent, a button that takes no press takes no key either.
/// </summary>
public sealed class EscapeKey : Component
{
    private readonly List<Layer> layers = [];
    private Canvas? canvas;

    /// <summary>Clicked when no panel is open; none leaves Esc doing nothing then.</summary>
    public Button? Back;

    /// <summary>
    /// Adds a panel that Esc closes with <paramref name="close"/> while it shows; a panel without a
    /// close button holds Esc while it shows. Later panels lie above earlier ones.
    /// </summary>
    public EscapeKey Over(GameObject panel, Button? close)
    {
        layers.Add(new Layer(panel, close));
        return this;
    }

    protected override void Awake() => canvas = GameObject.GetComponentInParent<Canvas>();

    protected override void Update()
    {
        // While a controls slot waits for its key, Esc belongs to it.
        if (!MenuKeys.BackPressed(World.Input) || World.Focus.Suspended || ScreenCover.Covers(World, canvas)) return;
        World.Input.Take(MenuKeys.Back);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (!layer.Panel.ActiveInHierarchy) continue;
            layer.Close?.Click();
            return;
        }
        Back?.Click();
    }

    private readonly record struct Layer(GameObject Panel, Button? Close);
}
