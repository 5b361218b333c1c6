using System.Numerics;

namespace Harven.Runtime.UI;

/// <summary>A horizontal slider; pressing or dragging sets the value from the pointer's x.</summary>
public sealed class Slider : UIElement, IUiPointerTarget, IFocusable
{
    private readonly List<Action<float>> changed = new();
    private float value;

    public Slider() => RaycastTarget = true;

    public bool Interactable { get; set; } = true;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    /// <summary>The value, kept within MinValue..MaxValue; setting a different one raises the change event.</summary>
    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, MinValue, MaxValue);
            if (clamped == this.value) return;
            this.value = clamped;
            for (var i = 0; i < changed.Count; i++) changed[i](clamped);
        }
    }

    /// <summary>Sets the value without raising the change event (for showing a stored value).</summary>
    public void SetValueWithoutNotify(float newValue) => value = Math.Clamp(newValue, MinValue, MaxValue);

    /// <summary>0..1 position of the value between the ends.</summary>
    public float Normalized => MaxValue == MinValue ? 0f : (value - MinValue) / (MaxValue - MinValue);

    public void AddListener(Action<float> handler) => changed.Add(handler);

    UIElement IFocusable.Element => this;

    bool IFocusable.TakesFocus => true;

    void IFocusable.SubmitDown() { }

    void IFocusable.SubmitUp() { }

    /// <summary>Left and right move the value a fixed share of the range, as far as the ends.</summary>
    bool IFocusable.Adjust(int direction)
    {
        if (Interactable) Value = StepFrom(Value, direction);
        return true;
    }

    // Snapped to the step, so 0.33 goes to 0.35 and then 0.40, never to 0.38.
    private float StepFrom(float current, int direction)
    {
        var range = MaxValue - MinValue;
        if (range <= 0f) return current;
        var steps = (current - MinValue) / (range * FocusNavigator.SliderStep);
        var next = direction > 0 ? MathF.Floor(steps + 1e-3f) + 1f : MathF.Ceiling(steps - 1e-3f) - 1f;
        return MinValue + next * range * FocusNavigator.SliderStep;
    }

    void IUiPointerTarget.OnPress(Vector2 position) => SetFrom(position);

    void IUiPointerTarget.OnDrag(Vector2 position) => SetFrom(position);

    void IUiPointerTarget.OnRelease(Vector2 position) { }

    private void SetFrom(Vector2 position)
    {
        var (min, size) = Rect;
        var t = size.X <= 0 ? 0f : Math.Clamp((position.X - min.X) / size.X, 0f, 1f);
        Value = MinValue + t * (MaxValue - MinValue);
    }
}
