using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>A theory that opens the game's window; skipped, saying why, where no display can be had.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (Display.WhyNot() is { } reason) Skip = reason;
    }
}
