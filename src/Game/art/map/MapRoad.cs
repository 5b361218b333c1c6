namespace Harven.Game.Art;

/// <summary>
/// The level map's ground plan: six regions side by side, each one picture wide, and the road that
/// winds through all of them. The road is one line over the whole map, so the regions join up.
/// </summary>
public static class MapRoad
{
    public const int Regions = 6;

    /// <summary>A region's picture in pixels: exactly one view high, one and a half views wide.</summary>
    public const int StripPixelWidth = 1920;
    public const int StripPixelHeight = 720;

    public const float PixelsPerUnit = StripPixelHeight / StripHeight;

    /// <summary>A region's size in world units; its middle sits at world y = 0.</summary>
    public const float StripWidth = StripPixelWidth / PixelsPerUnit;
    public const float StripHeight = 5.4f;

    public const float MapWidth = Regions * StripWidth;

    // One bend about every view width, with a smaller wobble on top; the road keeps clear of the
    // top of the view, where the balances sit.
    private const float BendLength = 9.6f;
    private const float WobbleLength = 4.1f;

    /// <summary>Height of the road's middle at world x (0 = the map's left end), 0 at the top of the picture and 1 at the bottom.</summary>
    public static float V(float x) =>
        0.59f + 0.13f * MathF.Sin(x * (MathF.Tau / BendLength) + 2.2f) + 0.045f * MathF.Sin(x * (MathF.Tau / WobbleLength) + 4.75f);

    /// <summary>World y of the road's middle at world x.</summary>
    public static float Y(float x) => (0.5f - V(x)) * StripHeight;
}
