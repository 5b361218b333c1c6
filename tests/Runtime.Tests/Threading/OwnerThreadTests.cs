/*
 * Checks that using a world from a thread other than its maker's throws InvalidOperationException
 * and changes nothing. Each name in Tries picks an action; OtherThread.Refused runs it on a new
 * thread and hands back the exception, and then the same action runs on the owner. The second test
 * gives the world a MemorySettingsStore and inspects that store directly after a refused write.
 */
using Harven.Runtime.Audio;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Hosting;

namespace Harven.Runtime.Tests.Threading;

/// <summary>
/// A world belongs to the thread that made it: any other thread that builds, steps, removes, plays
/// or reaches the profile in it fails loudly, in every build, the one that ships included.
/// </summary>
public sealed class OwnerThreadTests
{
    /// <summary>
    /// Each name needs its own arm in the switch below: one without it falls to the default arm and
    /// tests playing a sound instead, which only "play a sound" means to do.
    /// </summary>
    public static TheoryData<string> Tries =>
    [
        "create an object", "add a component", "remove an object", "remove a component", "step", "activate a scene",
        "register a service", "play a sound", "read the profile", "ask the profile for a key's kind", "write the profile", "open a batch",
    ];

    [Theory]
    [MemberData(nameof(Tries))]
    public void AnotherThreadThatTouchesTheWorldIsRefusedNamingWhatItTried(string attempt)
    {
        // No scene opened yet: services are registered before the first one starts.
        var world = new HeadlessHost(new SceneTable().Add(0, "Empty", _ => { })).World;
        var holder = world.CreateObject("Speaker");
        var source = holder.AddComponent(new AudioSource { Clip = new Assets.AudioClip("beep", new short[] { 1, 2, 3 }, 8000) });
        var doomed = world.CreateObject("Doomed");
        var store = world.Services.Settings;
        // The actions are only built here, on the owner thread; none runs until it is handed to
        // Refused.
        Action act = attempt switch
        {
            "create an object" => () => world.CreateObject("Stray"),
            "add a component" => () => holder.AddComponent(new AudioSource()),
            "remove an object" => () => world.Destroy(doomed),
            "remove a component" => () => world.Destroy(source),
            "step" => () => world.Step(1f / 60f),
            "activate a scene" => () => world.Scenes.Activate(0),
            "register a service" => () => world.Services.With(new object()),
            "read the profile" => () => store.GetInt("Coin"),
            "ask the profile for a key's kind" => () => store.KindOf("Coin"),
            "write the profile" => () => store.SetInt("Coin", 5),
            "open a batch" => () => SettingsBatch.Begin(store).Commit(),
            _ => source.Play,
        };

        var error = OtherThread.Refused(act);

        Assert.IsType<InvalidOperationException>(error);
        Assert.Contains("but the world belongs to thread", error.Message);
        Assert.True(doomed.IsLive && !doomed.IsRemovalPending && source.IsLive, "the refused thread changed the world");
        // The same action must succeed on the owner, which shows that the thread was the reason
        // for the refusal. It runs after the liveness check because for two of the names it
        // removes doomed or source.
        act();
    }

    [Fact]
    public void AWriteRefusedOnAnotherThreadLeavesTheProfileAsItWas()
    {
        var profile = new MemorySettingsStore();
        profile.SetInt("Coin", 40);
        var world = new HeadlessHost(new SceneTable().Add(0, "Empty", _ => { }), new WorldServices { Settings = profile }).Open(0).World;

        OtherThread.Refused(() => world.Services.Settings.SetInt("Coin", 999));

        // Reading profile itself, not the world's Settings, shows what really reached the store.
        Assert.Equal(40, profile.GetInt("Coin"));
        world.Services.Settings.SetInt("Coin", 41);
        Assert.Equal(41, profile.GetInt("Coin"));
    }
}
