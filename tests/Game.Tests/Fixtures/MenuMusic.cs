using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;

namespace Harven.Game.Tests.Fixtures;

/// <summary>What every menu screen does when it starts: ask for the menu track.</summary>
public sealed class MenuMusic : Component
{
    protected override void Start() => AudioManager.instance?.PlayMusic(AudioMusic.Basic);
}
