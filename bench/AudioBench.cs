using System.Diagnostics;
using Harven.Game.Art;

namespace Harven.Bench;

/// <summary>
/// Renders the three music tracks cold, each alone and then all together as the game does at
/// start-up: seconds on the worker, the bytes each finished track holds, the bytes allocated to
/// make it, its loudness and its peak. Memory goal: a track is held once, as its 16-bit samples.
/// </summary>
public static class AudioBench
{
    private const double GoalSeconds = 3.0;

    public static int Run()
    {
        var names = new[] { "Basic (menus)", "Game (battle)", "Victoria" };
        var table = new ResultTable();
        long held = 0;
        for (var i = 0; i < GameAudio.MusicCount; i++)
        {
            var audio = new GameAudio();
            GC.Collect();
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            var wall = Stopwatch.StartNew();
            var clip = audio.MusicMade(i);
            var seconds = wall.Elapsed.TotalSeconds;
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            var bytes = (long)clip.Samples.Length * sizeof(short);
            held += bytes;
            table.Add($"{names[i]}: render seconds, alone", $"{seconds:F2}", $"< {GoalSeconds:F1}", seconds < GoalSeconds)
                .Add($"  length, loops from", $"{clip.Length:F1} s, {clip.LoopStart / (double)clip.SampleRate:F1} s")
                .Add($"  held (16-bit stereo)", $"{bytes / 1e6:F1} MB", "frames x 4 bytes", bytes == (long)clip.Frames * 4)
                .Add($"  allocated while rendering", $"{allocated / 1e6:F0} MB")
                .Add($"  loudness, peak", $"{Loudness.Integrated(clip.Samples, 2, clip.SampleRate):F1} LUFS, {Loudness.PeakDb(clip.Samples):F2} dBFS");
        }
        var together = new GameAudio();
        var all = Stopwatch.StartNew();
        together.BuildAll();
        var allSeconds = all.Elapsed.TotalSeconds;
        table.Add("everything at once (3 tracks, 11 sounds), seconds", $"{allSeconds:F2}", $"< {GoalSeconds:F1}", allSeconds < GoalSeconds)
            .Add("music held, all three", $"{held / 1e6:F1} MB");
        Console.WriteLine($"audio: the three tracks rendered cold on {Environment.ProcessorCount} cores");
        table.Print(Console.Out);
        return table.AllMet ? 0 : 1;
    }
}
