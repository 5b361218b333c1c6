using Harven.Game.Art;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Shell;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>
/// Paints a boss shot, as it leaves, in a colour the hero's own shots do not have: its boss's
/// energy, or the one farthest from the hero's when the two lie close (see <see cref="ShotHues"/>).
/// </summary>
public sealed class BossShotHue : Component
{
    public SpriteRenderer Body = null!;

    /// <summary>The shot's picture in each energy, in the art kit's energy order.</summary>
    public Sprite[] ByEnergy = [];

    /// <summary>The boss's own energy.</summary>
    public int Energy;

    /// <summary>The energy the shot is drawn in.</summary>
    public int Shown { get; private set; }

    protected override void Start()
    {
        Shown = Energy;
        var hero = LiveInstance.Current(PlayerController.instance)?.harven;
        if (hero != null && hero.IsLive) Shown = ShotHues.Against(Energy, HeroColours.EnergyIndex(hero.idHero));
        if (Shown < ByEnergy.Length) Body.Sprite = ByEnergy[Shown];
    }
}
