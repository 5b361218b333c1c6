namespace Harven.Game.Art;

/// <summary>The rewards' own pictures, added to the art library by the screens that show them.</summary>
public static class RewardArt
{
    public const string Disc = "rewards/wheel_disc";
    public const string Rim = "rewards/wheel_rim";
    public const string Pointer = "rewards/wheel_pointer";
    public const string PowerOff = "rewards/power_off";
    public const string PowerOn = "rewards/power_on";
    public const string DayPagePrefix = "rewards/day_";

    /// <summary>Registers the rewards' pictures unless the library has them already.</summary>
    public static void Register(ArtLibrary lib)
    {
        if (lib.Has(Disc)) return;
        lib.Register(Disc, WheelArt.Disc);
        lib.Register(Rim, WheelArt.Rim);
        lib.Register(Pointer, WheelArt.Pointer);
        lib.Register(PowerOff, RewardPanelArt.PowerOff);
        lib.Register(PowerOn, RewardPanelArt.PowerOn);
        for (var day = 1; day <= 7; day++)
        {
            var page = day;
            lib.Register(DayPage(day), n => RewardPanelArt.DayPage(n, page));
        }
    }

    /// <summary>The calendar page of day 1 to 7.</summary>
    public static string DayPage(int day) => DayPagePrefix + day.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
