/*
 * Times the game's renderer against the floor painter on one shared battle world and turns the
 * outcome into an exit code. Run opens the window and closes it again; Measure does the work in
 * between: warm-up, 600 measured passes, then a pixel count, the home frame and a paced run. Each
 * pass steps the battle once and then draws that state five ways: plain, floor, between steps, one
 * texture and empty. The timings go into parallel arrays indexed by pass, so one mask can drop the
 * same passes from all of them.
 */
using System.Diagnostics;
using Harven.Desktop.Hosting;
using Harven.Desktop.Rendering;
using Harven.Game.Data;
using Raylib_cs;

namespace Harven.Bench.Render;

/// <summary>
/// The game's renderer drawing the heaviest battle in a real window, frame after frame, against
/// the floor: a bare raylib loop drawing the same sprites and glyphs in the same render texture
/// and letterbox. Both draw every frame from the same world state, in turn, so the machine's
/// noise falls on both alike. Frames that upload a texture (the first frames, and any showing a
/// sprite for the first time) are left out of the figures.
/// </summary>
public static class RenderBench
{
    /// <summary>
    /// Steps run without drawing, so the measured frames start well into the battle; the warm-up
    /// frames then step and draw with both painters.
    /// </summary>
    private const int WarmUpSteps = 3000;
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 600;
    /// <summary>
    /// Held against both the plain and the interpolated renderer, each as a ratio to the floor's
    /// median.
    /// </summary>
    private const double GoalRatio = 1.5;
    private const double GoalOneTextureRatio = 1.1;
    private const int GoalBattleCalls = 12;
    private const int GoalHomeCalls = 20;
    private const double GoalHomePixelsRatio = 3.0;

    // Drawing between two steps may cost the look-ups of the last two places and little more.
    private const double SmoothGoal = 1.1;

