using Harven.Runtime.Audio;

namespace Harven.Game.Tests.Enemy;

/// <summary>One list of what happened, in order: sounds, music and the spawns of logged templates.</summary>
internal sealed class EventLog : IAudioOutput
{
    public List<string> Lines { get; } = new();

    public void Add(string line) => Lines.Add(line);

    public int Count(string line) => Lines.Count(l => l == line);

    /// <summary>The lines from the first one with this text on.</summary>
    public List<string> From(string line) => Lines.Skip(Math.Max(0, Lines.IndexOf(line))).ToList();

    public void Play(AudioSource source) => Lines.Add(source.Clip!.Name);

    public void Stop(AudioSource source) { }

    public void VolumeChanged(AudioSource source) { }

    public void Update() { }
}
