using Harven.Runtime;
using Harven.Runtime.Scenes;

namespace Harven.Game;

/// <summary>What the host asks for when it starts the game.</summary>
public sealed record GameOptions(int? Scene = null, int? Level = null);

/// <summary>The game's entry point for a host: its scenes, and how a run begins.</summary>
public static class GameApp
{
    /// <summary>Every scene of the game by build index.</summary>
    public static SceneTable CreateScenes() => new SceneTable()
        .Add(0, "Boot", PlaceholderBoot);

    /// <summary>Opens the first scene; the host steps the world from then on.</summary>
    public static void Begin(World world, GameOptions options) => world.Scenes.Activate(0);

    private static void PlaceholderBoot(World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Runtime.UI.Canvas>();
        var label = world.CreateObject("Caption", canvas.Transform);
        label.Transform.LocalPosition = new System.Numerics.Vector3(640, 360, 0);
        label.AddComponent(new Runtime.UI.Label { Text = "HARVEN ARENA", FontSize = 64, Size = new(800, 100) });
    }
}
