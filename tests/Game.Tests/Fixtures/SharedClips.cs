using Harven.Game.Art;

namespace Harven.Game.Tests.Fixtures;

/// <summary>
/// The clips every headless game of the run plays: made once, the music on workers from the
/// first time a scene asks for it.
/// </summary>
internal static class SharedClips
{
    private static readonly Lazy<GameAudio> Clips = new(() => new GameAudio());

    public static GameAudio Audio => Clips.Value;
}
