namespace Harven.Game.Shell.Audio;

/// <summary>The background tracks, by their index in the audio player's track list.</summary>
public enum AudioMusic
{
    Basic = 0,
    Game = 1,
    Victoria = 2,
}
