using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Boot;

/// <summary>The boot screen's moving sky: soft clouds of light drifting one way, twinkling stars the other.</summary>
internal static class BootSky
{
    private const int Stars = 28;
    private const int Clouds = 6;

    public static void Add(UiBuilder ui, GameObject canvas)
    {
        var sky = ui.Node(canvas, "Sky", 0f, 0f);
        for (var i = 0; i < Clouds; i++)
        {
            var cloud = ui.Image(sky, "Cloud" + i, "fx/glow_purple", Spread(i, 7) * 1280f, 80f + Spread(i, 3) * 520f, 420f, 220f);
            cloud.Color = new Color32(255, 255, 255, 90);
            cloud.Additive = true;
            cloud.GameObject.AddComponent(new Drift { Speed = 10f + 14f * Spread(i, 5), Bob = 12f, Margin = 260f });
        }
        for (var i = 0; i < Stars; i++)
        {
            var size = 14f + 22f * Spread(i, 11);
            var star = ui.Image(sky, "Star" + i, "fx/spark", Spread(i, 13) * 1280f, Spread(i, 17) * 700f, size, size);
            star.Additive = true;
            star.GameObject.AddComponent(new Drift { Speed = -(6f + 18f * Spread(i, 19)), Margin = 40f });
            star.GameObject.AddComponent(new Pulse { Amount = 0.35f, Speed = 2f + 3f * Spread(i, 23) });
        }
    }

    // A fixed scatter, so the sky looks the same every run and leaves the game's random numbers alone.
    private static float Spread(int i, int salt)
    {
        var h = (uint)(i * 2654435761u) ^ (uint)(salt * 40503u);
        h ^= h >> 13;
        h *= 0x5bd1e995u;
        h ^= h >> 15;
        return (h & 0xffff) / 65535f;
    }
}
