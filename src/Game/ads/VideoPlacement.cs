namespace Harven.Game.Ads;

/// <summary>Which offer asks for a rewarded video, as an ad network's placements tell its requests apart.</summary>
public enum VideoPlacement
{
    /// <summary>An offer the network does not tell apart from the others.</summary>
    Any,

    /// <summary>The defeat panel's free revive.</summary>
    Revive,
}
