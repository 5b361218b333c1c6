using Harven.Runtime.Objects;

namespace Harven.Game.Menus;

/// <summary>
/// Shows the "selected" badge exactly while the buy / make-active button is hidden, which is while
/// the shown hero is the active one. It sits on an object that stays visible, so it keeps watching.
/// </summary>
public sealed class HeroActiveBadge : Component
{
    public GameObject Button = null!;
    public GameObject Badge = null!;

    protected override void Start() => Badge.SetActive(!Button.ActiveSelf);

    protected override void Update() => Badge.SetActive(!Button.ActiveSelf);
}
