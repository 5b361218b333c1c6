using Harven.Runtime.Services;

namespace Harven.Desktop.StandIns;

/// <summary>
/// The native host on the desktop. Its public methods carry the names the game's host bridge calls;
/// the bridge reaches them by name through a fixed table. A desktop has no ad network, so full-screen
/// adverts show nothing unless the demonstration cards were asked for; banners do nothing, sharing
/// and rating say on stdout where the player can do it.
/// </summary>
public sealed class DesktopHost : INativeHost
{
    private readonly OverlayCards cards;
    private readonly TextWriter output;
    private readonly Action quit;
    private readonly bool demoAds;
    private readonly Dictionary<string, Func<object?>> methods;

    /// <param name="quit">What the exit dialog does on the desktop: close the game.</param>
    /// <param name="demoAds">Show the advert card for every full-screen advert, to demonstrate the flows.</param>
    public DesktopHost(OverlayCards cards, TextWriter output, Action quit, bool demoAds = false)
    {
        this.cards = cards;
        this.output = output;
        this.quit = quit;
        this.demoAds = demoAds;
        methods = new Dictionary<string, Func<object?>>(StringComparer.Ordinal)
        {
            ["showFullAdsNormal"] = () => { showFullAdsNormal(); return null; },
            ["Hidde"] = () => { Hidde(); return null; },
            ["Show"] = () => { Show(); return null; },
            ["showFullAdsWhenExit"] = () => { showFullAdsWhenExit(); return null; },
            ["showQuangCao"] = () => { showQuangCao(); return null; },
            ["showRewardedVideo"] = () => { showRewardedVideo(); return null; },
            ["shareFaceBook"] = () => { shareFaceBook(); return null; },
            ["rateInGooglePlay"] = () => { rateInGooglePlay(); return null; },
            ["getNameEmail"] = () => getNameEmail(),
            ["IsConnection"] = () => IsConnection(),
            ["isAd"] = () => isAd(),
            ["showDialogGame"] = () => { showDialogGame(); return null; },
        };
    }

    public string Platform => "desktop";

    /// <summary>The names the bridge may call.</summary>
    public IReadOnlyCollection<string> MethodNames => methods.Keys;

    /// <summary>Runs the named method and returns its result (null for those without one); throws for an unknown name.</summary>
    public object? Call(string methodName) =>
        methods.TryGetValue(methodName, out var method)
            ? method()
            : throw new InvalidOperationException($"the desktop host has no method named '{methodName}'");

    /// <summary>Full-screen advert at a pause in play.</summary>
    public void showFullAdsNormal() => Advert();

    /// <summary>Hides the banner; the desktop shows none.</summary>
    public void Hidde() { }

    /// <summary>Shows the banner; the desktop shows none.</summary>
    public void Show() { }

    /// <summary>Full-screen advert as the player leaves.</summary>
    public void showFullAdsWhenExit() => Advert();

    /// <summary>Full-screen advert on request.</summary>
    public void showQuangCao() => Advert();

    /// <summary>A video advert with no reward attached: the same card as an interstitial.</summary>
    public void showRewardedVideo() => Advert();

    public void shareFaceBook() =>
        output.WriteLine("Share Harven Arena: the desktop has no share sheet, so tell a friend, or send them the README with the two commands to run it.");

    public void rateInGooglePlay() =>
        output.WriteLine("Rate Harven Arena: there is no store page on the desktop; thank you for playing, and tell us what you think.");

    /// <summary>The player's account name; on the desktop, the name they are logged in with.</summary>
    public string getNameEmail() => Environment.UserName;

    /// <summary>Whether the network is up; the desktop game needs none, so it always is.</summary>
    public bool IsConnection() => true;

    /// <summary>Whether adverts are on; the desktop stand-ins always answer.</summary>
    public bool isAd() => true;

    /// <summary>The platform's exit dialog; on the desktop, leaving is closing the game.</summary>
    public void showDialogGame() => quit();

    // Nothing to show without an ad network: the step after the advert follows at once.
    private void Advert()
    {
        if (demoAds) cards.ShowAdvert();
    }
}
