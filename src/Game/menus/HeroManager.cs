using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Menus;

/// <summary>
/// The hero roster's controller: which hero is shown, its stats, the lock overlays on the selector
/// buttons, and the one button that buys the shown hero or makes it the active one.
/// </summary>
public sealed partial class HeroManager : Component
{
    public static HeroManager? instance => LiveInstance.Current<HeroManager>();

    /// <summary>The hero shown; the roster always opens on hero 0.</summary>
    public int idHeroSelect;

    public Label HPText = null!;
    public Label KIText = null!;
    public Label PowerText = null!;
    public Label EvolutionText = null!;
    public Label PriceText = null!;

    /// <summary>What the multi-purpose button does: 0 buys the shown hero, 1 makes it active.</summary>
    public int MutiButtonStatus;

    public Sprite BuySprite = null!;
    public Sprite ActiveSprite = null!;
    public Label MutiButtonText = null!;
    public Image MutiButtonImage = null!;
    public GameObject MutiButtonObject = null!;

    public InformationHero InforHero = new();

    /// <summary>One caption per hero figure, under it.</summary>
    public Label[] EvolutionFigureText = [];

    /// <summary>One lock overlay per hero, on its selector button.</summary>
    public GameObject[] Nock = [];

    /// <summary>One figure per hero; only the shown hero's is visible.</summary>
    public GameObject[] Harven = [];

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    protected override void Start()
    {
        if (!LiveInstance.IsPublished(this)) return;
        InitLanguage();
        InitUnlock();
        InitHero();
        SetMutiButton();
    }
}
