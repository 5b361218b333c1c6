using System.Globalization;
using Harven.Runtime;
using Harven.Runtime.Services;

namespace Harven.BattleWriter;

/// <summary>
/// Passes every call to the real profile and, once a write has returned, prints it as
/// "PHASE KEY VALUE": "payout" while game time stands still behind the results panels, "battle"
/// otherwise. With <see cref="HoldAtPayout"/> it stops after the first payout write and waits to be killed.
/// </summary>
internal sealed class PrintingStore : ISettingsStore
{
    private readonly ISettingsStore inner;
    private readonly TextWriter output;

    public PrintingStore(ISettingsStore inner, TextWriter output)
    {
        this.inner = inner;
        this.output = output;
    }

    public bool HoldAtPayout { get; init; }

    public bool HasKey(string key) => inner.HasKey(key);

    public StoredKind KindOf(string key) => inner.KindOf(key);

    public int GetInt(string key) => inner.GetInt(key);

    public float GetFloat(string key) => inner.GetFloat(key);

    public void SetInt(string key, int value)
    {
        inner.SetInt(key, value);
        Report(key, value.ToString(CultureInfo.InvariantCulture));
    }

    public void SetFloat(string key, float value)
    {
        inner.SetFloat(key, value);
        Report(key, value.ToString("R", CultureInfo.InvariantCulture));
    }

    public void BeginBatch() => inner.BeginBatch();

    public void EndBatch(bool commit) => inner.EndBatch(commit);

    private void Report(string key, string value)
    {
        var payout = World.Current is { } world && world.Clock.TimeScale == 0f;
        output.WriteLine($"{(payout ? "payout" : "battle")} {key} {value}");
        output.Flush();
        // Blocked here, the process is in the middle of paying the reward when the kill comes.
        if (payout && HoldAtPayout) Console.In.ReadLine();
    }
}
