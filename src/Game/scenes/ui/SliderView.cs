using System.Numerics;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Ui;

/// <summary>Keeps a slider's fill and knob where its value is; sliders draw nothing of their own.</summary>
public sealed class SliderView : Component
{
    public Slider Slider = null!;
    public Image Fill = null!;
    public Transform Knob = null!;

    /// <summary>The knob's travel from end to end, in canvas units.</summary>
    public float Width;

    protected override void Awake() => Show();

    protected override void Update() => Show();

    private void Show()
    {
        var t = Slider.Normalized;
        Fill.FillAmount = t;
        Knob.LocalPosition = new Vector3((t - 0.5f) * Width, 0f, 0f);
    }
}
