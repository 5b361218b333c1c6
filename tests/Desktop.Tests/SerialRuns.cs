namespace Harven.Desktop.Tests;

/// <summary>
/// Tests that start the game in a window (under their own virtual X server when there is no
/// display) or open the audio device share this collection and run one at a time: several servers
/// starting at once on a busy machine lose displays to each other. Every other class runs in parallel.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SerialRuns
{
    public const string Name = "Serial runs";
}
