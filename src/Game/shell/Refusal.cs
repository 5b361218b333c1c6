using System.Numerics;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Shell;

/// <summary>
/// The answer to a press that is refused: the control shakes side to side and flashes red for a
/// moment, in real time, while the refusal sound plays. It changes nothing else.
/// </summary>
public sealed class Refusal : Component
{
    public const float Seconds = 0.3f;
    private const float Shakes = 3f;
    private const float UiAmplitude = 7f;
    private const float WorldAmplitude = 0.07f;
    private static readonly Color32 Flash = new(255, 110, 100, 255);

    private Image? image;
    private SpriteRenderer? sprite;
    private Vector3 rest;
    private Color32 colour;
    private float left;

    /// <summary>True while the control is shaking.</summary>
    public bool IsAnswering => left > 0f;

    /// <summary>Plays the refusal sound and shakes and flashes <paramref name="control"/> (a UI widget or a world sprite).</summary>
    public static void Answer(GameObject control)
    {
        AudioManager.instance?.PlaySound(AudioSound.Refuse);
        (control.GetComponent<Refusal>() ?? control.AddComponent(new Refusal())).Begin();
    }

    private void Begin()
    {
        if (left <= 0f)
        {
            image = GetComponent<Image>();
            sprite = image == null ? GetComponent<SpriteRenderer>() : null;
            rest = Transform.LocalPosition;
            colour = image?.Color ?? sprite?.Color ?? Color32.White;
        }
        left = Seconds;
    }

    protected override void Update()
    {
        if (left <= 0f) return;
        left = MathF.Max(0f, left - Time.UnscaledDeltaTime);
        var done = 1f - left / Seconds;
        var amplitude = (image != null ? UiAmplitude : WorldAmplitude) * (1f - done);
        Transform.LocalPosition = rest + new Vector3(amplitude * MathF.Sin(done * Shakes * 2f * MathF.PI), 0f, 0f);
        var tint = Mix(Flash, colour, done);
        if (image != null) image.Color = tint;
        if (sprite != null) sprite.Color = tint;
    }

    private static Color32 Mix(Color32 from, Color32 to, float t) => new(
        (byte)(from.R + (to.R - from.R) * t), (byte)(from.G + (to.G - from.G) * t), (byte)(from.B + (to.B - from.B) * t), to.A);
}
