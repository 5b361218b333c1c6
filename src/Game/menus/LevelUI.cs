using System.Globalization;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Menus;

/// <summary>The level map's header: the three balances, the way back and the shop buttons.</summary>
public sealed class LevelUI : MenuScreen
{
    public Label CoinText = null!;
    public Label GemText = null!;
    public Label BeanText = null!;

    public override void UpdateCoin() => CoinText.Text = Number(GameManager.Coin);

    public override void UpdateGem() => GemText.Text = Number(GameManager.Gem);

    public override void UpdateBean() => BeanText.Text = Number(GameManager.Bean);

    public void OpenShop(int id)
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        GameManager.OpenShop(SceneIndex.LevelMap, id);
    }

    /// <summary>Back to the home screen or the hero roster, whichever opened the map. Silent, unlike the other buttons.</summary>
    public void BackButton() => LoadScene.instance?.LoadingSceneIsDone(GameManager.LastSceneLevel);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
