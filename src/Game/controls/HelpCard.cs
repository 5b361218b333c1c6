using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;

namespace Harven.Game.Controls;

/// <summary>The help card's own buttons: the settings panel's "Controls" shows the card, its close button hides it again.</summary>
public sealed class HelpCard : Component
{
    public void Open()
    {
        Click();
        GameObject.SetActive(true);
    }

    public void Close()
    {
        Click();
        GameObject.SetActive(false);
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);
}
