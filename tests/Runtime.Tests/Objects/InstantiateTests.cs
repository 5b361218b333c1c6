/*
 * Tests how objects are made from templates and when their hooks first run. A template's build
 * action adds the components, and probes record in a shared log when they wake, start and update.
 * The tests cover placing a copy, with or without a parent, the independence of two copies, and an
 * object that is built inactive and switched on later.
 */
using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Tests.Objects;

public sealed class InstantiateTests
{
    private readonly HookLog log = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CopyWakesAtOnceAtTheGivenPlace(bool underParent)
    {
        Transform holder = null!;
        var game = TestGame.Open(w =>
        {
            holder = w.CreateObject("holder").Transform;
            // The holder is moved and turned so that a place taken as relative to the parent would
            // give other numbers than the expected (1, 2) and 30 degrees.
            holder.Position = new Vector3(5f, 5f, 0f);
            holder.Rotation = 90f;
        });
        game.Step();
        var (seenPosition, seenRotation, seenParent) = (Vector3.Zero, 0f, (Transform?)null);
        var template = new ObjectTemplate("Shot", root =>
        {
            var probe = root.AddComponent(new Probe(log, "shot"));
            // The values are captured inside Awake, which shows that place, rotation and parent
            // are set before the hook runs and not just by the time the call returns.
            probe.DuringAwake = p => (seenPosition, seenRotation, seenParent) = (p.Transform.Position, p.Transform.Rotation, p.Transform.Parent);
            root.World.AddProbed(log, "trail", root.Transform);
        });

        var copy = game.World.Instantiate(template, new Vector3(1f, 2f, 0f), 30f, underParent ? holder : null);

        // No step follows the instantiation, so waking at frame 1 means that it happened within
        // the call itself.
        Assert.Equal(new[] { "shot:Awake@1" }, log.Of("shot", "Awake"));
        Assert.Equal(new[] { "trail:Awake@1" }, log.Of("trail", "Awake"));
        Assert.Equal(1f, seenPosition.X, 4);
        Assert.Equal(2f, seenPosition.Y, 4);
        Assert.Equal(30f, seenRotation, 4);
        Assert.Same(underParent ? holder : null, seenParent);
        Assert.Equal("Shot", copy.Name);
        Assert.Equal("trail", copy.Transform.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void EachCopyIsBuiltFresh()
    {
        var game = TestGame.Open(_ => { });
        var template = new ObjectTemplate("Coin", root => root.AddComponent<Marker>());

        var first = game.World.Instantiate(template, Vector3.Zero);
        var second = game.World.Instantiate(template, Vector3.Zero);

        Assert.NotSame(first, second);
        Assert.NotSame(first.GetComponent<Marker>(), second.GetComponent<Marker>());
    }

    [Fact]
    public void InactiveObjectWakesOnlyWhenActivated()
    {
        Probe hidden = null!;
        var template = new ObjectTemplate("Panel", root =>
        {
            hidden = root.World.AddProbed(log, "hidden", root.Transform);
            // The object is switched off during the build, before the copy is woken, so Awake must
            // be held back.
            hidden.GameObject.SetActive(false);
        });
        var game = TestGame.Open(w => w.Instantiate(template, Vector3.Zero));
        game.Step(3);
        Assert.Empty(log.Entries);

        hidden.GameObject.SetActive(true);
        // Activation wakes the object at once, between steps, while the frame count is still 3.
        // Start and Update wait for frame 4.
        Assert.Equal(new[] { "hidden:Awake@3" }, log.Entries);
        game.Step();
        Assert.Equal(4, log.FirstFrameOf("hidden", "Start"));
        Assert.Equal(4, log.FirstFrameOf("hidden", "Update"));

        hidden.GameObject.SetActive(false);
        hidden.GameObject.SetActive(true);
        Assert.Single(log.Of("hidden", "Awake"));
        Assert.Single(log.Of("hidden", "Start"));
        // Awake and Start do not repeat, but enabling counts twice: at the first activation, and
        // after being switched off and on again.
        Assert.Equal(2, hidden.EnableCount);
        Assert.Equal(1, hidden.DisableCount);
    }
}
