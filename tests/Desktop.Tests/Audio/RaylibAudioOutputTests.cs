/*
 * Plays sources through a real RaylibAudioOutput inside a headless game and checks the six counts
 * the output reports as Holding. Each test opens the output, builds a world around it, attaches
 * sources to one object, then alternates source calls with game.Step, whose frames end in the
 * output's Update. Expected counts go through Device, which turns them into zeros when no sound
 * device opened, so the same assertions hold on a machine without one.
 */
using Harven.Desktop.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Audio;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Desktop.Tests.Audio;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests never overlap another
/// class in it.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class RaylibAudioOutputTests
{
    [Fact]
    public void SourcesPlayRestartFadeAndStopSafelyWithOrWithoutASoundDevice()
    {
        var warnings = new StringWriter();
        using var audio = RaylibAudioOutput.Open(warnings);
        var lines = warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Opening reports a missing device as exactly one warning line and a ready one as none;
        // dropping empty entries keeps the final newline from counting as a line.
        Assert.Equal(audio.IsReady ? 0 : 1, lines.Length);

        var game = new HeadlessHost(new SceneTable().Add(0, "Quiet", _ => { }), new WorldServices { Audio = audio }).Open(0);
        var speaker = game.World.CreateObject("Speaker");
        var click = speaker.AddComponent(new AudioSource { Clip = Tone("click", 0.05f, isMusic: false) });
        var other = speaker.AddComponent(new AudioSource { Clip = click.Clip });
        var tune = speaker.AddComponent(new AudioSource { Clip = Tone("tune", 1f, isMusic: true), Loop = true });

        click.Play();
        other.Play();
        // The second Play on the same source must reuse its voice: three Play calls on two sources
        // give a first count of 2, while click.PlayCount still reaches 2.
        click.Play();
        tune.Play();
        game.Step(10);

        // Two sources of one clip: a voice each over one shared sound; the tune streams its track.
        Assert.Equal(Device(audio, (2, 1, 1, 1, 0, 0)), audio.Holding);
        Assert.Equal(audio.IsReady, audio.Streams(tune));
        tune.Volume = 0.25f;
        click.Stop();
        // No frame runs between Stop and this check, and the counts are unchanged: a stopped
        // source still holds its voice here.
        Assert.Equal(Device(audio, (2, 1, 1, 1, 0, 0)), audio.Holding);
        // Destroy only queues the object. The next frame retires its components before it calls
        // Audio.Update, so frames must run before the output can let go.
        game.World.Destroy(speaker);
        game.Step(130);

        // The removed sources let go of their voices and their stream; sounds and tracks stay for a replay.
        Assert.Equal(2, click.PlayCount);
        Assert.False(tune.IsLive);
        Assert.Equal(Device(audio, (0, 1, 1, 0, 0, 0)), audio.Holding);
    }

    [Fact]
    public void MusicStillBeingMadeStartsWhenItsSamplesArriveAndPlacedSoundsPlay()
    {
        var warnings = new StringWriter();
        using var audio = RaylibAudioOutput.Open(warnings);
        var game = new HeadlessHost(new SceneTable().Add(0, "Quiet", _ => { }), new WorldServices { Audio = audio }).Open(0);
        var speaker = game.World.CreateObject("Speaker");
        var later = AudioClip.Pending("later", 22050, 2, isMusic: true);
        var tune = speaker.AddComponent(new AudioSource { Clip = later, Loop = true });
        var shot = speaker.AddComponent(new AudioSource { Clip = Tone("shot", 0.1f, isMusic: false), Pan = 0.7f, Pitch = 1.04f });
        var stillMaking = speaker.AddComponent(new AudioSource { Clip = AudioClip.Pending("never", 22050, 1) });

        tune.Play();
        stillMaking.Play();
        game.Step(5);
        // The short clip still being made waits; the track streams at once and plays its samples when they come.
        Assert.Equal(Device(audio, (0, 0, 1, 1, 1, 0)), audio.Holding);
        // One second of stereo: 22050 frames of two interleaved samples. The loop start below is
        // given in frames, so 11025 is the half-second mark, not a quarter.
        var stereo = new short[22050 * 2];
        for (var i = 0; i < stereo.Length; i++) stereo[i] = (short)(MathF.Sin(i * 0.05f) * 3000);
        later.Complete(stereo, loopStartFrame: 11025);
        shot.Play();
        game.Step(90);
        // The fifth count stays 1 after the track's samples came, because the clip of stillMaking
        // is not completed in this test; it drops to 0 once the speaker is gone.
        Assert.Equal(Device(audio, (1, 1, 1, 1, 1, 0)), audio.Holding);
        tune.Volume = 0.5f;
        game.World.Destroy(speaker);
        game.Step(130);

        Assert.Equal(1, shot.PlayCount);
        Assert.False(tune.IsLive);
        Assert.Equal(Device(audio, (0, 1, 1, 0, 0, 0)), audio.Holding);
    }

    // Without a sound device the output holds nothing at all, whatever is played.
    private static (int, int, int, int, int, int) Device(RaylibAudioOutput audio, (int, int, int, int, int, int) holding) =>
        audio.IsReady ? holding : default;

    /// <summary>
    /// Builds a quiet 440 Hz sine, peaking at 3000 of a possible 32767. The length is cut to whole
    /// samples, so 0.05 seconds gives 1102.
    /// </summary>
    private static AudioClip Tone(string name, float seconds, bool isMusic)
    {
        const int rate = 22050;
        var samples = new short[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(MathF.Sin(i * 440f * MathF.Tau / rate) * 3000);
        return new AudioClip(name, samples, rate) { IsMusic = isMusic };
    }
}
