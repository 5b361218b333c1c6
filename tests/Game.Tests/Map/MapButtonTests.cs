/*
 * Presses the map's header and shop buttons and reads its labels on a real map with bare screens
 * around it. MapGame runs the profile action before the map opens, so values set there are what
 * the map builds itself from. Results are read from labels, from the static GameManager fields
 * that carry a request to the next screen, and from the sounds' play counts.
 */
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime;

namespace Harven.Game.Tests.Map;

public sealed class MapButtonTests
{
    [Theory]
    [InlineData(SceneIndex.Home)]
    [InlineData(SceneIndex.HeroRoster)]
    public void BackReturnsSilentlyToTheScreenThatOpenedTheMap(int from)
    {
        // The map is reached through the other screen and GameManager.OpenLevel, which gives Back
        // a screen to return to.
        var map = new MapGame(openedFrom: from);

        map.Shell.Press("Canvas/Header/Back");
        map.Shell.StepUntilScene(from, maxFrames: 200);

        // Read after the return has finished, so a click played anywhere on the way would show up.
        Assert.Equal(0, AudioManager.instance!.Sound[(int)AudioSound.ClickButton].PlayCount);
    }

    [Theory]
    [InlineData("Canvas/Header/Coin/Plus", 0)]
    [InlineData("Canvas/Header/Gem/Plus", 1)]
    [InlineData("Canvas/Header/Bean/Plus", 2)]
    [InlineData("Canvas/Shop", 0)]
    public void ShopButtonsClickAndOpenTheirTab(string button, int tab)
    {
        var map = new MapGame();

        map.Shell.Press(button);
        Assert.Equal(1, map.Plays(AudioSound.ClickButton));
        map.Shell.StepUntilScene(SceneIndex.Shop, maxFrames: 200);

        Assert.Equal(tab, GameManager.IdShopReQuest);
        Assert.Equal(SceneIndex.LevelMap, GameManager.LastSceneShop);
    }

    [Fact]
    public void TheHeaderShowsTheBalancesAndTheMenuTrackPlays()
    {
        var map = new MapGame(() =>
        {
            GameManager.Coin = 12345;
            GameManager.Gem = 0;
            // A negative balance is shown with its sign, not raised to zero.
            GameManager.Bean = -3;
        });

        Assert.Equal("12345", map.Text("Canvas/Header/Coin/Amount"));
        Assert.Equal("0", map.Text("Canvas/Header/Gem/Amount"));
        Assert.Equal("-3", map.Text("Canvas/Header/Bean/Amount"));
        Assert.Equal((int)AudioMusic.Basic, AudioManager.instance!.SourceMusic);
    }

    [Fact]
    public void AMapLeftFromAStoppedBattleRunsAgain()
    {
        // The action runs once the shell's world exists, so the clock is already stopped when the
        // map opens.
        var map = new MapGame(() => World.Current!.Clock.TimeScale = 0f);

        Assert.Equal(1f, map.Shell.World.Clock.TimeScale);
    }

    [Theory]
    [InlineData(1, "SUNNY MEADOW")]
    [InlineData(27, "SUNSTONE DUNES")]
    [InlineData(60, "CINDER REACH")]
    public void TheTitleNamesTheRegionInView(int unlocked, string region)
    {
        // The view starts on the newest open level, so the unlocked count picks the region: 27
        // puts the level at index 26 in view.
        var map = new MapGame(() => GameManager.LevelUnlock = unlocked);

        Assert.Equal(region, map.Text("Canvas/Header/Title/Text"));
    }
}
