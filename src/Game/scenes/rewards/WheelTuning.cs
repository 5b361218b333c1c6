using Harven.Game.Art;

namespace Harven.Game.Scenes.Rewards;

/// <summary>
/// How the lucky wheel turns. Per power level (0, and 2 to 7; 1 never happens) a base turn and a first
/// step: a spin turns the base turn plus up to two more rounds, from 10 to 26 degrees a frame slowing
/// to 2, which at 60 frames a second lasts between about 2.2 and 4.5 seconds.
/// </summary>
public static class WheelTuning
{
    /// <summary>Degrees kept clear at each end of a sector, more than the last step can overshoot (under 2).</summary>
    public const int Margin = 4;

    public static readonly int[] CornorSpin = [720, 720, 900, 1080, 1260, 1440, 1620, 1800];

    public static readonly int[] SpeedDefault = [10, 10, 12, 14, 17, 20, 23, 26];

    /// <summary>The lowest final angle that shows each sector, with the margin.</summary>
    public static int[] MinCornor()
    {
        var min = new int[WheelFace.Sectors];
        for (var i = 0; i < min.Length; i++) min[i] = (int)(i * WheelFace.SectorDegrees) + Margin;
        return min;
    }

    /// <summary>The end (exclusive) of each sector's range of final angles, with the margin.</summary>
    public static int[] MaxCornor()
    {
        var max = new int[WheelFace.Sectors];
        for (var i = 0; i < max.Length; i++) max[i] = (int)((i + 1) * WheelFace.SectorDegrees) - Margin;
        return max;
    }
}
