using Harven.Runtime.Services;
using Microsoft.Data.Sqlite;

namespace Harven.Game.Tests.Robustness;

/// <summary>
/// A real profile file, and after every write while <see cref="Watching"/> what a game killed at that
/// moment would find in it: the committed rows, read through a second connection of their own.
/// </summary>
internal sealed class WatchedProfile : ISettingsStore, IDisposable
{
    private readonly SqliteSettingsStore file;

    public WatchedProfile(string path)
    {
        Path = path;
        file = SqliteSettingsStore.Open(path, TextWriter.Null);
    }

    public string Path { get; }

    public bool Watching { get; set; }

    /// <summary>The file as a reopening would read it, after each write made while watching.</summary>
    public List<Dictionary<string, long>> AtEveryWrite { get; } = new();

    public bool HasKey(string key) => file.HasKey(key);

    public StoredKind KindOf(string key) => file.KindOf(key);

    public int GetInt(string key) => file.GetInt(key);

    public float GetFloat(string key) => file.GetFloat(key);

    public void SetInt(string key, int value)
    {
        file.SetInt(key, value);
        Watch();
    }

    public void SetFloat(string key, float value)
    {
        file.SetFloat(key, value);
        Watch();
    }

    public void BeginBatch() => file.BeginBatch();

    public void EndBatch(bool commit) => file.EndBatch(commit);

    /// <summary>Every committed row, by key, as kind and value in one number.</summary>
    public Dictionary<string, long> Committed()
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = Path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(builder.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM settings";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, long>();
        while (reader.Read()) rows[reader.GetString(0)] = (reader.GetInt64(1) << 32) + reader.GetInt64(2);
        return rows;
    }

    public void Dispose() => file.Dispose();

    private void Watch()
    {
        if (Watching) AtEveryWrite.Add(Committed());
    }
}
