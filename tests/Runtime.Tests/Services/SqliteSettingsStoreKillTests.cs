/*
 * Kills a helper process amid its writes and checks that the profile still holds what it had
 * reported. Each line the helper prints stands for one finished write, numbered from K0, so
 * counting lines tells which keys must be there.
 */
using System.Globalization;
using Harven.Runtime.Services;

namespace Harven.Runtime.Tests.Services;

public sealed class SqliteSettingsStoreKillTests
{
    private const int WritesBeforeKill = 400;

    [Fact]
    public async Task EveryWriteThatReturnedBeforeAKillIsThereAfterwards()
    {
        using var folder = new TempProfileFolder();
        using var writer = StoreWriterProcess.Start(folder.ProfilePath);
        // Only a guard against a hung helper; the test itself waits on the helper's output, not on time.
        using var guard = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        // Read from the beginning, so the helper cannot block on a full error pipe.
        var stderr = writer.StandardError.ReadToEndAsync(guard.Token);

        for (int seen = 0; seen < WritesBeforeKill; seen++)
        {
            if (await writer.StandardOutput.ReadLineAsync(guard.Token) == null)
                Assert.Fail("the store writer stopped early: " + await stderr);
        }
        Assert.False(writer.HasExited);
        writer.Kill();
        // Lines printed after the last one read still wait in the pipe and count too.
        var rest = await writer.StandardOutput.ReadToEndAsync(guard.Token);
        await writer.WaitForExitAsync(guard.Token);

        // A line cut short by the kill never counted as printed.
        var complete = rest[..(rest.LastIndexOf('\n') + 1)];
        // The 400 lines read cover K0 to K399; three more whole lines would make the last one 399
        // + 3 = 402.
        int lastPrinted = WritesBeforeKill - 1 + complete.Count(c => c == '\n');
        Assert.NotEqual(0, writer.ExitCode);
        using var reopened = SqliteSettingsStore.Open(folder.ProfilePath, TextWriter.Null);
        for (int i = 0; i <= lastPrinted; i++)
        {
            var key = "K" + i.ToString(CultureInfo.InvariantCulture);
            Assert.True(reopened.HasKey(key), key + " was reported written but is missing");
            Assert.Equal(i, reopened.GetInt(key));
        }
    }
}
