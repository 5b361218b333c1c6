using Harven.Game.Ads;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;

namespace Harven.Game.BattleScreen;

// The buttons that leave a finished battle: replay, next level, home and the hero roster.
public sealed partial class GameUI
{
    /// <summary>Index of the last level of the map.</summary>
    public const int LastLevel = ContentRules.LevelCount - 1;

    public void ReplayButton()
    {
        Click();
        LoadScene.instance?.LoadingSceneAsync(SceneIndex.Battle);
        RequestInterstitial();
    }

    public void NextButton()
    {
        Click();
        SelectNextLevel();
        LoadScene.instance?.LoadingSceneAsync(SceneIndex.Battle);
        RequestInterstitial();
    }

    public void HomeButton()
    {
        Click();
        LoadScene.instance?.LoadingSceneAsync(SceneIndex.Home);
        RequestInterstitial();
    }

    /// <summary>The hero roster, whose back button brings a fresh battle of the same level.</summary>
    public void UpgradeHeroButton()
    {
        Click();
        GameManager.OpenHero(SceneIndex.Battle);
    }

    // There is no level past the last: the next one after it is the last one again.
    private static void SelectNextLevel()
    {
        if (GameManager.LevelSelect < LastLevel) GameManager.LevelSelect += 1;
    }

    // Nothing waits for the interstitial or hears when it closes.
    private void RequestInterstitial() => World.Services.TryExtra<IAdsNetwork>()?.ShowInterstitial();
}
