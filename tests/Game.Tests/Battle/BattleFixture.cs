using System.Numerics;
using Harven.Game.Art;
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;
using Harven.Runtime.Hosting;
using Fighter = Harven.Game.Hero.Harven;

namespace Harven.Game.Tests.Battle;

/// <summary>
/// The battle scene opened on a fresh profile with a seeded random and a fixed clock, stepped to
/// its first frame (the fighter exists and has registered with the HUD). By default the arena is
/// quiet: no bosses and no pickup drops, so a test sees only what it does itself.
/// </summary>
internal sealed class BattleFixture
{
    public const int Seed = 7;

    private static readonly Lazy<GameData> Data = new(GameData.LoadShipped);


    private BattleFixture(HeadlessHost game) => Game = game;

    public static GameData GameData => Data.Value;

    public HeadlessHost Game { get; }

    public World World => Game.World;

    public GameUI UI => GameUI.instance!;

    public PlayerController Player => PlayerController.instance!;

    public Fighter Fighter => Player.harven!;

    /// <summary>Opens the battle; <paramref name="profile"/> writes the fresh profile first (heroes owned, beans).</summary>
    public static BattleFixture Open(Action? profile = null, bool quiet = true, int seed = Seed)
    {
        var services = new WorldServices
        {
            Settings = new MemorySettingsStore(),
            Random = new SeededRandom(seed),
            Clock = new FixedClock(new DateTime(2026, 6, 15, 12, 0, 0)),
        }.With(Data.Value).With(Fixtures.SharedClips.Audio);
        var game = new HeadlessHost(new SceneTable().Add(SceneIndex.Battle, "Battle", BattleScene.Build), services);
        profile?.Invoke();
        game.Open(SceneIndex.Battle);
        if (quiet) Silence(game.World);
        game.Step();
        return new BattleFixture(game);
    }

    /// <summary>Owns these heroes besides hero 0 and makes one of them the active hero.</summary>
    public static Action Owning(int active, params int[] heroes) => () =>
    {
        foreach (var id in heroes) GameManager.UpdateHeroUnlock(id);
        GameManager.HeroActive = active;
    };

    public void PressSkill(int skill) => Game.Press("Canvas/HUD/Skills/Skill_" + skill);

    public void PressBean() => Game.Press("Canvas/HUD/Bean");

    public void PressTarok() => Game.Press("Canvas/HUD/Tarok");

    /// <summary>Steps until the fighter has walked in to the start point.</summary>
    public void WalkIn() => Game.StepUntil(() => Fighter.Transform.Position == Fighter.target);

    /// <summary>Every live component of a type in the world.</summary>
    public List<T> All<T>() where T : Component
    {
        var found = new List<T>();
        foreach (var go in World.Objects)
            if (go.IsLive && !go.IsRemovalPending && go.GetComponent<T>() is { } c) found.Add(c);
        return found;
    }

    /// <summary>The explosions now showing, by template name.</summary>
    public List<GameObject> Explosions(string templateName)
    {
        var found = new List<GameObject>();
        var manager = ExplosionManager.instance!.Transform;
        for (var i = 0; i < manager.ChildCount; i++)
        {
            var go = manager.GetChild(i).GameObject;
            if (go.Name == templateName && !go.IsRemovalPending) found.Add(go);
        }
        return found;
    }

    /// <summary>A boss attack of the given tag at a point, carrying its damage; its own behaviour stays off.</summary>
    public GameObject BossAttack(string tag, Vector3 at, int damage, Vector2? box = null)
    {
        var go = World.CreateObject("boss attack " + tag);
        go.Tag = tag;
        go.Transform.Position = at;
        if (tag == ContactTags.SkillLaserBoss) go.AddComponent(new SkillLaserBoss { Damage = damage, Enabled = false });
        else go.AddComponent(new SkillSingleBoss { Damage = damage, Enabled = false });
        if (box is { } size) go.AddComponent(new BoxCollider2D { Size = size });
        else go.AddComponent(new CircleCollider2D { Radius = 0.2f });
        return go;
    }

    /// <summary>A pickup of the given tag lying on the fighter, without its drift.</summary>
    public GameObject PickupOnFighter(string tag)
    {
        var go = World.CreateObject("pickup " + tag);
        go.Tag = tag;
        go.Transform.Position = Fighter.HeroPoint;
        go.AddComponent(new CircleCollider2D { Radius = 0.2f });
        return go;
    }

    private static void Silence(World world)
    {
        ItemManager.instance!.Enabled = false;
        var bosses = BossController.instance;
        if (bosses != null && bosses.IsLive && bosses.World == world) bosses.GameObject.SetActive(false);
    }
}
