using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Rewards;

/// <summary>
/// The shop's tabs (coins, gems, beans) and its purchases: a pack is bought outside the game, which
/// reports the amount through <see cref="BuySuccess"/>, which credits it to the open tab at once.
/// The video slots are in the other half of this class.
/// </summary>
public sealed partial class ShopManager : Component
{
    public static ShopManager? instance => LiveInstance.Current<ShopManager>();

    public int idProduct;
    public int idConsumable;
    public int ValuePurchare;
    public int idPlayVideo;
    public readonly int[] TimeLive = new int[SlotKeys.Count];
    public readonly bool[] status = new bool[SlotKeys.Count];
    public Label RewardAmountText = null!;
    public Label ProductAmountText = null!;
    public Image RewardImage = null!;
    public Image ProductImage = null!;
    public GameObject Reward = null!;
    public GameObject Success = null!;
    public Sprite[] IconReward = [];

    /// <summary>Tab button faces: [0] normal, [1] selected.</summary>
    public Sprite[] SpriteShop = [];
    public Image[] ImageShop = [];
    public GameObject[] StypeShop = [];

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    protected override void Start()
    {
        if (!LiveInstance.IsPublished(this)) return;
        OpenShop(GameManager.IdShopReQuest);
        PickUpCooldowns();
    }

    /// <summary>Selects tab <paramref name="id"/>; the open one stays as it is.</summary>
    public void OpenShop(int id)
    {
        Click();
        if (id == idProduct) return;
        ImageShop[idProduct].Sprite = SpriteShop[0];
        StypeShop[idProduct].SetActive(false);
        idProduct = id;
        ImageShop[id].Sprite = SpriteShop[1];
        StypeShop[id].SetActive(true);
    }

    /// <summary>Remembers the pack chosen; the purchase itself runs outside the game.</summary>
    public void BuyButton(int id)
    {
        Click();
        idConsumable = id;
    }

    /// <summary>
    /// A completed purchase of <paramref name="value"/> units of the open tab's currency: it is stored
    /// at once, and the success panel shows it.
    /// </summary>
    public void BuySuccess(int value)
    {
        ValuePurchare = value;
        // Paid for is owned: stored before the panel opens, so closing the game before OK loses nothing.
        using (var batch = GameManager.Batch())
        {
            Store(idProduct, value);
            batch.Commit();
        }
        ProductAmountText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ProductImage.Sprite = IconReward[idProduct];
        Success.SetActive(true);
        AudioManager.instance?.PlaySound(AudioSound.Success);
    }

    /// <summary>Closes the success panel; the counter shows the pack from now on.</summary>
    public void ConfirmBuySeccessButton()
    {
        Click();
        ShowCounter(idProduct);
        Success.SetActive(false);
    }

    // Coins, gems or beans into the profile; any other kind pays nothing.
    private static void Store(int kind, int amount)
    {
        switch (kind)
        {
            case CurrencyKind.Coin: GameManager.UpdateCoin(amount); break;
            case CurrencyKind.Gem: GameManager.UpdateGem(amount); break;
            case CurrencyKind.Bean: GameManager.UpdateBean(amount); break;
        }
    }

    private static void ShowCounter(int kind)
    {
        switch (kind)
        {
            case CurrencyKind.Coin: ShopUI.instance?.UpdateCoin(); break;
            case CurrencyKind.Gem: ShopUI.instance?.UpdateGem(); break;
            case CurrencyKind.Bean: ShopUI.instance?.UpdateBean(); break;
        }
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
