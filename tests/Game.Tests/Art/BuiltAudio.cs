using Harven.Game.Art;

namespace Harven.Game.Tests.Art;

/// <summary>Every clip, made once for all the audio tests of the run.</summary>
internal static class BuiltAudio
{
    private static readonly Lazy<GameAudio> Built = new(() =>
    {
        var audio = Fixtures.SharedClips.Audio;
        audio.BuildAll();
        return audio;
    });

    public static GameAudio Value => Built.Value;
}
