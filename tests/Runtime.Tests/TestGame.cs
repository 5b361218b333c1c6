using System.Numerics;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;

namespace Harven.Runtime.Tests;

/// <summary>Small builders for one-scene test games.</summary>
public static class TestGame
{
    /// <summary>A headless game whose only scene the builder makes, already opened.</summary>
    public static HeadlessHost Open(SceneBuilder build) => new HeadlessHost(new SceneTable().Add(0, "Test", build)).Open(0);

    /// <summary>An object with a probe of the same label, optionally under a parent and at a position.</summary>
    public static Probe AddProbed(this World world, HookLog log, string name, Transform? parent = null, Vector3 position = default)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        return go.AddComponent(new Probe(log, name));
    }
}
