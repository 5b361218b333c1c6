using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Enemy;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Shell.Content;
using Harven.Game.Tests.Battle;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Audio;
using Harven.Runtime.Graphics;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;
using Harven.Runtime.Scenes;
using Harven.Runtime.Services;

namespace Harven.Game.Tests.Enemy;

/// <summary>
/// The bosses' side of a battle on its own: the wave controller with the real boss templates over a
/// level table the test writes, an audio player and explosions that write to one event log, a
/// stand-in hero point for the beams and a stand-in HUD whose victory writes to the debug log.
/// </summary>
internal sealed class EnemyFixture
{
    public const int Seed = 7;
    public const int SceneIndex = 5;

    /// <summary>Where the beams aim: the stand-in hero's reported point.</summary>
    public static readonly Vector3 HeroPoint = new(-3f, 0.5f, 0f);

    private EnemyFixture(HeadlessHost game, EventLog events, RecordingHost host, RecordingLog log)
    {
        Game = game;
        Events = events;
        Host = host;
        Log = log;
    }

    public HeadlessHost Game { get; }

    public World World => Game.World;

    public EventLog Events { get; }

    public RecordingHost Host { get; }

    public RecordingLog Log { get; }

    public BossController Controller => BossController.instance!;

    public static GameData Shipped => BattleFixture.GameData;

    /// <summary>A shipped template by name.</summary>
    public static ObjectTemplate Template(string name) => Shipped.Templates.Get(name);

    /// <summary>
    /// Opens the arena on a level table, by default the shipped boss kinds and move points, and
    /// steps its first frame, in which the first boss (or wave) comes.
    /// </summary>
    public static EnemyFixture Open(InformationBossLevel levels, InformationBoss? bosses = null, Vector3[]? movePoints = null,
        int level = 0, int seed = Seed, bool firstFrame = true)
    {
        var events = new EventLog();
        var host = new RecordingHost();
        var log = new RecordingLog();
        var services = new WorldServices
        {
            Settings = new MemorySettingsStore(), Random = new SeededRandom(seed), Audio = events, Host = host, Log = log,
        }.With(Shipped);
        var scenes = new SceneTable().Add(SceneIndex, "Arena", world =>
            Build(world, events, levels, bosses ?? Shipped.Content.Bosses, movePoints ?? BattleEnemySide.MovePoints));
        var game = new HeadlessHost(scenes, services);
        GameManager.LevelSelect = level;
        game.Open(SceneIndex);
        if (firstFrame) game.Step();
        return new EnemyFixture(game, events, host, log);
    }

    public static InformationBossLevel Level(params DetailWave[] waves) =>
        new() { BossLevel = [new InforBossLevel { NumberWawe = waves.Select(w => new InforWave { Wave = w }).ToArray() }] };

    public static DetailWave Wave(StypeBoss style, params InforBossWave[] bosses) => new() { stypeboss = style, BossWave = bosses };

    public static InforBossWave Record(int id = 0, int power = 100, int hp = 1000) => new() { IdBoss = id, Power = power, HeardPoint = hp };

    /// <summary>A boss table whose every kind has these stats and the attacks of boss kind 3 (all three).</summary>
    public static InformationBoss Kinds(float speed = 0.03f, float timeMove = 3f, float timeSkill = 2f, int skills = 3) => new()
    {
        Boss = Enumerable.Range(0, Shipped.Content.Bosses.Boss.Length).Select(_ => new BossInfor
        {
            NameBoss = "test", SpeedMove = speed, TimeMove = timeMove, TimeSkill = timeSkill,
            Skill = Enumerable.Range(0, skills).Select(k => ContentNames.BossSkillTemplate(3, k)).ToArray(),
        }).ToArray(),
    };

    /// <summary>The bosses alive now, in spawn order.</summary>
    public List<Boss> Bosses() =>
        World.Objects.Where(o => o.IsLive && !o.IsRemovalPending).Select(o => o.GetComponent<Boss>()).OfType<Boss>().ToList();

    public Boss Boss => Bosses().Single();

    /// <summary>The point the boss's trigger area is centred on.</summary>
    public static Vector3 BodyOf(Boss boss) => boss.Transform.Position + new Vector3(0f, 1f, 0f);

