/*
 * Checks the two stores behind WorldServices: services registered through With, which closes when
 * the first scene starts, and state made during play through Keep. The tests register or look up
 * before and after Open, on the owner's thread or through OtherThread, to show when each call is
 * allowed.
 */
using Harven.Runtime.Hosting;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Tests.Threading;

namespace Harven.Runtime.Tests.Services;

/// <summary>
/// The services are fixed once the first scene starts, so a lookup from any thread sees a set that
/// no longer changes; what the game makes for itself during play is kept for the owner alone.
/// </summary>
public sealed class ServiceRegistrationTests
{
    /// <summary>
    /// Left unopened, so that each test decides what to register before the first scene starts.
    /// </summary>
    private readonly HeadlessHost game = new(new SceneTable().Add(0, "Empty", _ => { }).Add(1, "Other", _ => { }));

    private WorldServices Services => game.World.Services;

    [Fact]
    public void AServiceRegisteredBeforeTheFirstSceneIsFoundDuringPlay()
    {
        var ads = new Ads();
        Services.With(ads);
        game.Open(0);

        Assert.Same(ads, Services.Extra<Ads>());
        Assert.True(Services.IsComplete);
    }

    /// <summary>
    /// With 0 the first scene is still running; with 1 a switch has happened, which must not open
    /// registration again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void RegisteringAServiceAfterTheFirstSceneStartedThrowsNamingIt(int scenesSwitched)
    {
        game.Open(0);
        for (var i = 0; i < scenesSwitched; i++) game.World.Scenes.Activate(1);

        var error = Assert.Throws<InvalidOperationException>(() => Services.With(new Ads()));

        Assert.Contains("a Ads service was registered after the first scene had started", error.Message);
        // The refused service must not have been stored before the exception was thrown.
        Assert.Null(Services.TryExtra<Ads>());
    }

    [Fact]
    public void ASceneBuilderCannotRegisterAServiceEither()
    {
        var building = new HeadlessHost(new SceneTable().Add(0, "Greedy", w => w.Services.With(new Ads())));

        // The builder runs inside Open, when the set is already closed, and its exception reaches
        // the caller unwrapped, since Assert.Throws takes the exact type only.
        Assert.Throws<InvalidOperationException>(() => building.Open(0));
    }

    [Fact]
    public void StateKeptDuringPlayIsMadeOnceAndARegisteredServiceComesFirst()
    {
        var registered = new Ads();
        Services.With(registered);
        game.Open(0);

        var first = Services.Keep(static _ => new Navigation());
        var again = Services.Keep(static _ => new Navigation());

        Assert.Same(first, again);
        Assert.Same(first, Services.TryKept<Navigation>());
        // The registered Ads is returned in place of a new one from the factory.
        Assert.Same(registered, Services.Keep(static _ => new Ads()));
        // Kept state does not show up among the registered services.
        Assert.Null(Services.TryExtra<Navigation>());
    }

    [Fact]
    public void AWorkerMayLookUpServicesOnlyOnceTheSetIsFixed()
    {
        Services.With(new Ads());

        // The same lookup runs on a worker twice, with Open in between as the one difference.
        var early = OtherThread.Refused(() => Services.TryExtra<Ads>());
        game.Open(0);
        var late = OtherThread.Run(() => Services.TryExtra<Ads>());

        Assert.Contains("but the world belongs to thread", early.Message);
        Assert.NotNull(late);
    }

    [Fact]
    public void AWorkerCannotReachTheStateKeptForTheOwner()
    {
        game.Open(0);
        Services.Keep(static _ => new Navigation());

        // Refused although the scene has started and a Navigation exists: opening frees registered
        // services for other threads, but not kept state.
        var error = OtherThread.Refused(() => Services.TryKept<Navigation>());

        Assert.Contains("but the world belongs to thread", error.Message);
    }

    private sealed class Ads;

    private sealed class Navigation;
}
