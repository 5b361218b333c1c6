using Harven.Desktop.StandIns;
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;

namespace Harven.Desktop.Tests.StandIns;

public sealed class OverlayCardsTests
{
    [Fact]
    public async Task TheWarmUpPicksTheArtOnTheWorldsThreadAndOnlyPaintsOnTheWorker()
    {
        var game = new HeadlessHost(new SceneTable().Add(0, "Menu", _ => { }));
        var cards = new OverlayCards();
        cards.Attach(game.World);

        // No scene yet, so the services may still grow: a worker that looked in them would fail.
        var warming = cards.WarmUp();

        await warming.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.True(warming.IsCompletedSuccessfully);
    }
}
