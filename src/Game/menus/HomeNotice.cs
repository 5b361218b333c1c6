using System.Text;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Menus;

/// <summary>
/// Shows the run's notices on the home screen, one at a time, each once: what happened to the
/// profile (in use, disk full, read-only, damaged) and a fault the game came back from.
/// </summary>
public sealed class HomeNotice : Component
{
    private const int LineLength = 60;

    public GameObject Panel = null!;
    public Label Text = null!;

    protected override void Start() => ShowNext();

    /// <summary>The OK button: the next notice, or back to the home screen.</summary>
    public void CloseButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        ShowNext();
    }

    private void ShowNext()
    {
        if (!World.Services.Warnings.TryTakeNotice(out var line) || line.Length == 0)
        {
            Panel.SetActive(false);
            return;
        }
        var text = line.StartsWith(WarningPrefix, StringComparison.Ordinal) ? line[WarningPrefix.Length..] : line;
        Text.Text = Wrap(char.ToUpperInvariant(text[0]) + text[1..]);
        Panel.SetActive(true);
    }

    private const string WarningPrefix = "Warning: ";

    // The label draws one line per line break; a notice is broken between words to fit the panel.
    internal static string Wrap(string text)
    {
        var wrapped = new StringBuilder(text.Length + 8);
        var lineStart = 0;
        foreach (var word in text.Split(' '))
        {
            if (wrapped.Length > lineStart && wrapped.Length - lineStart + word.Length >= LineLength)
            {
                wrapped.Append('\n');
                lineStart = wrapped.Length;
            }
            else if (wrapped.Length > lineStart)
            {
                wrapped.Append(' ');
            }
            wrapped.Append(word);
        }
        return wrapped.ToString();
    }
}
