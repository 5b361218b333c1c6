using Harven.Runtime;

namespace Harven.Game.Shell;

/// <summary>
/// Where the shop, the hero roster and the level map go back to: the running world's
/// <see cref="SceneNavigation"/>, so each run (each world) starts from zero.
/// </summary>
public static partial class GameManager
{
    public static int LastSceneShop
    {
        get => Navigation.LastSceneShop;
        set => Navigation.LastSceneShop = value;
    }

    public static int LastSceneLevel
    {
        get => Navigation.LastSceneLevel;
        set => Navigation.LastSceneLevel = value;
    }

    public static int LastSceneHero
    {
        get => Navigation.LastSceneHero;
        set => Navigation.LastSceneHero = value;
    }

    public static int IdShopReQuest
    {
        get => Navigation.IdShopReQuest;
        set => Navigation.IdShopReQuest = value;
    }

    /// <summary>The running world's navigation, made with the world's first look at it.</summary>
    public static SceneNavigation Navigation
    {
        get
        {
            var services = (World.Current ?? throw new InvalidOperationException("navigation belongs to the running world, and none is running")).Services;
            return services.Keep(static _ => new SceneNavigation());
        }
    }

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
}
