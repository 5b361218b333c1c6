using System.Diagnostics;
using Harven.Game.Art;

namespace Harven.Bench;

/// <summary>
/// Makes the clips cold, as the game does at start-up (the tracks one after another on one worker
/// thread, the sounds meanwhile): seconds each track took, when each was ready, the bytes each
/// finished track holds, all that was allocated to make them, loudness and peak. Goals: the menu
/// track ready in the first half of the boot's six seconds, every track before the boot ends, and
/// a track held once, as its 16-bit samples.
/// </summary>
public static class AudioBench
{
    private const double BootSeconds = 6.0;
    private const double MenuGoalSeconds = 3.0;

    public static int Run()
    {
        string[] names = ["Basic (menus)", "Game (battle)", "Victoria"];
        var audio = new GameAudio();
        GC.Collect();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var wall = Stopwatch.StartNew();
        var ready = new double[GameAudio.MusicCount];
        for (var i = 0; i < GameAudio.MusicCount; i++)
        {
            audio.MusicMade(i);
            ready[i] = wall.Elapsed.TotalSeconds;
        }
        audio.BuildAll();
        var all = wall.Elapsed.TotalSeconds;
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var table = new ResultTable();
        long held = 0;
        for (var i = 0; i < GameAudio.MusicCount; i++)
        {
            var clip = audio.MusicMade(i);
            var bytes = (long)clip.Samples.Length * sizeof(short);
            held += bytes;
            var goal = i == 0 ? MenuGoalSeconds : BootSeconds;
            table.Add($"{names[i]}: render seconds", $"{audio.RenderSeconds(i):F2}")
                .Add("  ready after", $"{ready[i]:F2} s", $"< {goal:F1} s", ready[i] < goal)
                .Add("  length, loops from", $"{clip.Length:F1} s, {clip.LoopStart / (double)clip.SampleRate:F1} s")
                .Add("  held (16-bit stereo)", $"{bytes / 1e6:F1} MB", "frames x 4 bytes", bytes == (long)clip.Frames * 4)
                .Add("  loudness, peak", $"{Loudness.Integrated(clip.Samples, 2, clip.SampleRate):F1} LUFS, {Loudness.PeakDb(clip.Samples):F2} dBFS");
        }
        table.Add("everything (3 tracks, 11 sounds), seconds", $"{all:F2}", $"< {BootSeconds:F1}", all < BootSeconds)
            .Add("music held, all three", $"{held / 1e6:F1} MB")
            .Add("allocated while making everything", $"{allocated / 1e6:F0} MB");
        Console.WriteLine($"audio: the clips made cold, as at start-up, on a machine of {Environment.ProcessorCount} cores");
        table.Print(Console.Out);
        return table.AllMet ? 0 : 1;
    }
}
