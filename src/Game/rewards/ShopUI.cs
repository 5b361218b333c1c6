/*
 * Shows the shop's balances and leads back out of it. MenuScreen drives it: Awake calls Publish,
 * then Start fills the three labels if IsTheScreen holds. Later, ShopManager's Credit comes in
 * through instance to refresh just the label whose balance it changed.
 */
using System.Globalization;
using Harven.Game.Menus;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Rewards;

/// <summary>The shop's balances and its way back to whichever screen opened it.</summary>
public sealed class ShopUI : MenuScreen
{
    public static ShopUI? instance => LiveInstance.Current<ShopUI>();

    public Label CoinText = null!;
    public Label GemText = null!;
    public Label BeanText = null!;

    protected override void Publish() => LiveInstance.Claim(this);

    /// <summary>
    /// Relies on the claim made in Awake; a copy that lost it starts no music and leaves its labels
    /// alone.
    /// </summary>
    protected override bool IsTheScreen => LiveInstance.IsPublished(this);

    public override void UpdateCoin() => CoinText.Text = GameManager.Coin.ToString(CultureInfo.InvariantCulture);

    public override void UpdateGem() => GemText.Text = GameManager.Gem.ToString(CultureInfo.InvariantCulture);

    public override void UpdateBean() => BeanText.Text = GameManager.Bean.ToString(CultureInfo.InvariantCulture);

    public void BackButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        LoadScene.instance?.LoadingSceneIsDone(GameManager.LastSceneShop);
    }
}
