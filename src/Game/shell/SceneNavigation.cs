namespace Harven.Game.Shell;

/// <summary>
/// Where the shop, the hero roster and the level map go back to, and the shop page asked for.
/// Kept in memory for one run: it lives in the world's services, so a new world starts from zero.
/// </summary>
public sealed class SceneNavigation
{
    public int LastSceneShop;

    public int LastSceneLevel;

    public int LastSceneHero;

    public int IdShopReQuest;
}
