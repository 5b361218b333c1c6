using Harven.Game.Ads;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;

namespace Harven.Game.BattleScreen;

// The end of the battle: the victory pay and unlock, the defeat panel with its two revives, and
// the x2 offer. Game time already stands still behind every one of these panels.
public sealed partial class GameUI
{
    public const int WinCoinMin = 50;
    public const int WinCoinMax = 99;
    public const int WinBonusMax = 24;
    public const int RewardX2Coins = 600;

    /// <summary>The victory panel's next-level button, hidden after the last level.</summary>
    public GameObject? NextLevelButton;

    /// <summary>How often this battle ended in a victory or a defeat so far (a revive can bring a second defeat).</summary>
    public int VictoriesShown { get; private set; }

    public int DefeatsShown { get; private set; }

    /// <summary>Pays (50 to 99) x (level + 1) coins and a bonus, unlocks the next level, shows the victory panel.</summary>
    public void Victoria()
    {
        using var batch = GameManager.Batch();
        var random = World.Services.Random;
        var times = GameManager.LevelSelect + 1;
        var coins = random.Range(WinCoinMin, WinCoinMax + 1) * times;
        GameManager.Coin += coins;
        if (CoinWinText != null) CoinWinText.Text = coins.ToString();
        var bonus = random.Range(0, WinBonusMax + 1) * times;
        GameManager.Coin += bonus;
        if (CoinWinBonusText != null) CoinWinBonusText.Text = bonus.ToString();
        if (HarvenWinImage != null && HarvenWin.Length > 0) HarvenWinImage.Sprite = HarvenWin[random.Range(0, HarvenWin.Length)];
        // Only winning the newest open level opens another; an older one won again opens nothing.
        if (GameManager.LevelSelect == GameManager.LevelUnlock - 1) GameManager.LevelUnlock += 1;
        batch.Commit();
        NextLevelButton?.SetActive(GameManager.LevelSelect < LastLevel);
        Win?.SetActive(true);
        VictoriesShown++;
        RequestInterstitial();
    }

    /// <summary>Shows the price of the next gem revive and the defeat panel.</summary>
    public void GameOver()
    {
        if (GemUseText != null) GemUseText.Text = "-" + UseGem;
        Lose?.SetActive(true);
        DefeatsShown++;
        RequestInterstitial();
    }

    /// <summary>Revives for <see cref="UseGem"/> gems, and the next one costs a gem more; too few gems do nothing, silently.</summary>
    public void UseGemButton()
    {
        Click();
        if (GameManager.Gem - UseGem < 0) return;
        using (var batch = GameManager.Batch())
        {
            GameManager.Gem -= UseGem;
            batch.Commit();
        }
        UseGem += 1;
        GemText.Text = GameManager.Gem.ToString();
        Lose?.SetActive(false);
        PlayerController.instance?.UseImmortal();
    }

    public void PlayVideoButton()
    {
        Click();
        if (MobileRewardVideoAd.IsRewardedVideoAvailable(VideoPlacement.Revive)) MobileRewardVideoAd.instance?.ShowVideoPlayVideo();
        else Notification.instance?.Below(MobileRewardVideoAd.NoVideoText);
    }

    /// <summary>The revive video was watched to the end; a video revive leaves the gem price as it is.</summary>
    public void RewardPlayVideo()
    {
        Lose?.SetActive(false);
        PlayerController.instance?.UseImmortal();
    }

    public void RewardX2Button()
    {
        Click();
        if (MobileRewardVideoAd.IsRewardedVideoAvailable()) MobileRewardVideoAd.instance?.ShowX2Reward();
        else Notification.instance?.Below(MobileRewardVideoAd.NoVideoText);
    }

    /// <summary>The x2 video was watched to the end: its coins are stored now, and the popup shows them.</summary>
    public void RewardX2()
    {
        // Stored before the popup opens: a game closed before the claim keeps the coins watched for.
        using (var batch = GameManager.Batch())
        {
            GameManager.Coin += RewardX2Coins;
            batch.Commit();
        }
        Reward?.SetActive(true);
    }

    /// <summary>Shows the x2 coins already stored and starts the next level, without an interstitial.</summary>
    public void ConfirmRewardX2()
    {
        Click();
        CoinText.Text = GameManager.Coin.ToString();
        Reward?.SetActive(false);
        SelectNextLevel();
        LoadScene.instance?.LoadingSceneAsync(SceneIndex.Battle);
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
