/*
 * Covers where damage numbers appear, how large they are and when their places free up.
 * WithShippedNumbers opens an arena with the game's number template and a nearly motionless boss,
 * tests land hits through the fixture, and Numbers and Label read back what is on screen. HP is
 * set high enough for the boss to survive every hit, since a death would change the scene under
 * test.
 */
using System.Numerics;
using Harven.Game.Enemy;
using Harven.Game.Enemy.Templates;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Graphics;
using static Harven.Game.Tests.Enemy.EnemyFixture;

namespace Harven.Game.Tests.Enemy;

/// <summary>Damage numbers a player can read: fanned out when they land together, sized by the hit, never under the HUD.</summary>
public sealed class DamageNumberTests
{
    /// <summary>
    /// Least distance between two numbers, measured in X and Y only.
    /// </summary>
    private const float Apart = 0.3f;

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void HitsLandingTogetherOnOneBossFanOutIntoSeparatePlaces(int hits)
    {
        var arena = WithShippedNumbers(100000);
        var boss = arena.Boss;

        for (var i = 0; i < hits; i++)
        {
            // Hit steps a frame itself, so with the extra step the hits land two frames apart and
            // the earlier numbers are still showing.
            arena.Hit(boss, 10 + i);
            arena.Game.Step();
        }

        // Damages are 10, 11, 12 and so on. Four hits give 46, which is 4 * 10 + 4 * 3 / 2, and
        // leave 99954 HP.
        Assert.Equal(100000 - hits * 10 - hits * (hits - 1) / 2, boss.HPLive);
        var places = Numbers(arena).Select(n => n.Transform.Position).ToList();
        Assert.Equal(hits, places.Count);
        for (var a = 0; a < places.Count; a++)
            for (var b = a + 1; b < places.Count; b++)
                Assert.True(Vector2.Distance(new(places[a].X, places[a].Y), new(places[b].X, places[b].Y)) >= Apart,
                    $"numbers {a} and {b} sit {places[a]} and {places[b]}");
    }

    [Fact]
    public void APlaceIsFreeAgainOnceItsNumberHasGone()
    {
        var arena = WithShippedNumbers(100000);
        var boss = arena.Boss;
        arena.Hit(boss, 10);
        var first = Numbers(arena).Single();
        // The extra 0.05 seconds is three frames, enough to get past rounding in the summed frame
        // times.
        arena.Game.StepGameSeconds(first.TimeLive + 0.05f);

        arena.Hit(boss, 10);

        Assert.Equal(0, Numbers(arena).Single().Slot);
        Assert.Equal(boss.PossitionDamageTake.Position, Numbers(arena).Single().Transform.Position);
    }

    [Fact]
    public void AHitTakingALargeShareOfTheBossReadsLargerThanAGraze()
    {
        var arena = WithShippedNumbers(10000);
        var boss = arena.Boss;

        arena.Hit(boss, 5);
        // The second hit takes 30 percent of the 10000 HP, the first only 0.05 percent.
        arena.Hit(boss, 3000);

        var labels = Numbers(arena).Select(Label).ToDictionary(l => l.Text);
        Assert.True(labels["3000"].Height > labels["5"].Height * 1.5f, $"{labels["3000"].Height} against {labels["5"].Height}");
    }

    [Fact]
    public void ANumberOnABossAtTheTopOfItsRoomNeverRisesUnderTheHudTopRow()
    {
        var arena = WithShippedNumbers(100000);
        var boss = arena.Boss;
        var highest = BattleEnemySide.MovePoints.Max(p => p.Y);
        // Move points are body centres, while the transform is the boss's reference point, so the
        // offset between them is taken off.
        boss.Transform.Position = new Vector3(3f, highest - BattleLayout.BodyCentreAboveFeet, 0f);
        // Five hits of 9000 take 45000 of 100000 HP, so the boss lives and the numbers stack up at
        // the highest place.
        for (var i = 0; i < 5; i++) arena.Hit(boss, 9000);

        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var number in Numbers(arena))
            {
                var label = Label(number);
                // Position plus half the height is the label's top edge; 1e-4 absorbs float
                // rounding.
                Assert.True(label.Transform.Position.Y + label.Height / 2f <= BattleLayout.NumberHighestY + 1e-4f,
                    $"frame {frame}: a number reaches {label.Transform.Position.Y + label.Height / 2f}");
            }
            arena.Game.Step();
        }
    }

    // The arena's own number template only logs; these tests look at the game's.
    private static EnemyFixture WithShippedNumbers(int hp)
    {
        // At this speed a boss drifts only 0.006 units in 60 frames, so it stays where the test
        // puts it.
        var arena = Open(Level(Wave(StypeBoss.None, Record(hp: hp))), Kinds(speed: 0.0001f));
        arena.Controller.DamageTakeText = Template(EnemyNames.DamageText);
        arena.Boss.Transform.Position = new Vector3(3f, -1f, 0f);
        return arena;
    }

    private static List<FloatingNumber> Numbers(EnemyFixture arena)
    {
        var numbers = new List<FloatingNumber>();
        // An object waiting for removal can still be in the world's list; counting it would make
        // Single fail or report a place that is already free.
        foreach (var go in arena.World.Objects)
            if (go.IsLive && !go.IsRemovalPending && go.GetComponent<FloatingNumber>() is { } number) numbers.Add(number);
        return numbers;
    }

    private static WorldText Label(FloatingNumber number) => number.Transform.GetChild(0).GameObject.GetComponent<WorldText>()!;
}
