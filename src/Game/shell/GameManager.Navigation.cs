namespace Harven.Game.Shell;

/// <summary>
/// Where the shop, the hero roster and the level map go back to. Kept in memory only, for the
/// whole run; <see cref="ResetNavigation"/> starts a new run (a new world) from zero.
/// </summary>
public static partial class GameManager
{
    public static int LastSceneShop { get; set; }

    public static int LastSceneLevel { get; set; }

    public static int LastSceneHero { get; set; }

    public static int IdShopReQuest { get; set; }

    public static void OpenShop(int lastscene, int idshop)
    {
        LastSceneShop = lastscene;
        IdShopReQuest = idshop;
        LoadScene.instance?.LoadingSceneIsDone(SceneIndex.Shop);
    }

    public static void OpenLevel(int lastscene)
    {
        LastSceneLevel = lastscene;
        LoadScene.instance?.LoadingSceneIsDone(SceneIndex.LevelMap);
    }

    public static void OpenHero(int lastscene)
    {
        LastSceneHero = lastscene;
        LoadScene.instance?.LoadingSceneIsDone(SceneIndex.HeroRoster);
    }

    /// <summary>Sets the four navigation members back to 0, as at process start.</summary>
    public static void ResetNavigation()
    {
        LastSceneShop = 0;
        LastSceneLevel = 0;
        LastSceneHero = 0;
        IdShopReQuest = 0;
    }
}
