/*
 * Turns benchmark names from the command line into runs and their results into a process exit
 * code. The table pairs each name with its usage text and a function that returns 0 on success.
 * Main checks every name before it starts anything, then runs the benchmarks one after another in
 * the order given, in this one process.
 */
namespace Harven.Bench;

/// <summary>
/// Runs the benchmarks named on the command line: <c>dotnet run -c Release --project bench -- battle render startup</c>;
/// render and startup open windows, so on a machine without a desktop they run under xvfb-run.
/// </summary>
public static class Program
{
    /// <summary>
    /// Keys match case-sensitively under the default string comparer, so "Render" is refused while
    /// "render" runs.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, (string About, Func<int> Run)> Benchmarks =
        new Dictionary<string, (string, Func<int>)>
        {
            ["runtime"] = ("frame loop: updating components, trigger contacts and timed sequences", Runtime.RuntimeBench.Run),
            ["hero"] = ("battle: the hero casting every skill it can, 40 projectiles alive", HeroBattleBench.Run),
            ["crowd"] = ("battle far past shipped loads: 1,000 pickups, then 64 bosses, by contact layer and every pair", CrowdBench.Run),
            ["battle"] = ("battle logic: the heaviest level's All wave, every boss attacking, the hero firing", BattleBench.Run),
            ["render"] = ("drawing that battle in a window against a bare raylib loop (needs a display)", Render.RenderBench.Run),
            ["home"] = ("home at rest on a first day: pixels shaded a frame against the bare canvas copy, draw calls (needs a display)", Render.HomePixelsBench.Run),
            ["idle"] = ("still screens: CPU of home at rest and of a paused battle against a bare loop at 60 and 20 Hz, home's frame rate on two cores (needs a display)", Idle.IdleBench.Run),
            ["audio"] = ("music: the three tracks made cold as at start-up, seconds, when each is ready, memory, loudness", AudioBench.Run),
            ["memory"] = ("level 60's last wave drawn for ten minutes, then all 60 levels: RSS and managed heap (needs a display)", Memory.MemoryBench.Run),
            ["startup"] = ("the bundle, the dotnet build and a bare raylib window: first frame, CPU to home cold and warm, memory, scene builds (needs a display)", Startup.StartupBench.Run),
        };

    public static int Main(string[] args)
    {
        // One unknown name stops the whole command, so a typing slip at the end of the list costs
        // no long run first.
        if (args.Length == 0 || args.Any(a => !Benchmarks.ContainsKey(a)))
        {
            Console.WriteLine("usage: dotnet run -c Release --project bench -- <benchmark>...");
            foreach (var (name, (about, _)) in Benchmarks) Console.WriteLine($"  {name,-12} {about}");
            // Asking for nothing is a plain request for help and exits 0; an unknown name exits 2,
            // distinct from the 1 of a failed benchmark.
            return args.Length == 0 ? 0 : 2;
        }
        var failed = 0;
        // A failure does not stop the names after it, though an exception would. A name given
        // twice runs twice.
        foreach (var name in args) failed += Benchmarks[name].Run() == 0 ? 0 : 1;
        return failed == 0 ? 0 : 1;
    }
}
