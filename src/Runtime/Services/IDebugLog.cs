namespace Harven.Runtime.Services;

/// <summary>The developer log.</summary>
public interface IDebugLog
{
    void Log(string message);
}

/// <summary>Writes log lines to standard output.</summary>
public sealed class ConsoleLog : IDebugLog
{
    public void Log(string message) => Console.WriteLine(message);
}

/// <summary>Keeps log lines for tests to read.</summary>
public sealed class RecordingLog : IDebugLog
{
    public List<string> Lines { get; } = new();

    public void Log(string message) => Lines.Add(message);
}
