using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Menus;

/// <summary>
/// The home screen: the main buttons, the balances, the red markers of the hero and shop buttons,
/// the volume sliders and the way out of the app.
/// </summary>
public sealed partial class HomeUI : MenuScreen
{
    public static HomeUI? instance => LiveInstance.Current<HomeUI>();

    public Slider Music = null!;
    public Slider Sound = null!;

    // The balances in the headers of the free-reward, lucky-spin and daily-reward panels; a panel
    // not in the scene leaves its three labels empty.
    public Label? CoinFreeText;
    public Label? CoinSpinText;
    public Label? CoinRewardDailyText;
    public Label? GemFreeText;
    public Label? GemSpintext;
    public Label? GemRewardDailyText;
    public Label? BeanFreeText;
    public Label? BeanSpinText;
    public Label? BeanRewardDailyText;

    /// <summary>The balances in the home screen's own top bar.</summary>
    public Label? CoinText;
    public Label? GemText;
    public Label? BeanText;

    public GameObject Setting = null!;
    public GameObject Exit = null!;
    public GameObject ThankYou = null!;
    public GameObject RedNotiHero = null!;
    public GameObject RedNotiShop = null!;
    public Slider sldMusic = null!;
    public Slider sldSound = null!;

    protected override void Publish() => LiveInstance.Claim(this);

    protected override bool IsTheScreen => LiveInstance.IsPublished(this);

    protected override void Start()
    {
        if (!OpenAsMenu()) return;
        var store = World.Services.Settings;
        if (!store.HasKey(ProfileKeys.RedNotiHero))
        {
            // A first start by the markers' reckoning; what the profile already holds (volumes a
            // player set, a marker seen) is the player's and stays.
            store.SetDefault(ProfileKeys.RedNotiHero);
            if (!store.HasKey(ProfileKeys.RedNotiShop)) store.SetDefault(ProfileKeys.RedNotiShop);
            if (!store.HasKey(ProfileKeys.ValueMusic.Name)) store.SetDefault(ProfileKeys.ValueMusic);
            if (!store.HasKey(ProfileKeys.ValueSound.Name)) store.SetDefault(ProfileKeys.ValueSound);
        }
        if (GameManager.StoredInt(ProfileKeys.RedNotiHero) == 1) RedNotiHero.SetActive(false);
        if (GameManager.StoredInt(ProfileKeys.RedNotiShop) == 1) RedNotiShop.SetActive(false);
        // The stored volumes are already applied; showing them must not store them again.
        sldMusic.SetValueWithoutNotify(GameManager.StoredVolume(ProfileKeys.ValueMusic));
        sldSound.SetValueWithoutNotify(GameManager.StoredVolume(ProfileKeys.ValueSound));
    }

    public override void UpdateCoin() => Show(GameManager.Coin, CoinText, CoinFreeText, CoinSpinText, CoinRewardDailyText);

    public override void UpdateGem() => Show(GameManager.Gem, GemText, GemFreeText, GemSpintext, GemRewardDailyText);

    public override void UpdateBean() => Show(GameManager.Bean, BeanText, BeanFreeText, BeanSpinText, BeanRewardDailyText);

    private static void Show(int balance, Label? home, Label? free, Label? spin, Label? daily)
    {
        var text = balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (home != null) home.Text = text;
        if (free != null) free.Text = text;
        if (spin != null) spin.Text = text;
        if (daily != null) daily.Text = text;
    }
}
