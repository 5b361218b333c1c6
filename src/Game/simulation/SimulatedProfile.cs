using Harven.Game.Shell;

namespace Harven.Game.Simulation;

/// <summary>Readies the running world's profile for a simulated battle, as a player who owns the hero and picked the level would have it.</summary>
public static class SimulatedProfile
{
    /// <param name="levelSelect">The 0-based level to play.</param>
    public static void Prepare(int heroId, int beans, int levelSelect)
    {
        if (!GameManager.CheckUnlockHero(heroId)) GameManager.UpdateHeroUnlock(heroId);
        GameManager.HeroActive = heroId;
        GameManager.Bean = beans;
        GameManager.LevelSelect = levelSelect;
        if (GameManager.LevelUnlock <= levelSelect) GameManager.LevelUnlock = levelSelect + 1;
    }
}
