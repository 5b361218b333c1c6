using Harven.Runtime;

namespace Harven.Game.Ads;

/// <summary>
/// The game's requests to the native host: full-screen ads, banners, sharing, rating, an exit
/// dialog and two queries, each one host method called by name with no arguments. Failures are
/// not caught here; every caller wraps its call with <see cref="Swallow"/>.
/// </summary>
public static partial class MyAdvertisement
{
    public static void ShowFullNormal() => Call("showFullAdsNormal");

    public static void HideBanner() => Call("Hidde");

    public static void ShowBanner() => Call("Show");

    public static void ShowFullWhenExit() => Call("showFullAdsWhenExit");

    public static void ShowQuangCao() => Call("showQuangCao");

    public static void ShowRewardedVideo() => Call("showRewardedVideo");

    public static void ShareFace() => Call("shareFaceBook");

    public static void RateGoogle() => Call("rateInGooglePlay");

    /// <summary>The host's text answer; empty when it gives none.</summary>
    public static string GetNameEmail() => Call("getNameEmail") as string ?? "";

    /// <summary>The host's answer; false when it gives none.</summary>
    public static bool CheckConnection() => Call("IsConnection") is true;

    /// <summary>The host's answer; false when it gives none.</summary>
    public static bool isAd() => Call("isAd") is true;

    /// <summary>The host's own exit dialog; only the Android host has one.</summary>
    public static void ExitGame()
    {
        if (!string.Equals(Host.Platform, "android", StringComparison.OrdinalIgnoreCase)) return;
        Call("showDialogGame");
    }

    private static Runtime.Services.INativeHost Host =>
        (World.Current ?? throw new InvalidOperationException("the native host is reached through the running world, and none is running")).Services.Host;

    private static object? Call(string method) => Host.Call(method);
}
