/*
 * Builds a headless shell around the real roster scene and gives the roster tests short helpers
 * over it. The constructor registers the game data, runs the profile callback, opens the roster
 * directly or by way of another screen, and steps one frame. Presses go through canvas paths, and
 * results come back from labels, visibility and the static managers. Those managers are looked up
 * at each use, so a helper reads the current instance, even after the scene has been reopened.
 */
using Harven.Game.Data;
using Harven.Game.Menus;
using Harven.Game.Scenes.Roster;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Scenes;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Roster;

/// <summary>
/// The hero roster on a fresh profile, with bare stand-ins for the screens it leads to (or the real
/// battle, when a test asks for it), stepped to its first frame.
/// </summary>
internal sealed class RosterGame
{
    public const string Muti = "Canvas/Footer/MutiButton";

    /// <summary>
    /// Loaded on first use and then shared by the tests in this process, so treat the records as
    /// read-only.
    /// </summary>
    private static readonly Lazy<GameData> Data = new(GameData.LoadShipped);

    public RosterGame(Action? profile = null, SceneBuilder? battle = null, int? openedFrom = null)
    {
        Shell = new ShellGame(Scenes(battle));
        Shell.World.Services.With(Data.Value);
        // Runs once the shell exists, since a callback may use World.Current or GameManager, and
        // before a scene opens, so that the roster is built from the changed profile.
        profile?.Invoke();
        if (openedFrom is { } from)
        {
            Shell.Open(from);
            Shell.Step();
            // The scene passed here is the one the roster's back button returns to.
            GameManager.OpenHero(from);
            Shell.StepUntilScene(SceneIndex.HeroRoster);
        }
        else
        {
            Shell.Open(SceneIndex.HeroRoster);
        }
        Shell.Step();
    }

    public static GameData GameData => Data.Value;

    public ShellGame Shell { get; }

    public HeroManager Manager => HeroManager.instance!;

    public HeroUI UI => HeroUI.instance!;

    public static SceneTable Scenes(SceneBuilder? battle = null) => new SceneTable()
        .Add(SceneIndex.Home, "Home", StubScreens.Bare)
        .Add(SceneIndex.Shop, "Shop", StubScreens.Bare)
        .Add(SceneIndex.HeroRoster, "Heroes", RosterScene.Build)
        .Add(SceneIndex.LevelMap, "Map", StubScreens.Bare)
        .Add(SceneIndex.Battle, "Battle", battle ?? StubScreens.Bare);

    public static int Price(int hero) => GameData.Content.Heroes.Hero[hero].Price;

    public void Select(int hero) => Shell.Press("Canvas/Roster/Hero" + hero);

    public void PressMuti() => Shell.Press(Muti);

    /// <summary>Shows the hero and buys it, with just enough coins added first.</summary>
    public void Buy(int hero)
    {
        // Adds exactly the price, so a successful purchase leaves the balance where it was before
        // the call.
        GameManager.Coin += Price(hero);
        Select(hero);
        PressMuti();
    }

    public string Text(string path) => Shell.Get<Label>(path).Text;

    public bool Shows(string path) => Shell.Shows(path);

    public bool Locked(int hero) => Shows("Canvas/Roster/Hero" + hero + "/Lock");

    public int Plays(AudioSound sound) => AudioManager.instance!.Sound[(int)sound].PlayCount;

    public List<int> UnlockList()
    {
        var list = new List<int>();
        for (var n = 0; n < GameManager.NumberHeroUnlock; n++) list.Add(GameManager.GetHeroUnlock(n));
        return list;
    }
}