    /// <summary>
    /// A hero projectile of the given tag lying still at a point with its damage; a "SkillZelq"
    /// collider sits on a child of the strike that carries the damage.
    /// </summary>
    public GameObject HeroShot(string tag, Vector3 at, int damage)
    {
        var go = World.CreateObject("hero shot " + tag);
        go.Transform.Position = at;
        switch (tag)
        {
            case ContactTags.SkillSingleHero: go.AddComponent(new SkillSingleHero { Damage = damage, Enabled = false }); break;
            case ContactTags.SkillSingleTargetHero: go.AddComponent(new SkillSingleTargetHero { Damage = damage, Enabled = false }); break;
            case ContactTags.SkillLaserHero: go.AddComponent(new SkillLaser { Damage = damage, Enabled = false }); break;
            default: go.AddComponent(new SkillTargetHero { Damage = damage, Enabled = false }); break;
        }
        var holder = go;
        if (tag == ContactTags.SkillZelq) holder = World.CreateObject("strike part", go.Transform);
        holder.Tag = tag;
        holder.AddComponent(new CircleCollider2D { Radius = 0.2f });
        return go;
    }

    /// <summary>A single hero shot on the boss, and the frame in which it lands.</summary>
    public void Hit(Boss boss, int damage)
    {
        HeroShot(ContactTags.SkillSingleHero, BodyOf(boss), damage);
        Game.Step();
    }

    /// <summary>Ends the boss at once with a lethal hit, outside the contact pass.</summary>
    public static void Kill(Boss boss) => boss.ShowDamageTake(boss.HPLive);

    /// <summary>The fill of the boss's HP bar, rounded to the drain's steps.</summary>
    public static float Fill(Boss boss) => MathF.Round(boss.ContentHP.FillAmount, 4);

    private static void Build(World world, EventLog events, InformationBossLevel levels, InformationBoss bosses, Vector3[] movePoints)
    {
        AudioPlayer(world);
        var explosions = new ExplosionManager { Exploision = new ObjectTemplate[3] };
        for (var kind = Explosion.SkillSingle; kind <= Explosion.Die; kind++) explosions.Exploision[(int)kind] = Logged(events, "explosion " + kind);
        world.CreateObject("ExplosionManager").AddComponent(explosions);
        var hero = world.CreateObject("PlayerController").AddComponent(new PlayerController { Enabled = false });
        hero.PossitionHero(HeroPoint - Vector3.UnitY);
        world.CreateObject("GameUI").AddComponent(new GameUI { Enabled = false });

        var root = world.CreateObject("BossController");
        var create = world.CreateObject("CreatePossision", root.Transform);
        create.Transform.LocalPosition = BattleEnemySide.BossCreatePoint;
        var points = movePoints.Select((p, i) =>
        {
            var point = world.CreateObject("Possition_" + i, root.Transform);
            point.Transform.LocalPosition = p;
            return point.Transform;
        }).ToArray();
        root.AddComponent(new BossController
        {
            CreatePossision = create.Transform,
            Boss = Enumerable.Range(0, bosses.Boss.Length).Select(id => Shipped.Templates.Get(ContentNames.BossTemplate(id))).ToArray(),
            Possition = points,
            DamageTakeText = Logged(events, "number", withLabel: true),
            InforLeveBoss = levels,
            InforBoss = bosses,
        });
    }

    private static ObjectTemplate Logged(EventLog events, string line, bool withLabel = false) => new(line, root =>
    {
        events.Add(line);
        if (withLabel) root.World.CreateObject("Label", root.Transform).AddComponent(new WorldText());
        root.AddComponent(new DestroyMySeft { TimeDestroy = 0.5f });
    });

    private static void AudioPlayer(World world)
    {
        var root = world.CreateObject("AudioManager");
        var music = root.AddComponent(new AudioSource { Loop = true });
        var tracks = Enum.GetValues<AudioMusic>().Select(m => Clip("music " + m)).ToArray();
        var sounds = Enum.GetValues<AudioSound>().Select(s => root.AddComponent(new AudioSource { Clip = Clip("sound " + s) })).ToArray();
        root.AddComponent(new AudioManager { Music = music, MusicBackground = tracks, Sound = sounds });
    }

    private static AudioClip Clip(string name) => new(name, new short[8000], 8000);
}
