/*
 * Builds a synthetic scene without a window, warms it up, then times 20,000 steps of it and prints
 * the figures. Build fills the world with workers, moving colliders and sequences from a fixed
 * seed, so the same load comes up on each run. The movers count their own contacts, which are read
 * before and after the measured part. The run succeeds only if the mean is under the goal and not
 * a byte was allocated.
 */
using System.Numerics;
using Harven.Runtime;
using Harven.Runtime.Hosting;
using Harven.Runtime.Physics;
using Harven.Runtime.Scenes;

namespace Harven.Bench.Runtime;

/// <summary>
/// The runtime's frame loop under a battle-sized load: 2,000 updating components, 300 moving
/// trigger colliders (some overlapping), 50 running sequences.
/// </summary>
public static class RuntimeBench
{
    private const int Workers = 2000;
    private const int Colliders = 300;
    private const int Sequences = 50;
    private const int MeasuredFrames = 20_000;
    private const double GoalNanoseconds = 100_000;

    public static int Run()
    {
        var game = new HeadlessHost(new SceneTable().Add(0, "Bench", Build)).Open(0);
        void Frame() => game.Step();
        FrameMeter.WarmUp(Frame, minFrames: 3000, minTime: TimeSpan.FromSeconds(2));
        var movers = Movers(game.World);
        // Contacts begun during warm-up, taken off the total below.
        var entersBefore = movers.Sum(m => m.Enters);
        var meter = new FrameMeter(MeasuredFrames);

        meter.Measure(Frame);

        // Colliders sit only on objects with a Mover, so both sides of a contact count it and the
        // sum is halved: 80,000 enters over 20,000 frames are 2.00 contacts a frame.
        var enters = (movers.Sum(m => m.Enters) - entersBefore) / 2.0 / MeasuredFrames;
        // The goal is set on the mean, so rare slow frames weigh in where a median would hide
        // them.
        var mean = meter.MeanNanoseconds;
        var table = new ResultTable()
            .Add("ns per frame, mean", $"{mean:N0}", $"< {GoalNanoseconds:N0}", mean < GoalNanoseconds)
            .Add("ns per frame, median", $"{meter.PercentileNanoseconds(0.5):N0}")
            .Add("ns per frame, 99th percentile", $"{meter.PercentileNanoseconds(0.99):N0}")
            .Add("bytes allocated per frame", $"{meter.BytesPerFrame:N2}", "0", meter.AllocatedBytes == 0)
            .Add("gen-0 collections", $"{meter.Collections}")
            .Add("contacts begun per frame", $"{enters:N2}")
            .Add("narrow-phase tests per frame", $"{game.World.Physics.LastNarrowTests}")
            .Add("machine: float multiply-add, ns", $"{MachineSpeed.MultiplyAddNanoseconds():N2}", "~1.3 on a 3 GHz desktop");
        Console.WriteLine($"runtime: {Workers:N0} updating components, {Colliders} colliders, {Sequences} sequences; {MeasuredFrames:N0} steady frames");
        table.Print(Console.Out);
        Console.WriteLine($"  (work check {Checksum(game.World):F3})");
        return table.AllMet ? 0 : 1;
    }

    private static void Build(World world)
    {
        // Velocities, positions and radii are drawn from this one generator in turn, so adding or
        // moving a call changes the whole scene and its figures.
        var random = new Random(7);
        // Two workers go on each object, so 1,000 objects carry the 2,000. Stiffness runs from 20
        // to 50 on the first and 30 to 50 on the second, in steps of 5.
        for (var i = 0; i < Workers / 2; i++)
        {
            var go = world.CreateObject("Worker");
            go.AddComponent(new Worker { Stiffness = 20f + i % 7 * 5f });
            go.AddComponent(new Worker { Stiffness = 30f + i % 5 * 5f });
        }
        // A 24 x 6 band: dense enough that some pairs overlap at any time and others come and go.
        var band = new Vector2(12f, 3f);
        for (var i = 0; i < Colliders; i++)
        {
            var go = world.CreateObject("Body");
            go.Transform.Position = new Vector3((random.NextSingle() * 2f - 1f) * band.X, (random.NextSingle() * 2f - 1f) * band.Y, 0f);
            var velocity = new Vector3(random.NextSingle() * 4f - 2f, random.NextSingle() * 2f - 1f, 0f);
            // Even bodies are circles that do not turn; odd ones are boxes turning 90 a second,
            // with an offset that swings their centre around the object.
            if (i % 2 == 0)
            {
                go.AddComponent(new Mover { Velocity = velocity, Band = band });
                go.AddComponent(new CircleCollider2D { Radius = 0.15f + random.NextSingle() * 0.15f });
            }
            else
            {
                go.AddComponent(new Mover { Velocity = velocity, Band = band, Spin = 90f });
                go.AddComponent(new BoxCollider2D { Size = new Vector2(0.5f, 0.2f), Offset = new Vector2(0.1f, 0f) });
            }
        }
        // The 25 even sequences run every frame and ignore Seconds. The odd ones wait 0.1, 0.2,
        // 0.3, 0.4 or 0.5 seconds, as i % 10 is then 1, 3, 5, 7 or 9.
        for (var i = 0; i < Sequences; i++)
            world.CreateObject("Timer").AddComponent(new Sequencer { EveryFrame = i % 2 == 0, Seconds = 0.05f + i % 10 * 0.05f });
    }

    private static List<Mover> Movers(World world)
    {
        var movers = new List<Mover>();
        foreach (var go in world.Objects)
            if (go.GetComponent<Mover>() is { } mover) movers.Add(mover);
        return movers;
    }

    /// <summary>
    /// Takes one Worker from each object that has one; printing the sum makes their work count as
    /// used.
    /// </summary>
    private static double Checksum(World world)
    {
        var sum = 0.0;
        foreach (var go in world.Objects)
            if (go.GetComponent<Worker>() is { } worker) sum += worker.Value;
        return sum;
    }
}
