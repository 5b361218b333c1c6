using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;

namespace Harven.Game.Controls;

/// <summary>The help card's buttons: the settings panel's "Controls" opens it, its close button hides it again.</summary>
public sealed class HelpCard : Component
{
    /// <summary>The card, hidden until opened.</summary>
    public GameObject Card = null!;

    public void Open()
    {
        Click();
        Card.SetActive(true);
    }

    public void Close()
    {
        Click();
        Card.SetActive(false);
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
