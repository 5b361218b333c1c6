namespace Harven.Runtime.Tests;

/// <summary>Hook calls in the order they happened, written as "who:Hook@frame".</summary>
public sealed class HookLog
{
    private readonly List<string> entries = new();

    public IReadOnlyList<string> Entries => entries;

    public void Add(string who, string hook, long frame) => entries.Add($"{who}:{hook}@{frame}");

    /// <summary>The entries of one hook of one object, such as ("child", "Start").</summary>
    public List<string> Of(string who, string hook) => entries.FindAll(e => e.StartsWith($"{who}:{hook}@", StringComparison.Ordinal));

    /// <summary>The frame of the first call of a hook, or -1 when it never ran.</summary>
    public long FirstFrameOf(string who, string hook)
    {
        var found = Of(who, hook);
        return found.Count == 0 ? -1 : long.Parse(found[0][(found[0].IndexOf('@') + 1)..]);
    }
}
