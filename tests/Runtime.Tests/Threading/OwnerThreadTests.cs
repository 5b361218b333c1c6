using Harven.Runtime.Audio;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Hosting;

namespace Harven.Runtime.Tests.Threading;

/// <summary>A world belongs to the thread that made it: any other thread that builds, steps or plays in it fails loudly.</summary>
public sealed class OwnerThreadTests
{
    public static TheoryData<string> Tries => ["create an object", "step", "activate a scene", "register a service", "play a sound"];

    [Theory]
    [MemberData(nameof(Tries))]
    public void AnotherThreadThatTouchesTheWorldIsRefusedNamingWhatItTried(string attempt)
    {
        var game = new HeadlessHost(new SceneTable().Add(0, "Empty", _ => { })).Open(0);
        var world = game.World;
        var source = world.CreateObject("Speaker").AddComponent(new AudioSource { Clip = new Assets.AudioClip("beep", new short[] { 1, 2, 3 }, 8000) });
        Action act = attempt switch
        {
            "create an object" => () => world.CreateObject("Stray"),
            "step" => () => world.Step(1f / 60f),
            "activate a scene" => () => world.Scenes.Activate(0),
            "register a service" => () => world.Services.With(new object()),
            _ => source.Play,
        };

        var error = OnAnotherThread(act);

        Assert.IsType<InvalidOperationException>(error);
        Assert.Contains("but the world belongs to thread", error.Message);
        act();
    }

    // A thread of its own: a task waited on may run inline on the waiting thread.
    private static Exception OnAnotherThread(Action act)
    {
        Exception? caught = null;
        var thread = new Thread(() =>
        {
            try
            {
                act();
            }
            catch (Exception error)
            {
                caught = error;
            }
        });
        thread.Start();
        thread.Join();
        return caught ?? throw new Xunit.Sdk.XunitException("the other thread was let through");
    }
}
