/*
 * Builds the service set in one expression: the settings store, warnings, crash log and audio
 * output come from the caller, and the rest is created anew on each call.
 */
using Harven.Desktop.Options;
using Harven.Desktop.StandIns;
using Harven.Game.Ads;
using Harven.Runtime.Audio;
using Harven.Runtime.Services;

namespace Harven.Desktop.Hosting;

/// <summary>The real services a desktop world runs on: profile, clock, random, log, sound, and the desktop stand-ins.</summary>
internal static class DesktopServices
{
    /// <summary>
    /// Only a null seed picks the unseeded random source; a seed of 0 still counts as one. The
    /// host, ads and store share the one `cards` instance, and `DemoAds` must reach both host and
    /// ads.
    /// </summary>
    public static WorldServices Create(DesktopOptions options, ISettingsStore profile, WarningBoard warnings, CrashLog crashLog, IAudioOutput audio, OverlayCards cards, Action quit) =>
        new WorldServices
        {
            Settings = profile,
            Random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom(),
            Clock = new SystemClock(),
            Log = new ConsoleLog(),
            Warnings = warnings,
            CrashLog = crashLog,
            Host = new DesktopHost(cards, Console.Out, quit, options.DemoAds),
            Audio = audio,
        }
        .With<IAdsNetwork>(new DesktopAds(cards, videosAvailable: !options.NoAdsVideo, demoAds: options.DemoAds))
        .With<IStoreFront>(new DesktopStore(cards, demo: options.DemoStore));
}
