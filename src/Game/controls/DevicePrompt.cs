using System.Numerics;
using Harven.Game.Scenes.Ui;
using Harven.Game.Settings;
using Harven.Runtime.Input;
using Harven.Runtime.Objects;

namespace Harven.Game.Controls;

/// <summary>
/// A prompt beside a control: the key's glyph while the keyboard was used last, the gamepad
/// button's while the pad was, nothing while the mouse was.
/// </summary>
public sealed class DevicePrompt : Component
{
    private GameObject keyboard = null!;
    private GameObject pad = null!;
    private InputDevice shown = (InputDevice)(-1);
    private PlayerSettings settings = null!;

    /// <summary>The room the prompt takes: the larger of its two glyphs.</summary>
    public System.Numerics.Vector2 Size { get; private set; }

    /// <summary>Builds a prompt centred at (x, y): the key's glyph and the pad button's in one place, one shown at a time; <see cref="Key.None"/> for a pad-only prompt.</summary>
    public static DevicePrompt Add(UiBuilder ui, GameObject parent, string name, Key key, Key padButton, float x, float y, float height = 34f)
    {
        var root = ui.Node(parent, name, x, y);
        var prompt = root.AddComponent(new DevicePrompt());
        prompt.keyboard = key == Key.None ? ui.Node(root, "Key", 0f, 0f) : KeyGlyph.Build(ui, root, "Key", key, 0f, 0f, height);
        prompt.pad = KeyGlyph.Build(ui, root, "Pad", padButton, 0f, 0f, height);
        var tall = MathF.Max(height, KeyGlyph.LeastHeight);
        prompt.Size = new System.Numerics.Vector2(MathF.Max(key == Key.None ? 0f : KeyGlyph.Width(key, tall), KeyGlyph.Width(padButton, tall)), tall);
        prompt.Follow(ui.World.Input.LastDevice);
        return prompt;
    }

    protected override void Awake() => settings = PlayerSettings.Of(World);

    protected override void Update()
    {
        Follow(World.Input.LastDevice);
        // The prompt-size setting may change while the prompt shows (on the settings panel itself).
        var scale = settings.PromptScale;
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private void Follow(InputDevice device)
    {
        if (device == shown) return;
        shown = device;
        keyboard.SetActive(device is InputDevice.Keyboard or InputDevice.None);
        pad.SetActive(device == InputDevice.Gamepad);
    }
}
