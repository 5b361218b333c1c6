namespace Harven.Game.Art;

/// <summary>
/// What the lucky wheel's disc shows: eight equal sectors, each with a prize, laid out
/// counter-clockwise from the pointer at the top. A disc turned clockwise by an angle in sector i's
/// range [45 i, 45 i + 45) shows sector i under the pointer.
/// </summary>
public static class WheelFace
{
    public const int Sectors = 8;
    public const float SectorDegrees = 360f / Sectors;

    /// <summary>Prize kinds as the currency index: 0 coins, 1 gems, 2 beans, 3 extra spins.</summary>
    public static readonly int[] PrizeKind = [0, 1, 2, 0, 3, 1, 2, 0];

    public static readonly int[] PrizeAmount = [100, 1, 2, 250, 1, 2, 3, 500];

    /// <summary>The sector under the pointer when the disc is turned clockwise by this many degrees.</summary>
    public static int SectorUnderPointer(float rotation)
    {
        var angle = rotation % 360f;
        if (angle < 0f) angle += 360f;
        return Math.Min(Sectors - 1, (int)(angle / SectorDegrees));
    }

    /// <summary>The middle of sector i, in degrees clockwise from the top of the unturned disc.</summary>
    public static float CenterOnDisc(int sector) => -(sector + 0.5f) * SectorDegrees;
}
