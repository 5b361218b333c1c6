/*
 * Checks how Slider turns pointer x into a value, clamps it to its range and reports changes to
 * listeners. Both tests collect the reported values in a list, so a missing or repeated report
 * fails as well.
 */
using System.Numerics;
using Harven.Runtime.UI;

namespace Harven.Runtime.Tests.UI;

public sealed class SliderTests
{
    [Fact]
    public void PressAndDragSetTheValueFromThePointerX()
    {
        Slider slider = null!;
        // 400 wide around x = 640: the track runs from 440 to 840.
        var game = TestGame.Open(w => slider = w.AddCanvas().Transform.AddWidget("volume", new Slider { MaxValue = 10f }, 640f, 360f, 400f, 40f));
        var changes = new List<float>();
        slider.AddListener(changes.Add);

        // (540 - 440) / 400 of 10 gives 2.5.
        game.PointerDownAt(new Vector2(540f, 360f));
        Assert.Equal(2.5f, slider.Value, 4);
        game.DragTo(new Vector2(1200f, 100f));
        Assert.Equal(10f, slider.Value);
        // Still past the right end, so the value stays 10 and nothing is reported.
        game.DragTo(new Vector2(1100f, 300f));
        game.DragTo(new Vector2(20f, 360f));
        // The release point would mean 7.5, but releasing leaves the value at 0.
        game.ReleaseAt(new Vector2(740f, 360f));

        Assert.Equal(0f, slider.Value);
        Assert.Equal(new[] { 2.5f, 10f, 0f }, changes.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void ValueSetInCodeIsClampedAndOnlyAChangeIsReported()
    {
        var slider = new Slider { MinValue = 0f, MaxValue = 1f };
        var changes = new List<float>();
        slider.AddListener(changes.Add);

        slider.Value = 0.4f;
        slider.Value = 0.4f;
        // Clamped to 1 before it is reported.
        slider.Value = 3f;
        slider.SetValueWithoutNotify(0.1f);

        Assert.Equal(new[] { 0.4f, 1f }, changes);
        Assert.Equal(0.1f, slider.Value);
    }
}
