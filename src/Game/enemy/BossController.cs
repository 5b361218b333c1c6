using System.Numerics;
using Harven.Game.Ads;
using Harven.Game.BattleScreen;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Shell.Content;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Enemy;

/// <summary>
/// Turns the selected level's waves into bosses: spawns the current wave's bosses, counts their
/// deaths, moves on to the next wave and, after the last one, runs the victory. Also keeps the
/// arena's move points and the aim point the hero's aimed projectiles fly at.
/// </summary>
public sealed class BossController : Component
{
    public const float VictoryDelay = 1.5f;

    /// <summary>The published single instance, while it is live in the running world.</summary>
    public static BossController? instance => LiveInstance.Current<BossController>();

    public int CouterWaweCreate;
    public int CouterBossCreate;
    public int CouterBossDie;
    public int totalBoss;
    public int totalWawe;
    public Vector3 PossitionBoss;
    public Transform CreatePossision = null!;

    /// <summary>Boss templates, indexed by a wave record's boss id.</summary>
    public ObjectTemplate[] Boss = [];

    /// <summary>Move points the bosses walk between.</summary>
    public Transform[] Possition = [];

    /// <summary>The floating damage number; its first child carries the label.</summary>
    public ObjectTemplate DamageTakeText = null!;

    /// <summary>The fall of a showpiece level's champion; none, and champions fall like any boss.</summary>
    public ObjectTemplate? ChampionFall;

    public InformationBossLevel InforLeveBoss = new();
    public InformationBoss InforBoss = new();

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    protected override void Start()
    {
        totalWawe = Level.NumberWawe.Length;
        totalBoss = CurrentWave.BossWave.Length;
        CreateBoss();
    }

    /// <summary>Spawns the current wave's next boss, or all of its bosses when they come together.</summary>
    public void CreateBoss()
    {
        var wave = CurrentWave;
        if (wave.stypeboss == StypeBoss.None)
        {
            SpawnBoss(wave);
            CouterBossCreate++;
            return;
        }
        for (var i = 0; i < totalBoss; i++)
        {
            SpawnBoss(wave);
            CouterBossCreate++;
        }
    }

    /// <summary>Counts a boss's death: brings the next boss or the next wave, or starts the victory.</summary>
    public void BossDie()
    {
        CouterBossDie++;
        var wave = CurrentWave;
        if (wave.stypeboss == StypeBoss.None && CouterBossDie < totalBoss)
        {
            CreateBoss();
            return;
        }
        if (CouterBossDie != totalBoss) return;
        if (CouterWaweCreate < totalWawe - 1)
        {
            CouterBossCreate = 0;
            CouterBossDie = 0;
            CouterWaweCreate++;
            totalWawe = Level.NumberWawe.Length;
            totalBoss = CurrentWave.BossWave.Length;
            CreateBoss();
            return;
        }
        AudioManager.instance?.PlayMusic(AudioMusic.Victoria);
        StartSequence(WaitRequest());
    }

    /// <summary>The victory: a pause in game time, the host's full-screen ad, then the victory panel.</summary>
    public IEnumerator<Wait> WaitRequest()
    {
        yield return Wait.Seconds(VictoryDelay);
        MyAdvertisement.Swallow(MyAdvertisement.ShowFullNormal);
        Time.TimeScale = 0f;
        LiveInstance.Current(GameUI.instance)?.Victoria();
    }

    /// <summary>Move point <paramref name="value"/>, lowered by 1 on y to a boss's reference point.</summary>
    public Vector3 GetPossition(int value)
    {
        return BattleLayout.FeetUnder(Possition[value].Position);
    }

    public int GetLenghPossition() => Possition.Length;

    /// <summary>Stores the moving boss's position raised by 1 on y as the aim point.</summary>
    public void SetPossitionBoss(Vector3 target) => PossitionBoss = BattleLayout.BodyCentreOf(target);

    /// <summary>The aim point of the hero's aimed projectiles; (0, 0, 0) until a boss has moved.</summary>
    public Vector3 GetPossitionBoss() => PossitionBoss;

    // The level is looked up afresh each time: the selection lives in the profile, not here.
    private InforBossLevel Level => InforLeveBoss.BossLevel[GameManager.LevelSelect];

    private DetailWave CurrentWave => Level.NumberWawe[CouterWaweCreate].Wave;

    private void SpawnBoss(DetailWave wave)
    {
        var record = wave.BossWave[CouterBossCreate];
        var spawned = Instantiate(Boss[record.IdBoss], BattleLayout.FeetUnder(CreatePossision.Position), 0f, Transform);
        var boss = spawned.GetComponent<Boss>()!;
        boss.Power = record.Power;
        boss.HP = record.HeardPoint;
        boss.isChampion = IsChampionNext;
    }

    // A showpiece (every fifth level) ends on a wave led by its champion, the wave's first boss.
    private bool IsChampionNext =>
        (GameManager.LevelSelect + 1) % 5 == 0 && CouterWaweCreate == Level.NumberWawe.Length - 1 && CouterBossCreate == 0;
}
