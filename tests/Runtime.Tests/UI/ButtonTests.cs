/*
 * Drives two buttons with simulated pointer events to settle what counts as a click, in what order
 * listeners run, and when a button ignores the pointer. Open builds a canvas with both buttons and
 * fills the left and right fields, so it must run before At or either field is used.
 */
using System.Numerics;
using Harven.Runtime.Hosting;
using Harven.Runtime.UI;

namespace Harven.Runtime.Tests.UI;

public sealed class ButtonTests
{
    private Button left = null!, right = null!;

    [Theory]
    [InlineData("left", "left", 1, 0)]
    [InlineData("right", "right", 0, 1)]
    [InlineData("left", "right", 0, 0)]
    [InlineData("right", "left", 0, 0)]
    [InlineData("left", "nowhere", 0, 0)]
    public void ClickIsAPressAndAReleaseOnTheSameButton(string pressOn, string releaseOn, int leftClicks, int rightClicks)
    {
        var game = Open();
        var clicks = new List<string>();
        left.AddListener(() => clicks.Add("left"));
        right.AddListener(() => clicks.Add("right"));

        game.PointerDownAt(At(pressOn));
        game.DragTo(At(releaseOn));
        game.ReleaseAt(At(releaseOn));

        Assert.Equal(leftClicks, clicks.Count(c => c == "left"));
        Assert.Equal(rightClicks, clicks.Count(c => c == "right"));
        Assert.False(left.IsPressed);
    }

    [Fact]
    public void DraggingOffAndBackOnStillClicks()
    {
        var game = Open();

        game.PointerDownAt(left.Center);
        game.DragTo(At("nowhere"));
        // Leaving the button clears IsPressed but does not cancel the press: coming back sets it
        // again, and the release then counts as a click.
        Assert.False(left.IsPressed);
        game.DragTo(left.Center + new Vector2(10f, 5f));
        Assert.True(left.IsPressed);
        game.ReleaseAt(left.Center + new Vector2(10f, 5f));

        Assert.Equal(1, left.ClickCount);
    }

    [Fact]
    public void HandlersRunInTheOrderAddedWithTheirArguments()
    {
        var game = Open();
        var got = new List<int>();
        // This overload keeps the argument with the handler, so 7 and 3 arrive at click time, on
        // either side of the plain handler's -1.
        left.AddListener(level => got.Add(level), 7);
        left.AddListener(() => got.Add(-1));
        left.AddListener(level => got.Add(level), 3);

        game.Press("Canvas/left");

        Assert.Equal(new[] { 7, -1, 3 }, got);
    }

    [Fact]
    public void HiddenOrDisabledButtonTakesNoClick()
    {
        var game = Open();
        left.Interactable = false;
        right.GameObject.SetActive(false);

        game.Tap(left.Center);
        game.Tap(right.Center);

        Assert.Equal(0, left.ClickCount);
        Assert.Equal(0, right.ClickCount);
        // Taps at the buttons' positions are just ignored, but Press finds its button by path and
        // throws for the inactive one.
        Assert.Throws<InvalidOperationException>(() => game.Press("Canvas/right"));
    }

    private HeadlessHost Open() => TestGame.Open(w =>
    {
        var canvas = w.AddCanvas();
        left = canvas.Transform.AddButton("left", 300f, 360f);
        right = canvas.Transform.AddButton("right", 900f, 360f);
    });

    /// <summary>
    /// Any other name, such as "nowhere", gives a point between the buttons and 290 units away from
    /// their row at y = 360, so it hits neither.
    /// </summary>
    private Vector2 At(string place) => place switch
    {
        "left" => left.Center,
        "right" => right.Center,
        _ => new Vector2(640f, 650f),
    };
}
