/*
 * Runs the home screen with the real menus and checks its red markers, volume sliders, balances,
 * panels and exit. Saved values live in game.Store and are read as the home scene opens, so a test
 * that needs a particular profile writes its keys before calling OpenHome. After that the tests
 * press buttons by their canvas path and look at the store, the audio sources and what is visible.
 * The runner builds a new instance of the class for each test case, so no profile leaks from one
 * to the next.
 */
using System.Numerics;
using Harven.Game.Menus;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Services;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Menus;

public sealed class HomeTests
{
    private readonly ShellGame game = new(StubScreens.WithRealMenus());

    [Fact]
    public void FirstStartCreatesTheMarkerAndVolumeKeysAndShowsTheMarkers()
    {
        OpenHome();

        // A stored 0 means the screen has not been opened yet and its marker shows; 1 hides it.
        Assert.Equal(0, game.Store.GetInt("RedNotiHero"));
        Assert.Equal(0, game.Store.GetInt("RedNotiShop"));
        Assert.Equal(1f, game.Store.GetFloat("ValueMusic"));
        Assert.Equal(1f, game.Store.GetFloat("ValueSound"));
        Assert.True(game.Shows("Canvas/Main/Heroes/RedNoti"));
        Assert.True(game.Shows("Canvas/Main/Shop/RedNoti"));
        Assert.Equal(1f, HomeUI.instance!.sldMusic.Value);
        Assert.Equal(1f, AudioManager.instance!.Music.Volume);
    }

    [Fact]
    public void LaterStartsShowTheStoredMarkersAndVolumes()
    {
        game.Store.SetInt("RedNotiHero", 1);
        game.Store.SetInt("RedNotiShop", 0);
        game.Store.SetFloat("ValueMusic", 0.3f);
        game.Store.SetFloat("ValueSound", 0.6f);

        OpenHome();

        Assert.False(game.Shows("Canvas/Main/Heroes/RedNoti"));
        Assert.True(game.Shows("Canvas/Main/Shop/RedNoti"));
        Assert.Equal(0.3f, HomeUI.instance!.sldMusic.Value);
        Assert.Equal(0.6f, HomeUI.instance.sldSound.Value);
        Assert.Equal(0.3f, AudioManager.instance!.Music.Volume);
    }

    [Fact]
    public void AProfileWithoutTheHeroMarkerKeepsTheVolumesAndMarkerItHolds()
    {
        // RedNotiHero is left out on purpose: creating the missing key must not reset the others
        // to their first-start values.
        game.Store.SetInt("RedNotiShop", 1);
        game.Store.SetFloat("ValueMusic", 0.3f);
        // Zero is a real choice, sound turned off, and must not be taken for a missing value and
        // replaced by 1.
        game.Store.SetFloat("ValueSound", 0f);

        OpenHome();

        Assert.Equal(0, game.Store.GetInt("RedNotiHero"));
        Assert.Equal(1, game.Store.GetInt("RedNotiShop"));
        Assert.Equal(0.3f, game.Store.GetFloat("ValueMusic"));
        Assert.Equal(0f, game.Store.GetFloat("ValueSound"));
        Assert.False(game.Shows("Canvas/Main/Shop/RedNoti"));
        Assert.Equal(0.3f, HomeUI.instance!.sldMusic.Value);
        Assert.Equal(0f, HomeUI.instance.sldSound.Value);
        Assert.Equal(0.3f, AudioManager.instance!.Music.Volume);
    }

    [Theory]
    [InlineData("Heroes", "RedNotiHero", "Shop", 3)]
    [InlineData("Shop", "RedNotiShop", "Heroes", 2)]
    public void AMarkerHidesForGoodOnceItsScreenWasOpened(string button, string key, string other, int scene)
    {
        OpenHome();
        game.Press("Canvas/Main/" + button);
        Assert.False(game.Shows("Canvas/Main/" + button + "/RedNoti"));
        Assert.Equal(1, game.Store.GetInt(key));
        game.StepUntilScene(scene);

        // A second game on the same store stands for a restart, so a marker that stays hidden here
        // was saved and not just switched off on screen.
        var again = new ShellGame(StubScreens.WithRealMenus(), game.Store);
        again.Open(SceneIndex.Home);
        again.Step();

        Assert.False(again.Shows("Canvas/Main/" + button + "/RedNoti"));
        Assert.True(again.Shows("Canvas/Main/" + other + "/RedNoti"));
    }

