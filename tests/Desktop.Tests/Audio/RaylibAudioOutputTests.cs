using Harven.Desktop.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Audio;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Testing;

namespace Harven.Desktop.Tests.Audio;

[Collection(SerialRuns.Name)]
public sealed class RaylibAudioOutputTests
{
    [Fact]
    public void SourcesPlayRestartFadeAndStopSafelyWithOrWithoutASoundDevice()
    {
        var warnings = new StringWriter();
        using var audio = RaylibAudioOutput.Open(warnings);
        var lines = warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(audio.IsReady ? 0 : 1, lines.Length);

        var game = new HeadlessGame(new SceneTable().Add(0, "Quiet", _ => { }), new WorldServices { Audio = audio }).Open(0);
        var speaker = game.World.CreateObject("Speaker");
        var click = speaker.AddComponent(new AudioSource { Clip = Tone("click", 0.05f, isMusic: false) });
        var other = speaker.AddComponent(new AudioSource { Clip = click.Clip });
        var tune = speaker.AddComponent(new AudioSource { Clip = Tone("tune", 1f, isMusic: true), Loop = true });

        click.Play();
        other.Play();
        click.Play();
        tune.Play();
        game.Step(10);
        tune.Volume = 0.25f;
        click.Stop();
        game.World.Destroy(speaker);
        game.Step(130);

        Assert.Equal(2, click.PlayCount);
        Assert.False(tune.IsLive);
    }

    [Fact]
    public void MusicStillBeingMadeStartsWhenItsSamplesArriveAndPlacedSoundsPlay()
    {
        var warnings = new StringWriter();
        using var audio = RaylibAudioOutput.Open(warnings);
        var game = new HeadlessGame(new SceneTable().Add(0, "Quiet", _ => { }), new WorldServices { Audio = audio }).Open(0);
        var speaker = game.World.CreateObject("Speaker");
        var later = AudioClip.Pending("later", 22050, 2, isMusic: true);
        var tune = speaker.AddComponent(new AudioSource { Clip = later, Loop = true });
        var shot = speaker.AddComponent(new AudioSource { Clip = Tone("shot", 0.1f, isMusic: false), Pan = 0.7f, Pitch = 1.04f });
        var stillMaking = speaker.AddComponent(new AudioSource { Clip = AudioClip.Pending("never", 22050, 1) });

        tune.Play();
        stillMaking.Play();
        game.Step(5);
        var stereo = new short[22050 * 2];
        for (var i = 0; i < stereo.Length; i++) stereo[i] = (short)(MathF.Sin(i * 0.05f) * 3000);
        later.Complete(stereo, loopStartFrame: 11025);
        shot.Play();
        game.Step(90);
        tune.Volume = 0.5f;
        game.World.Destroy(speaker);
        game.Step(130);

        Assert.Equal(1, shot.PlayCount);
        Assert.False(tune.IsLive);
    }

    private static AudioClip Tone(string name, float seconds, bool isMusic)
    {
        const int rate = 22050;
        var samples = new short[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(MathF.Sin(i * 440f * MathF.Tau / rate) * 3000);
        return new AudioClip(name, samples, rate) { IsMusic = isMusic };
    }
}
