using Harven.Runtime.Animation;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The pause card's own side of its animation: the card's contents and the shade behind it come
/// on when the card starts to open and go when it has closed, and the shade darkens as the card grows.
/// </summary>
public sealed class BattlePausePanel : Component
{
    public const string OpenEvent = "OpenPanel";
    public const string CloseEvent = "ClosePanel";

    public Panel Shade = null!;

    /// <summary>The shade's opacity with the card fully open.</summary>
    public byte ShadeAlpha = 170;

    public override void RegisterAnimationEvents(AnimationEventTable table)
    {
        table.Add(OpenEvent, OpenPanel);
        table.Add(CloseEvent, ClosePanel);
    }

    public void OpenPanel() => Show(true);

    public void ClosePanel() => Show(false);

    protected override void Update()
    {
        if (!Shade.GameObject.ActiveSelf) return;
        var open = Math.Clamp(Transform.LocalScale.X, 0f, 1f);
        Shade.Color = Shade.Color.WithAlpha((byte)(ShadeAlpha * open));
    }

    private void Show(bool open)
    {
        Shade.GameObject.SetActive(open);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(open);
    }
}
