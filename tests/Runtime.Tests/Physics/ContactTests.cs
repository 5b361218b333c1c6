/*
 * Tests when a contact between two colliders is reported and where a collider really lies. Most
 * tests open a two-object scene, step it and compare the contacts each side has logged. Some check
 * timing: one report per new overlap, none while frame time is zero, and one when a collider is
 * switched on. The others place turned, scaled or offset shapes so that only exact geometry gives
 * the expected result.
 */
using System.Numerics;
using Harven.Runtime.Physics;

namespace Harven.Runtime.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void EachNewOverlapEntersOnceOnBothSides()
    {
        var scene = new ContactScene(ContactScene.Circle(0.5f), ContactScene.Circle(0.5f, 5f));
        // b's place each frame, and the contacts begun so far.
        (float X, int Enters)[] route = { (0.8f, 1), (0.5f, 1), (0.9f, 1), (3f, 1), (3f, 1), (0.2f, 2), (0.2f, 2) };

        // Two radii of 0.5 touch within a distance of 1. So 0.8 begins a contact, 0.5 and 0.9
        // continue it, 3 ends it, and 0.2 begins the second.
        foreach (var (x, enters) in route)
        {
            scene.MoveB(x, 0f);
            scene.Game.Step();
            Assert.Equal((enters, enters), scene.Enters);
        }
    }

    [Fact]
    public void EveryComponentOfBothObjectsIsTold()
    {
        var scene = new ContactScene(ContactScene.Circle(0.5f), ContactScene.Circle(0.5f, 0.5f));
        // The second probe sits on the same object as the first, so one contact must reach both
        // components.
        scene.A.AddComponent(new Probe(scene.Log, "a2"));

        scene.Game.Step();

        Assert.Equal((1, 1), scene.Enters);
        Assert.Single(scene.Log.Of("a2", "Enter(b)"));
    }

    /// <summary>
    /// Frame time becomes zero in two ways: a time scale of 0 with real time passing, or normal
    /// scale with no real time.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f / 60f)]
    [InlineData(1f, 0f)]
    public void NoContactBeginsWhileTheFrameTimeIsZero(float timeScale, float realFrameTime)
    {
        var scene = new ContactScene(ContactScene.Circle(0.5f), ContactScene.Circle(0.5f, 5f));
        scene.Game.Step();
        scene.Game.World.Clock.TimeScale = timeScale;

        scene.MoveB(0.5f, 0f);
        scene.Game.Step(10, realFrameTime);
        Assert.Equal((0, 0), scene.Enters);
        scene.Game.World.Clock.TimeScale = 1f;
        // The overlap made during the pause is not lost: it is reported in the first step in which
        // time moves.
        scene.Game.Step();
        Assert.Equal((1, 1), scene.Enters);

        // The second pause starts while the two overlap. The contact must be remembered through
        // it, or the steps afterwards would report it again.
        scene.Game.World.Clock.TimeScale = timeScale;
        scene.Game.Step(10, realFrameTime);
        scene.Game.World.Clock.TimeScale = 1f;
        scene.Game.Step(3);
        Assert.Equal((1, 1), scene.Enters);
    }

    // A 4 x 0.2 box turned about the origin; its axis-aligned bounds would reach every point here.
    [Theory]
    [InlineData(45f, "circle", 1.2f, -1.2f, false)]
    [InlineData(-45f, "circle", 1.2f, -1.2f, true)]
    [InlineData(45f, "circle", 1f, 1f, true)]
    [InlineData(90f, "circle", 1.5f, 0f, false)]
    [InlineData(90f, "circle", 0f, 1.5f, true)]
    [InlineData(45f, "box", 1.2f, -1.2f, false)]
    [InlineData(-45f, "box", 1.2f, -1.2f, true)]
    public void TurnedBoxHitsOnlyWhatItVisiblyTouches(float rotation, string other, float x, float y, bool hits)
    {
        // At 45 degrees the box runs along y = x, and (1.2, -1.2) lies about 1.7 from that line,
        // far beyond 0.1 + 0.3. At -45 degrees the same point lies on the box's long axis, within
        // its half length of 2. The bounds reach about 1.48 each way in both cases, so they could
        // not tell the two apart.
        var scene = new ContactScene(
            ContactScene.Box(4f, 0.2f, rotation: rotation),
            other == "circle" ? ContactScene.Circle(0.3f, x, y) : ContactScene.Box(0.4f, 0.4f, x, y));

        scene.Game.Step();

        Assert.Equal(hits ? (1, 1) : (0, 0), scene.Enters);
    }

    [Theory]
    [InlineData("component enabled")]
    [InlineData("object shown")]
    [InlineData("collider added")]
    public void ColliderSwitchedOnWhileOverlappingEntersOnThatPass(string how)
    {
        var scene = new ContactScene(ContactScene.Circle(0.5f), go =>
        {
            go.Transform.Position = new Vector3(0.5f, 0f, 0f);
            // This case leaves b without any collider until the switch below.
            if (how == "collider added") return;
            var collider = go.AddComponent(new CircleCollider2D { Radius = 0.5f });
            if (how == "component enabled") collider.Enabled = false;
            else go.SetActive(false);
        });
        // Three steps pass with b overlapping but switched off, so the contact must carry frame 4,
        // the very next step.
        scene.Game.Step(3);
        Assert.Equal((0, 0), scene.Enters);

        switch (how)
        {
            case "component enabled": scene.B.GetComponent<CircleCollider2D>()!.Enabled = true; break;
            case "object shown": scene.B.SetActive(true); break;
            case "collider added": scene.B.AddComponent(new CircleCollider2D { Radius = 0.5f }); break;
        }
        scene.Game.Step();

        Assert.Equal(new[] { "a:Enter(b)@4" }, scene.Log.Of("a", "Enter(b)"));
        Assert.Equal((1, 1), scene.Enters);
    }

    // Object a at the origin, turned and scaled, with an offset collider; b is a dot at (x, y).
    [Theory]
    [InlineData("circle", 2f, 0f, 0f, 1f, 1f, 2.4f, 0f, true)]
    [InlineData("circle", 2f, 0f, 0f, 1f, 1f, 0f, 0f, false)]
    [InlineData("circle", 0f, 0f, 0f, 3f, 3f, 1.4f, 0f, true)]
    [InlineData("circle", 0f, 0f, 0f, 1f, 1f, 1.4f, 0f, false)]
    [InlineData("circle", 0f, 0f, 0f, 1f, 3f, 1.4f, 0f, true)]
    [InlineData("circle", 1f, 0f, 0f, 2f, 2f, 2f, 0f, true)]
    [InlineData("circle", 1f, 0f, 90f, 1f, 1f, 0f, 1f, true)]
    [InlineData("circle", 1f, 0f, 90f, 1f, 1f, 1f, 0f, false)]
    [InlineData("box", 2f, 0f, 90f, 1f, 1f, 0f, 2f, true)]
    [InlineData("box", 2f, 0f, 90f, 1f, 1f, 2f, 0f, false)]
    [InlineData("box", 0f, 0f, 0f, 4f, 1f, 1.9f, 0f, true)]
    [InlineData("box", 0f, 0f, 0f, 4f, 1f, 0f, 0.9f, false)]
    [InlineData("box", 0f, 1f, 0f, 1f, 2f, 0f, 2.9f, true)]
    public void OffsetTurnAndScalePlaceTheCollider(
        string shape, float offsetX, float offsetY, float rotation, float scaleX, float scaleY, float x, float y, bool hits)
    {
        // The dot's radius of 0.01 makes it nearly a point. A circle scaled by (1, 3) reaches 1.5
        // sideways too, so its radius follows the larger scale and 1.4 hits. A quarter turn
        // carries the offset (1, 0) to (0, 1). In the last case, scale 2 moves the box's centre
        // from 1 to 2 and its half height from 0.5 to 1, so its top is at 3 and 2.9 hits.
        var scene = new ContactScene(go =>
        {
            go.Transform.Rotation = rotation;
            go.Transform.LocalScale = new Vector3(scaleX, scaleY, 1f);
            Collider2D collider = shape == "circle" ? new CircleCollider2D { Radius = 0.5f } : new BoxCollider2D { Size = Vector2.One };
            collider.Offset = new Vector2(offsetX, offsetY);
            go.AddComponent(collider);
        }, ContactScene.Circle(0.01f, x, y));

        scene.Game.Step();

        Assert.Equal(hits ? (1, 1) : (0, 0), scene.Enters);
    }
}
