/*
 * Exercises StepTrail, which takes in the world's poses through Record after each game step and is
 * then asked for a position or rotation at a fraction of that step. The tests call Step and Record
 * in turn, because a pose that was not recorded cannot be blended from. Walker moves and turns by
 * a set amount per Update, so the expected poses can be worked out by hand.
 */
using System.Numerics;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Tests.Graphics;

/// <summary>Drawing between two steps: each drawn object is placed by the share of the step that has passed.</summary>
public sealed class StepTrailTests
{
    private sealed class Walker : Component
    {
        public Vector3 Step = new(0.06f, 0f, 0f);
        public float Turn;

        protected internal override void Update()
        {
            Transform.Position += Step;
            Transform.LocalRotation += Turn;
        }
    }

    [Theory]
    [InlineData(0f, 0.12f)]
    [InlineData(0.25f, 0.135f)]
    [InlineData(0.5f, 0.15f)]
    [InlineData(1f, 0.18f)]
    public void ADrawnObjectIsDrawnBetweenItsLastTwoSteps(float fraction, float expectedX)
    {
        var (game, walker) = Walking();
        var trail = new StepTrail();

        // Steps of 0.06 make the last two recorded poses 0.12 and 0.18, so a fraction of 0.25
        // gives 0.12 + 0.25 × 0.06 = 0.135.
        for (var i = 0; i < 3; i++)
        {
            game.Step();
            trail.Record(game.World);
        }

        Assert.Equal(0.18f, walker.Transform.Position.X, 4);
        Assert.Equal(expectedX, trail.Position(walker.Transform, fraction).X, 4);
    }

    [Fact]
    public void AnObjectSeenForTheFirstTimeIsDrawnWhereItStands()
    {
        var (game, walker) = Walking();
        var trail = new StepTrail();

        game.Step();
        trail.Record(game.World);

        // Fraction 0 normally gives the older pose; with one pose recorded there is none, so the
        // current position must come back.
        Assert.Equal(walker.Transform.Position, trail.Position(walker.Transform, 0f));
    }

    [Fact]
    public void AJumpIsNotSweptAcrossTheScreen()
    {
        var (game, walker) = Walking();
        var trail = new StepTrail();
        game.Step();
        trail.Record(game.World);

        // Put back at its start point, as a scrolling background panel is.
        walker.Step = new Vector3(-20f, 0f, 0f);
        game.Step();
        trail.Record(game.World);

        // The step goes from 0.06 to -19.94. Blending would draw the object near -9.94, a place it
        // never stood.
        Assert.Equal(walker.Transform.Position, trail.Position(walker.Transform, 0.5f));
    }

    [Fact]
    public void ARotationTurnsTheShortWayRound()
    {
        var (game, walker) = Walking();
        walker.Transform.LocalRotation = 330f;
        walker.Turn = 20f;
        var trail = new StepTrail();
        game.Step();
        trail.Record(game.World);
        // From 350 to 10 degrees: twenty degrees on, not three hundred and forty back.
        walker.Turn = -340f;
        game.Step();
        trail.Record(game.World);

        var halfway = trail.Rotation(walker.Transform, 0.5f);

        // 350 + 0.5 × 20 = 360, while the long way round would give 180. The check takes 360
        // itself, not the equal angle 0.
        Assert.Equal(360f, halfway, 3);
    }

    [Fact]
    public void ARemovedObjectIsLetGo()
    {
        var (game, walker) = Walking();
        var trail = new StepTrail();
        game.Step();
        trail.Record(game.World);
        Assert.Equal(1, trail.Count);

        game.World.Destroy(walker.GameObject);
        game.Step();
        trail.Record(game.World);

        Assert.Equal(0, trail.Count);
    }

    /// <summary>
    /// The second walker has no SpriteRenderer, so a trail count of 1 shows that it was passed
    /// over.
    /// </summary>
    private static (Harven.Runtime.Hosting.HeadlessHost, Walker) Walking()
    {
        Walker walker = null!;
        var game = TestGame.Open(w =>
        {
            var go = w.CreateObject("Walker");
            go.AddComponent(new SpriteRenderer());
            walker = go.AddComponent(new Walker());
            // Something not drawn is not followed.
            w.CreateObject("Empty").AddComponent(new Walker());
        });
        return (game, walker);
    }
}
