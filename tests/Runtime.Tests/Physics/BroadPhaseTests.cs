/*
 * Compares the engine's contact events with a brute-force check over a moving crowd of 200 turned
 * circles and boxes. After each of 40 steps, the test works out which pairs overlap, drops those
 * that overlapped in the frame before, and expects exactly the remaining ones in the log. The
 * bodies are then moved for the next frame.
 */
using System.Numerics;
using Harven.Runtime.Physics;

namespace Harven.Runtime.Tests.Physics;

public sealed class BroadPhaseTests
{
    [Fact]
    public void MovingCrowdEntersExactlyThePairsThatBeginToOverlap()
    {
        var log = new HookLog();
        var colliders = new List<Collider2D>();
        var velocities = new List<Vector3>();
        // A fixed seed makes the same crowd in each run, so a failure can be repeated.
        var random = new Random(3);
        var game = TestGame.Open(w =>
        {
            for (var i = 0; i < 200; i++)
            {
                var probe = w.AddProbed(log, $"n{i}", position: new Vector3(random.NextSingle() * 16f - 8f, random.NextSingle() * 4f - 2f, 0f));
                probe.Transform.Rotation = random.NextSingle() * 360f;
                velocities.Add(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0f) * 0.2f);
                colliders.Add(i % 2 == 0
                    ? probe.GameObject.AddComponent(new CircleCollider2D { Radius = 0.1f + random.NextSingle() * 0.3f })
                    : probe.GameObject.AddComponent(new BoxCollider2D { Size = new Vector2(0.8f, 0.1f), Offset = new Vector2(0.2f, 0f) }));
            }
        });
        var overlapping = new HashSet<string>();
        var begun = 0;

        for (var frame = 1; frame <= 40; frame++)
        {
            game.Step();

            var now = new HashSet<string>();
            // Each pair is visited in both orders, because each side logs its own entry about the
            // other.
            foreach (var a in colliders)
                foreach (var b in colliders)
                    if (a != b && ColliderShape.Overlaps(a.Shape(), b.Shape())) now.Add($"{a.GameObject.Name}:Enter({b.GameObject.Name})@{frame}");
            // The frame suffix is cut off so that a pair has the same text in each frame and can
            // be found in the previous set.
            var expected = now.Where(e => !overlapping.Contains(e[..e.IndexOf('@')])).Order();
            var entered = log.Entries.Where(e => e.Contains(":Enter(", StringComparison.Ordinal) && e.EndsWith($"@{frame}", StringComparison.Ordinal)).Order();
            Assert.Equal(expected, entered);
            begun += entered.Count();
            overlapping = now.Select(e => e[..e.IndexOf('@')]).ToHashSet();
            // Bodies move only after the comparison, so the shapes checked above stand where the
            // step saw them.
            for (var i = 0; i < colliders.Count; i++)
            {
                colliders[i].Transform.Position += velocities[i];
                colliders[i].Transform.Rotation += 7f;
            }
        }
        // Guards against a crowd that hardly meets, which would let the comparisons pass on empty
        // lists.
        Assert.True(begun > 100, "the crowd should keep meeting");
    }
}
