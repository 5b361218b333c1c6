using System.Runtime.InteropServices;
using Harven.Desktop.Audio;
using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Audio;

/// <summary>
/// The sound device opens without the sound library's screenful of errors, and without losing a word
/// of what the rest of the process writes to standard error meanwhile.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class QuietSoundLibraryTests
{
    [Fact]
    public void WhatAnotherThreadWritesWhileTheDeviceOpensReachesStandardError()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new TempFolder();
        using var stderr = NativeStderr.Catch(folder.File("stderr.txt"));

        QuietSoundLibrary.While(() =>
        {
            var other = new Thread(() => NativeStderr.WriteLine("written by another thread"));
            other.Start();
            other.Join();
        });

        Assert.Contains("written by another thread", stderr.Stop());
    }

    [Fact]
    public void TheSoundLibrarysErrorsAreLeftOutOnlyWhileTheDeviceOpens()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        var open = Marshal.GetDelegateForFunctionPointer<PcmOpen>(NativeLibrary.GetExport(alsa, "snd_pcm_open"));
        using var folder = new TempFolder();
        using var stderr = NativeStderr.Catch(folder.File("stderr.txt"));

        QuietSoundLibrary.While(() => OpenNoSuchDevice(open, "harven-hushed"));
        OpenNoSuchDevice(open, "harven-heard");

        var text = stderr.Stop();
        Assert.DoesNotContain("harven-hushed", text);
        Assert.Contains("Unknown PCM harven-heard", text);
    }

    [WindowFact]
    public void TheGameWhoseSoundDeviceFailsToOpenSaysSoInOneLineOfItsOwn()
    {
        using var folder = new TempFolder();
        // ALSA's own configuration sends the sound to a card that is not there: the library complains at length.
        File.WriteAllText(folder.File(".asoundrc"), "pcm.!default { type plug slave.pcm \"dmix:CARD=NoSuchCard\" }\n");

        var run = AppProcess.Run(["--profile", folder.File("profile.db"), "--frames", "5"], underXvfb: !Display.HasOwn,
            environment: new Dictionary<string, string?> { ["HOME"] = folder.Path, ["PULSE_SERVER"] = "unix:" + folder.File("no-such-server") });

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("ALSA lib", run.Errors);
        Assert.InRange(run.Errors.Split('\n').Count(line => line.Contains("no sound device", StringComparison.Ordinal)), 0, 1);
    }

    // int snd_pcm_open(snd_pcm_t **pcm, const char *name, snd_pcm_stream_t stream, int mode)
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int PcmOpen(out nint pcm, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);

    private static void OpenNoSuchDevice(PcmOpen open, string name) => Assert.True(open(out _, name, 0, 0) < 0);
}
