using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Sizes of the big pictures and how they become sprites.</summary>
internal static class BackgroundKit
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The battle view is 9.6 world units wide; a background fills it exactly.</summary>
    public const float WorldPixelsPerUnit = Width / 9.6f;

    public static Sprite World(string name, PixelCanvas c) => c.ToSprite(name, WorldPixelsPerUnit);

    public static Sprite Screen(string name, PixelCanvas c) => c.ToSprite(name);
}
