using System.Numerics;
using Harven.Desktop.StandIns;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.UI;

namespace Harven.Desktop.Tests.StandIns;

/// <summary>
/// A headless game whose scenes hold a single "Play" button in the middle of the screen, with the
/// desktop stand-ins attached to it, so a test can open a card and press what a player would.
/// </summary>
public sealed class StandInFixture
{
    public const string PlayButton = "Canvas/Play";

    /// <param name="demoAds">The demonstration advert cards, on here by default since most of these tests look at them.</param>
    public StandInFixture(bool videosAvailable = true, bool demoAds = true)
    {
        var scenes = new SceneTable().Add(0, "Menu", BuildMenu).Add(1, "Other", BuildMenu);
        Cards = new OverlayCards();
        Output = new StringWriter();
        Host = new DesktopHost(Cards, Output, () => Game!.World.Quit(), demoAds);
        Ads = new DesktopAds(Cards, videosAvailable, demoAds);
        Store = new DesktopStore(Cards);
        DemoStore = new DesktopStore(Cards, demo: true);
        Game = new HeadlessHost(scenes, new WorldServices { Host = Host });
        Cards.Attach(Game.World);
        Game.Open(0);
    }

    public HeadlessHost Game { get; }

    public OverlayCards Cards { get; }

    public DesktopHost Host { get; }

    public DesktopAds Ads { get; }

    /// <summary>The store of this edition, which sells nothing.</summary>
    public DesktopStore Store { get; }

    /// <summary>The demonstration store of <c>--demo-store</c>, which grants the pack.</summary>
    public DesktopStore DemoStore { get; }

    public StringWriter Output { get; }

    public int PlayClicks { get; private set; }

    /// <summary>Whether a root object of that name is in the world and not yet removed.</summary>
    public bool Showing(string rootName) => Game.World.Find(rootName) is { IsRemovalPending: false };

    public int CountRoots(string rootName)
    {
        var count = 0;
        foreach (var go in Game.World.Objects)
            if (go.IsLive && go.Transform.Parent == null && go.Name == rootName) count++;
        return count;
    }

    /// <summary>Taps the middle of the screen, where the scene's own button is.</summary>
    public void TapPlay() => Game.Tap(new Vector2(640, 360));

    private void BuildMenu(Harven.Runtime.World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent(new Canvas());
        var play = world.CreateObject("Play", canvas.Transform);
        play.Transform.Position = new Vector3(640, 360, 0);
        play.AddComponent(new Button { Size = new Vector2(300, 120) }).AddListener(() => PlayClicks++);
    }
}
