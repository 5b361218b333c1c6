using Harven.Desktop.Tests.Support;
using Harven.Runtime.Services;
using Microsoft.Data.Sqlite;

namespace Harven.Desktop.Tests.Robustness;

/// <summary>
/// The built game started on a profile file a player's disk may hold after a crash or a careless
/// copy: it says what it found on stderr, plays its frames and quits normally, and never destroys
/// the file's bytes.
/// </summary>
[Collection(SerialRuns.Name)]
public sealed class BadProfileAtStartTests
{
    private const int Frames = 120;

    [WindowTheory]
    [InlineData("garbage", "was damaged")]
    [InlineData("truncated", "was damaged")]
    [InlineData("read-only", "is read-only")]
    public void TheGameStartsWarnsAndPlaysOnABadProfile(string kind, string warning)
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        Write(kind, profile);
        var bytes = File.ReadAllBytes(profile);

        var run = AppProcess.Run(["--profile", profile, "--frames", Frames.ToString(), "--seed", "1", "--stats"], underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"{Frames} steps", run.Errors);
        var warnings = run.Errors.Split('\n').Where(line => line.StartsWith("Warning: the profile", StringComparison.Ordinal)).ToList();
        Assert.True(warnings.Count == 1 && warnings[0].Contains(warning), run.ToString());
        if (kind == "read-only")
        {
            Assert.Equal(bytes, File.ReadAllBytes(profile));
            return;
        }
        // The damaged bytes are kept aside, and a fresh profile took their place and was played on.
        var aside = Directory.GetFiles(folder.Path, "profile.db.corrupt-*").Where(f => !f.EndsWith("-wal") && !f.EndsWith("-shm")).ToList();
        Assert.Single(aside);
        Assert.Equal(bytes, File.ReadAllBytes(aside[0]));
        using var fresh = SqliteSettingsStore.Open(profile, TextWriter.Null);
        Assert.True(fresh.HasKey("HeroActive"), "the fresh profile was not written");
    }

    // Profiles that used to crash home or the battle at every start: they read inside their domain now.
    [WindowTheory]
    [InlineData("AmountGotDaily", 7, null, 1)]
    [InlineData("LevelSelect", 999, "5", 5)]
    public void AStoredValueOutsideItsDomainOpensItsScreenAndExitsNormally(string key, int value, string? scene, int reached)
    {
        using var folder = new TempFolder();
        var profile = folder.File("profile.db");
        using (var store = SqliteSettingsStore.Open(profile, TextWriter.Null)) store.SetInt(key, value);
        string[] args = ["--profile", profile, "--frames", "600", "--seed", "1", "--stats"];
        if (scene != null) args = [.. args, "--scene", scene];

        var run = AppProcess.Run(args, underXvfb: !Display.HasOwn);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"Warning: the profile's {key} holds {value}", run.Errors);
        Assert.EndsWith($"scene {reached}", run.Errors.TrimEnd());
    }

    private static void Write(string kind, string path)
    {
        switch (kind)
        {
            case "garbage":
                File.WriteAllText(path, "this is no database, only what a crash left behind");
                break;
            case "truncated":
                WriteFullProfile(path);
                using (var file = File.OpenWrite(path)) file.SetLength(file.Length / 2);
                break;
            case "read-only":
                WriteFullProfile(path);
                File.SetAttributes(path, FileAttributes.ReadOnly);
                break;
            default:
                throw new ArgumentException("no such profile: " + kind);
        }
    }

    // A profile with enough keys to fill several pages, its write-ahead log folded back into the file.
    private static void WriteFullProfile(string path)
    {
        using (var store = SqliteSettingsStore.Open(path, TextWriter.Null))
        {
            store.SetInt("Coin", 4321);
            for (var i = 0; i < 400; i++) store.SetInt("Filler" + i, i);
        }
        SqliteConnection.ClearAllPools();
        Assert.False(File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0, "the log was not folded back");
    }
}
