namespace Harven.Game.Simulation.Campaign;

/// <summary>Whether the campaign's player watches rewarded videos.</summary>
public enum CampaignStrategy
{
    /// <summary>Watches every video the cooldowns allow: free rewards, shop offers, the spin's video turn, the x2 offer.</summary>
    Videos,

    /// <summary>Never watches a video.</summary>
    Free,
}

/// <summary>How a campaign is played: who plays, for how long a day, and for how many days at most.</summary>
/// <param name="Seed">Seeds the battles and the rewards; the same seed plays the same campaign.</param>
/// <param name="Days">Days after which the campaign stops, finished or not.</param>
/// <param name="MinutesPerDay">Minutes of play in each day's session.</param>
/// <param name="Pilot">Who plays the battles.</param>
/// <param name="FieldBelow">How many owned heroes below its best the player sends into battle, to transform up through them; 0 fields the best.</param>
public sealed record CampaignSetup(CampaignStrategy Strategy = CampaignStrategy.Videos, int Seed = 1, int Days = CampaignSetup.DefaultDays,
    int MinutesPerDay = CampaignSetup.DefaultMinutes, PilotKind Pilot = PilotKind.Player, int FieldBelow = CampaignSetup.DefaultFieldBelow)
{
    public const int DefaultFieldBelow = 1;

    public const int DefaultDays = 90;
    public const int DefaultMinutes = 30;

    /// <summary>A rewarded video's length on the clock: the desktop's video card.</summary>
    public const int VideoSeconds = 5;

    /// <summary>The screens around a battle: the map, the loading screen, the results panel.</summary>
    public const int BattleScreenSeconds = 15;

    /// <summary>A press on a menu screen: a claim, a purchase, a spin of the wheel.</summary>
    public const int PressSeconds = 3;

    /// <summary>Revives a player pays gems for: only while the battle has had no revive yet; beaten again, it keeps its gems and tries the level afresh.</summary>
    public const int RevivesPerBattle = 1;

    /// <summary>Losses in a row on one level after which the player grinds won levels for the next hero.</summary>
    public const int LossesBeforeGrind = 3;

    /// <summary>The first day's session starts here; each later day's at the same hour.</summary>
    public static readonly DateTime FirstSession = new(2026, 3, 1, 18, 0, 0);
}
