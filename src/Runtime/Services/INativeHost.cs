namespace Harven.Runtime.Services;

/// <summary>The app's native host: public methods invoked by name with no arguments.</summary>
public interface INativeHost
{
    /// <summary>The platform the app runs on, for example "desktop".</summary>
    string Platform { get; }

    /// <summary>Invokes the named method and returns its result (null when it has none); throws when the host has no such method or it fails.</summary>
    object? Call(string methodName);
}

/// <summary>Records every call; can be told to fail, so callers' error handling can be tried.</summary>
public sealed class RecordingHost : INativeHost
{
    public List<string> Calls { get; } = new();

    public bool Throws { get; set; }

    public string Platform => "test";

    /// <summary>What the named method answers; methods without an entry answer null.</summary>
    public Dictionary<string, object?> Answers { get; } = new();

    public object? Call(string methodName)
    {
        Calls.Add(methodName);
        if (Throws) throw new InvalidOperationException("host call failed: " + methodName);
        return Answers.TryGetValue(methodName, out var answer) ? answer : null;
    }
}
