namespace Harven.Game.Ads;

/// <summary>
/// A stand-in network's fill policy: like a real network it does not fill every request. The revive
/// placement is filled for at most one video per battle; every other offer is left to the cooldowns
/// the game gives it.
/// </summary>
public sealed class ReviveFill
{
    public const int VideosPerBattle = 1;

    private int revivesShown;

    /// <summary>A battle has opened: its revive placement is filled afresh.</summary>
    public void NewBattle() => revivesShown = 0;

    public bool IsFilled(VideoPlacement placement) => placement != VideoPlacement.Revive || revivesShown < VideosPerBattle;

    /// <summary>A video of the placement went on screen; watched to the end or not, it used the fill.</summary>
    public void Shown(VideoPlacement placement)
    {
        if (placement == VideoPlacement.Revive) revivesShown++;
    }
}