    /// <summary>
    /// Returns 1 when there is no display, no window or a missed goal, and 0 only when the table
    /// reports every goal met.
    /// </summary>
    public static int Run()
    {
        if (!Display.IsThere("render")) return 1;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Flags are read when the window is created, so this has to come before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(1280, 720, "Harven Arena render benchmark");
        // InitWindow reports failure by leaving the window unready, not by throwing, so it has to
        // be asked.
        if (!Raylib.IsWindowReady())
        {
            Console.WriteLine("render: the display refused to open an OpenGL window");
            return 1;
        }
        // Measure's renderer and floor are disposed as it returns, before the finally closes the
        // window, so their GPU resources are released while the GL context still exists. Keep them
        // scoped inside Measure.
        try
        {
            return Measure();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Measure()
    {
        var battle = HeavyBattle.Open(GameData.LoadShipped());
        for (var i = 0; i < WarmUpSteps; i++) battle.Step();
        // Taken once: the battle's steps advance this same world, and both painters read it.
        var world = battle.Game.World;
        var fontPath = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Fredoka-SemiBold.ttf");
        using var renderer = new Renderer(fontPath, Console.Error);
        using var floor = new FloorPainter(fontPath);
        var scene = new FloorScene();
        var letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        // Timed by itself ahead of the warm-up, because after it the textures it needed are
        // already uploaded.
        var firstFrame = Stopwatch.GetTimestamp();
        renderer.DrawFrame(world, letterbox);
        var firstFrameTicks = Stopwatch.GetTimestamp() - firstFrame;
        for (var i = 0; i < WarmUpFrames; i++)
        {
            battle.Step();
            renderer.DrawFrame(world, letterbox);
            scene.Collect(world);
            floor.Prepare(scene);
            floor.Draw(scene, letterbox);
        }

        // Raw Stopwatch ticks, converted only when the table's figures are worked out.
        var game = new long[MeasuredFrames];
        var smooth = new long[MeasuredFrames];
        var trail = new Harven.Runtime.Graphics.StepTrail();
        var bare = new long[MeasuredFrames];
        var single = new long[MeasuredFrames];
        var empty = new long[MeasuredFrames];
        var uploaded = new bool[MeasuredFrames];
        long sprites = 0, glyphs = 0, allocated = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            battle.Step();
            trail.Record(world);
            // Both values are noted before any drawing: a changed texture count marks the pass as
            // an upload, and the saved byte total lets its allocations be taken back.
            var textures = renderer.TextureCount;
            var bytes = allocated;
            // Gathering the scene and preparing it stay outside the timed calls, so the floor's
            // figure is drawing alone.
            scene.Collect(world);
            floor.Prepare(scene);
            sprites += scene.Sprites;
            glyphs += scene.Glyphs;
            // Taking turns at going first, so neither always follows the other's cache misses.
            if (i % 2 == 0)
            {
                game[i] = TimeGame(renderer, world, letterbox, ref allocated);
                bare[i] = TimeFloor(floor, scene, letterbox);
            }
            else
            {
                bare[i] = TimeFloor(floor, scene, letterbox);
                game[i] = TimeGame(renderer, world, letterbox, ref allocated);
            }
            // The same frame again, drawn halfway between the last two steps, as at a cap above 60.
            renderer.Between(trail, 0.5f);
            smooth[i] = TimeGame(renderer, world, letterbox, ref allocated);
            // Back to plain drawing; otherwise the next pass's game figure would be interpolated
            // too.
            renderer.Between(null, 1f);
            single[i] = TimeFloor(floor, scene, letterbox, FloorPainter.Kind.OneTexture);
            empty[i] = TimeFloor(floor, scene, letterbox, FloorPainter.Kind.Empty);
            // A sprite shown for the first time (a new attack frame) is uploaded then; the floor uploads outside its timing.
            uploaded[i] = renderer.TextureCount != textures;
            // Undoes both of this pass's renderer draws. With a total of 0 before and 4096 bytes
            // allocated while uploading, it returns to 0, and the zero-allocation goal still
            // judges steady frames only.
            if (uploaded[i]) allocated = bytes;
        }
        // Read before the home frame is drawn with the same renderer. They describe the last
        // pass's interpolated draw.
        var battleCalls = renderer.LastDrawCalls;
        var battleChanges = renderer.LastTextureChanges;
        var meter = ShadedPixels.Open();
        // Without a meter this is 1, which keeps the division below defined; the table then shows
        // a dash and lets the goal pass.
        var blitPixels = BlitPixels(floor, scene, letterbox, meter);
        var (homeCalls, homeChanges, homePixels) = HomeFrame.Draw(renderer, letterbox, meter);
        var pixelsRatio = (double)homePixels / blitPixels;
        var uploads = uploaded.Count(u => u);
        game = Ticks.Select(game, uploaded, false);
        smooth = Ticks.Select(smooth, uploaded, false);
        bare = Ticks.Select(bare, uploaded, false);
        single = Ticks.Select(single, uploaded, false);
        empty = Ticks.Select(empty, uploaded, false);
        var singleMedian = Ticks.PercentileNanoseconds(single, 0.5) / 1e6;
        var emptyMedian = Ticks.PercentileNanoseconds(empty, 0.5) / 1e6;
        // With 12 uploads, 600 - 12 leaves 588 frames to share the allocated bytes.
        var steadyFrames = MeasuredFrames - uploads;

        var gameMedian = Ticks.PercentileNanoseconds(game, 0.5) / 1e6;
        var bareMedian = Ticks.PercentileNanoseconds(bare, 0.5) / 1e6;
        var ratio = gameMedian / bareMedian;
        var smoothMedian = Ticks.PercentileNanoseconds(smooth, 0.5) / 1e6;
        // Runs after the arrays are filled, since it is handed the battle itself. N intervals lie
        // between N + 1 frames, hence the + 1 in the table.
        var (intervals, pacedSteps) = PacingRun.Run(battle, renderer, letterbox);
        var beat = 1000.0 / PacingRun.Cap;
        // A cap of 120 would give a beat of 8.33 ms and accept 7.33 to 9.33. The Max turns an
        // empty run into 0 instead of a division by zero.
        var onBeat = intervals.Count(t => Math.Abs(Ticks.ToNanoseconds(t) / 1e6 - beat) <= 1.0) / (double)Math.Max(1, intervals.Length);
        // Goals compare unrounded values, so a ratio of 1.504 prints as 1.50 and still misses a
        // goal of 1.5.
        var table = new ResultTable()
            .Add("game renderer, ms per frame, median", $"{gameMedian:F2}")
            .Add("game renderer, ms per frame, mean", $"{Ticks.MeanNanoseconds(game) / 1e6:F2}")
            .Add("game renderer, ms per frame, 99th percentile", $"{Ticks.PercentileNanoseconds(game, 0.99) / 1e6:F2}")
            .Add("floor, ms per frame, median", $"{bareMedian:F2}")
            .Add("floor, ms per frame, mean", $"{Ticks.MeanNanoseconds(bare) / 1e6:F2}")
            .Add("ratio of medians, game / floor", $"{ratio:F2}", $"<= {GoalRatio:F1}", ratio <= GoalRatio)
            .Add("ratio of means, game / floor", $"{Ticks.MeanNanoseconds(game) / Ticks.MeanNanoseconds(bare):F2}")
            .Add("interpolated renderer (between two steps), ms per frame, median", $"{smoothMedian:F2}")
            .Add("ratio of medians, interpolated / floor", $"{smoothMedian / bareMedian:F2}", $"<= {GoalRatio:F1}", smoothMedian / bareMedian <= GoalRatio)
            .Add("ratio of medians, interpolated / plain", $"{smoothMedian / gameMedian:F2}", $"<= {SmoothGoal:F1}", smoothMedian / gameMedian <= SmoothGoal)
            .Add($"pacing at a cap of {PacingRun.Cap}: frames drawn / steps, in 3 s", $"{intervals.Length + 1} / {pacedSteps}")
            .Add($"pacing at a cap of {PacingRun.Cap}: present to present, ms, median", $"{Ticks.PercentileNanoseconds(intervals, 0.5) / 1e6:F2}", $"{beat:F2}")
            .Add($"pacing at a cap of {PacingRun.Cap}: present to present, ms, 99th percentile", $"{Ticks.PercentileNanoseconds(intervals, 0.99) / 1e6:F2}")
            .Add($"pacing at a cap of {PacingRun.Cap}: frames within 1 ms of the beat", $"{onBeat:P0}")
            .Add("floor of the same quads from one texture, ms per frame, median", $"{singleMedian:F2}")
            .Add("  ratio of medians, game / one-texture floor", $"{gameMedian / singleMedian:F2}", $"<= {GoalOneTextureRatio:F1}", gameMedian / singleMedian <= GoalOneTextureRatio)
            .Add("empty frame, ms per frame, median", $"{emptyMedian:F2}")
            .Add("  ratio of medians, game / empty frame", $"{gameMedian / emptyMedian:F2}")
            .Add("bytes allocated per drawn frame", $"{(double)allocated / steadyFrames:N1}", "0", allocated == 0)
            .Add("frames left out for uploading a new texture", $"{uploads} of {MeasuredFrames}")
            .Add("sprites per frame", $"{(double)sprites / MeasuredFrames:N0}")
            .Add("glyphs per frame, outline copies included", $"{(double)glyphs / MeasuredFrames:N0}")
            .Add("first frame, with its texture uploads, ms", $"{Ticks.ToNanoseconds(firstFrameTicks) / 1e6:F1}")
            .Add("draw calls a frame, battle", $"{battleCalls}", $"<= {GoalBattleCalls}", battleCalls <= GoalBattleCalls)
            .Add("texture changes a frame, battle", $"{battleChanges}")
            .Add("draw calls a frame, home", $"{homeCalls}", $"<= {GoalHomeCalls}", homeCalls <= GoalHomeCalls)
            .Add("texture changes a frame, home", $"{homeChanges}")
            .Add("pixels shaded a frame, home (first day), the canvas's copy to the window included", meter == null ? "no occlusion query" : $"{homePixels:N0}")
            .Add("  floor: the bare canvas copied to the window", meter == null ? "-" : $"{blitPixels:N0}")
            .Add("  ratio, home / bare copy", meter == null ? "-" : $"{pixelsRatio:F2}", $"<= {GoalHomePixelsRatio:F1}", meter == null || pixelsRatio <= GoalHomePixelsRatio)
            .Add("textures uploaded", $"{renderer.TextureCount}")
            .Add("GPU textures holding them", $"{renderer.GpuTextureCount}");
        Console.WriteLine($"render: level {battle.LevelNumber}'s \"All\" wave in a {Raylib.GetScreenWidth()} x {Raylib.GetScreenHeight()} window; " +
            $"{MeasuredFrames} frames each after {WarmUpFrames} of warm-up");
        table.Print(Console.Out);
        return table.AllMet ? 0 : 1;
    }

    /// <summary>
    /// The allocation counter is read outside the two timestamps, so its cost is not in the ticks.
    /// It covers the calling thread only, and the difference is added to the caller's running
    /// total.
    /// </summary>
    private static long TimeGame(Renderer renderer, Harven.Runtime.World world, Letterbox letterbox, ref long allocated)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        renderer.DrawFrame(world, letterbox);
        var ticks = Stopwatch.GetTimestamp() - start;
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        return ticks;
    }

    /// <summary>
    /// Fragments of an empty floor frame, the base for the home ratio. Begin and End flush raylib's
    /// batch, so queued drawing from before is not counted and this frame's is.
    /// </summary>
    private static long BlitPixels(FloorPainter floor, FloorScene scene, Letterbox letterbox, ShadedPixels? meter)
    {
        if (meter == null) return 1;
        meter.Begin();
        floor.Draw(scene, letterbox, FloorPainter.Kind.Empty);
        return meter.End();
    }

    /// <summary>
    /// The scene must already be collected and prepared; only the draw falls between the
    /// timestamps.
    /// </summary>
    private static long TimeFloor(FloorPainter floor, FloorScene scene, Letterbox letterbox, FloorPainter.Kind kind = FloorPainter.Kind.DrawList)
    {
        var start = Stopwatch.GetTimestamp();
        floor.Draw(scene, letterbox, kind);
        return Stopwatch.GetTimestamp() - start;
    }
}
