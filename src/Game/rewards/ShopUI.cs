using System.Globalization;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Rewards;

/// <summary>The shop's balances and its way back to whichever screen opened it.</summary>
public sealed class ShopUI : Component
{
    private static ShopUI? published;

    public static ShopUI? instance => LiveInstance.Current(published);

    public Label CoinText = null!;
    public Label GemText = null!;
    public Label BeanText = null!;

    protected override void Awake()
    {
        // The shop can be reached from a battle whose game time was stopped.
        if (Time.TimeScale == 0f) Time.TimeScale = 1f;
        LiveInstance.Claim(ref published, this);
    }

    protected override void Start()
    {
        if (published != this) return;
        UpdateCoin();
        UpdateBean();
        UpdateGem();
        AudioManager.instance?.PlayMusic(AudioMusic.Basic);
    }

    public void UpdateCoin() => CoinText.Text = GameManager.Coin.ToString(CultureInfo.InvariantCulture);

    public void UpdateGem() => GemText.Text = GameManager.Gem.ToString(CultureInfo.InvariantCulture);

    public void UpdateBean() => BeanText.Text = GameManager.Bean.ToString(CultureInfo.InvariantCulture);

    public void BackButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        LoadScene.instance?.LoadingSceneIsDone(GameManager.LastSceneShop);
    }
}
