using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Settings;

/// <summary>
/// The button of one setting: a press (click, Enter, the pad's A) moves it to its next choice,
/// which is stored at once; the caption shows the choice the setting holds.
/// </summary>
public sealed class ChoiceButton : Component
{
    public SettingChoice Choice = null!;
    public Label Value = null!;

    private PlayerSettings settings = null!;
    private int shown = -1;

    protected override void Awake()
    {
        settings = PlayerSettings.Of(World);
        GameObject.GetComponent<Button>()!.AddListener(Press);
        Show();
    }

    // A setting may change from elsewhere (F11, the other screen's panel): the caption follows.
    protected override void Update() => Show();

    public void Press()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        settings.Next(Choice);
        Show();
    }

    private void Show()
    {
        var value = settings.Get(Choice);
        if (value == shown) return;
        shown = value;
        Value.Text = Choice.Choices[value];
    }
}