    [Fact]
    public void SlidersStoreEveryChangeAndSetTheVolume()
    {
        OpenHome();
        game.Press("Canvas/TopBar/Settings");
        var music = game.Get<Slider>("Canvas/Setting/Music");
        var (min, size) = music.Rect;
        var stored = new List<float>();

        // A press at 20 percent of the track's width sets the slider to 0.2 at once; the drag then
        // takes it to 0.7. Both values are read from the store before the finger lifts, which
        // shows that saving does not wait for the release.
        game.Game.PointerDownAt(new Vector2(min.X + size.X * 0.2f, min.Y + size.Y / 2f));
        stored.Add(game.Store.GetFloat("ValueMusic"));
        game.Game.DragTo(new Vector2(min.X + size.X * 0.7f, min.Y + size.Y / 2f));
        stored.Add(game.Store.GetFloat("ValueMusic"));
        game.Game.ReleaseAt(new Vector2(min.X + size.X * 0.7f, min.Y + size.Y / 2f));

        Assert.Equal(0.2f, stored[0], 3);
        Assert.Equal(0.7f, stored[1], 3);
        Assert.Equal(music.Value, AudioManager.instance!.Music.Volume);

        // Called directly instead of through the slider; the one value has to reach the whole
        // array of sound sources as well as the store.
        HomeUI.instance!.ValueSound(0.4f);
        Assert.Equal(0.4f, game.Store.GetFloat("ValueSound"));
        Assert.All(AudioManager.instance.Sound, source => Assert.Equal(0.4f, source.Volume));
    }

    [Fact]
    public void SettingsAndExitPanelsOpenAndCloseWithAClick()
    {
        OpenHome();
        var click = AudioManager.instance!.Sound[(int)AudioSound.ClickButton];

        game.Press("Canvas/TopBar/Settings");
        Assert.True(game.Shows("Canvas/Setting"));
        game.Press("Canvas/Setting/Close");
        Assert.False(game.Shows("Canvas/Setting"));
        game.Press("Canvas/TopBar/Exit");
        Assert.True(game.Shows("Canvas/Exit"));
        game.Press("Canvas/Exit/No");
        Assert.False(game.Shows("Canvas/Exit"));

        // Two opens and two closes make four clicks, so a button that is silent or sounds twice
        // breaks the count.
        Assert.Equal(4, click.PlayCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ExitQuitsThreeSecondsAfterConfirmingEvenWhenTheAdFails(bool hostFails)
    {
        OpenHome();
        // Set after the home screen is up, so that a failing host affects only the calls made from
        // here on. The request is still recorded and the exit must carry on regardless.
        game.Host.Throws = hostFails;

        game.Press("Canvas/TopBar/Exit");
        game.Press("Canvas/Exit/Yes");

        Assert.Contains("showFullAdsNormal", game.Host.Calls);
        Assert.False(game.Shows("Canvas/Exit"));
        Assert.True(game.Shows("Canvas/ThankYou"));
        // Three seconds are 180 steps at 60 a second: after 179 the game must still be running,
        // and the next step asks to quit.
        game.Step(179);
        Assert.False(game.World.QuitRequested);
        game.Step();
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void ComingHomeFromAStoppedBattleStartsTimeAgain()
    {
        // A battle stopped by a zero time scale would leave the menus frozen; opening the scene
        // has to restore it before any step is taken.
        game.World.Clock.TimeScale = 0f;
        game.Open(SceneIndex.Home);
        Assert.Equal(1f, game.World.Clock.TimeScale);
    }

    [Fact]
    public void BalancesShowTheProfileAndRefreshOnRequest()
    {
        game.Store.SetInt("Coin", 345);
        OpenHome();
        Assert.Equal("345", game.Get<Label>("Canvas/TopBar/Coin/Amount").Text);
        // Only coins were written above, so 15 gems and 10 beans are what a new profile starts
        // with.
        Assert.Equal("15", game.Get<Label>("Canvas/TopBar/Gem/Amount").Text);
        Assert.Equal("10", game.Get<Label>("Canvas/TopBar/Bean/Amount").Text);

        // Adds to the balance rather than replacing it, 10 + 5 = 15; HomeUI.UpdateBean then brings
        // the label up to date.
        GameManager.UpdateBean(5);
        HomeUI.instance!.UpdateBean();
        Assert.Equal("15", game.Get<Label>("Canvas/TopBar/Bean/Amount").Text);
    }

    [Fact]
    public void RewardButtonsShowTheirMarkers()
    {
        OpenHome();
        foreach (var name in new[] { "Free", "Spin", "Daily" })
        {
            Assert.True(game.Shows("Canvas/Side/" + name + "/RedNoti"));
        }
        Assert.Equal(SceneIndex.Home, game.ActiveScene);
    }

    /// <summary>
    /// The extra step lets the opened scene run its first frame before anything is checked or
    /// pressed.
    /// </summary>
    private void OpenHome()
    {
        game.Open(SceneIndex.Home);
        game.Step();
    }
}
