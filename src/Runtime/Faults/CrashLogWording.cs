namespace Harven.Runtime.Faults;

/// <summary>The words a crash log is written in, which the game gives: the runtime knows neither its name nor its screens.</summary>
/// <param name="Heading">Opens the log, followed by the time ("Some Game caught a fault at").</param>
/// <param name="Recovered">Closes the account of a fault the game came back from.</param>
/// <param name="Stopped">Closes the account of a fault that ended the run.</param>
public sealed record CrashLogWording(string Heading, string Recovered, string Stopped)
{
    /// <summary>Until the game gives its own.</summary>
    public static CrashLogWording Plain { get; } = new("A fault was caught at", "The run went back to its recovery scene.", "The run could not go on.");
}
