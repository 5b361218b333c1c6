using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>A theory that plays keys into the game's window with xdotool; skipped, saying why, where that cannot be done.</summary>
public sealed class PlayedWindowTheoryAttribute : TheoryAttribute
{
    public PlayedWindowTheoryAttribute()
    {
        if (Display.WhyNot() is { } reason) Skip = reason;
        else if (!Display.Required && !Display.HasXdotool) Skip = "xdotool is not installed (apt-get install xdotool)";
    }
}
