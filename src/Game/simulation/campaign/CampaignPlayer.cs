using Harven.Game.Art;
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Shell;
using Harven.Runtime.Services;
using Harven.Runtime.Hosting;

namespace Harven.Game.Simulation.Campaign;

/// <summary>
/// Plays the whole game from a fresh profile, day by day, as a player would: the daily reward and
/// the lucky spin at the start of each session, the videos whenever their cooldowns allow (when the
/// strategy watches), the newest open level with the best hero owned (or the one
/// <see cref="CampaignSetup.FieldBelow"/> places below it, to transform up), the pilot in the battle.
/// Every screen is the real one, in a world of its own on the one profile and the one local clock,
/// which moves by what each step takes.
/// </summary>
/// <remarks>
/// Buying rule: the next hero (one id above the best owned; prices and stats rise with the id) as
/// soon as the coins pay for it, and it fights at once (fielded, or transformed into from the hero
/// below it). A lost level is retried, reviving with gems whenever they pay for it; after
/// <see cref="CampaignSetup.LossesBeforeGrind"/> losses in a row the player replays the highest won
/// level until the next hero is bought (after a battle or with the morning's rewards), then tries
/// again; a grind battle lost moves the grind one level down, so a level won once by luck cannot hold the
/// player for ever.
/// </remarks>
public sealed class CampaignPlayer
{
    private readonly GameData data;
    private readonly GameAudio audio;
    private readonly CampaignSetup setup;
    private readonly MemorySettingsStore profile = new();
    private readonly FixedClock clock = new(CampaignSetup.FirstSession);
    private readonly CampaignAds ads;
    private readonly CampaignStore store = new();
    private readonly BalanceRunner runner;
    private readonly CampaignScreens screens;
    private CampaignDay today = new(1);
    private DateTime lastVideos = DateTime.MinValue;
    private (int Coin, int Gem, int Bean) balance;
    private int worlds;
    private int levelsWon;
    private int videosRefused;
    private readonly List<int> purchases = new();

    public CampaignPlayer(GameData data, GameAudio audio, CampaignSetup setup)
    {
        this.data = data;
        this.audio = audio;
        this.setup = setup;
        ads = new CampaignAds(setup.Strategy == CampaignStrategy.Videos);
        runner = new BalanceRunner(data, audio);
        screens = new CampaignScreens(this);
    }

    /// <summary>The profile the campaign plays on, fresh at the start.</summary>
    public ISettingsStore Profile => profile;

    /// <summary>Called after every battle with the day and the levels won so far.</summary>
    public Action<int, int>? Progress { get; set; }

    /// <summary>Called after every battle with the day, the hero that fought, whether it was a grind battle, and how it went (revives summed in).</summary>
    public Action<CampaignBattle>? Fought { get; set; }

    internal bool Watches => setup.Strategy == CampaignStrategy.Videos;

    private int LevelCount => data.Content.Levels.BossLevel.Length;

    private int HeroCount => data.Content.Heroes.Hero.Length;

    public CampaignReport Play()
    {
        var report = new CampaignReport(setup, LevelCount);
        Array.Fill(report.HeroAtLevel, -1);
        Open(SceneIndex.Home);
        balance = Balance();
        int lossesInRow = 0, grindLevel = 0;
        var grinding = false;
        for (var day = 1; day <= setup.Days && !report.Finished; day++)
        {
            today = new CampaignDay(day);
            clock.Now = CampaignSetup.FirstSession.AddDays(day - 1);
            var sessionEnd = clock.Now.AddMinutes(setup.MinutesPerDay);
            var start = clock.Now;
            screens.DailyAndSpin();
            VideosIfCooled();
            // The coins of the daily reward and the spin may buy the hero a grind was saving for.
            if (BuyHeroes() && grinding) (grinding, lossesInRow) = (false, 0);
            while (clock.Now < sessionEnd && !report.Finished)
            {
                var level = grinding ? grindLevel : Math.Min(GameManager.LevelUnlock, LevelCount);
                var newest = !grinding;
                var won = Battle(level, grinding, report);
                report.Battles++;
                today.Battles++;
                if (grinding)
                {
                    report.GrindBattles++;
                    today.GrindBattles++;
                    // A level won once by luck may not pay twice: one lost grind battle moves the grind a level down.
                    if (!won) grindLevel = Math.Max(1, grindLevel - 1);
                }
                else
                {
                    report.Attempts[level - 1]++;
                    lossesInRow = won ? 0 : lossesInRow + 1;
                }
                if (won && newest)
                {
                    today.LevelsWon++;
                    report.LevelsFinished = GameManager.LevelUnlock - 1;
                    levelsWon = report.LevelsFinished;
                    report.HeroAtLevel[level - 1] = GameManager.HeroActive;
                }
                var bought = BuyHeroes();
                if (grinding && bought) (grinding, lossesInRow) = (false, 0);
                else if (!grinding && lossesInRow >= CampaignSetup.LossesBeforeGrind && CanGrind())
                    (grinding, grindLevel) = (true, GameManager.LevelUnlock - 1);
                VideosIfCooled();
                Progress?.Invoke(day, report.LevelsFinished);
            }
            today.PlaySeconds = (int)(clock.Now - start).TotalSeconds;
            today.HeroesOwned = GameManager.NumberHeroUnlock;
            today.LevelsDone = report.LevelsFinished;
            today.VideosWatched = ads.Watched - report.Days.Sum(static d => d.VideosWatched);
            report.PlaySeconds += today.PlaySeconds;
            report.Days.Add(today);
        }
        report.PacksAsked = store.Asked;
        report.LevelsAtPurchase.AddRange(purchases);
        return report;
    }

    // Grinding needs a won level to replay and a hero left to save for.
    private bool CanGrind() => GameManager.LevelUnlock > 1 && BestOwned() + 1 < HeroCount;

    private bool Battle(int level, bool grind, CampaignReport report)
    {
        var game = Open(SceneIndex.Battle, () =>
        {
            GameManager.HeroActive = Fielded();
            GameManager.LevelSelect = level - 1;
        });
        var seed = unchecked(setup.Seed * 100003 + worlds);
        var budget = BeanBudget(level, grind, report);
        var beansBefore = GameManager.Bean;
        var fought = runner.Fly(game, level, Setup(seed, budget), seed);
        var seconds = fought.GameSeconds;
        var kiWait = fought.LongestKiWait;
        var transforms = fought.Transforms;
        int videoRevives = 0, gemRevives = 0;
        videosRefused = 0;
        while (fought.Outcome == BattleOutcome.Lost && GameUI.instance is { } ui && ui.Lose is { ActiveSelf: true })
        {
            var price = ui.UseGem;
            var revive = Revive(game, ui, videoRevives + gemRevives < CampaignSetup.RevivesPerBattle);
            if (revive == ReviveKind.None) break;
            if (revive == ReviveKind.Video) videoRevives++;
            else gemRevives++;
            fought = runner.Fly(game, level, Setup(seed, budget - (beansBefore - GameManager.Bean)), seed + price + videoRevives * 7919);
            seconds += fought.GameSeconds;
            kiWait = MathF.Max(kiWait, fought.LongestKiWait);
            transforms += fought.Transforms;
        }
        Spend((int)MathF.Ceiling(seconds) + CampaignSetup.BattleScreenSeconds);
        Tally();
        var won = fought.Outcome == BattleOutcome.Won;
        var beans = beansBefore - GameManager.Bean;
        report.Note(new CampaignBattle(today.Day, level, GameManager.HeroActive, grind, fought.Outcome, seconds, videoRevives + gemRevives, beans)
        {
            VideoRevives = videoRevives,
            GemRevives = gemRevives,
            VideosRefused = videosRefused,
            LongestKiWait = kiWait,
            Transforms = transforms,
            FirstTry = !grind && report.Attempts[level - 1] == 0,
        });
        Fought?.Invoke(report.LastBattle);
        // When the hero and the last boss fall together both panels open, the defeat's on top: no x2 to press then.
        if (won && Watches && game.World.Find("Canvas/Win/X2") is { ActiveInHierarchy: true } && GameUI.instance?.Lose is not { ActiveSelf: true })
        {
            game.Press("Canvas/Win/X2");
            if (WatchVideo())
            {
                game.Press("Canvas/Reward/Claim");
                Tally();
            }
        }
        return won;
    }

    private SimulationSetup Setup(int seed, int beanBudget) =>
        new(GameManager.HeroActive, Seed: seed, Pilot: setup.Pilot, BeanBudget: Math.Max(0, beanBudget));

    // A player keeps its beans for the hard fights: one for a new level, two for a showpiece or a
    // level it lost before, none for a replay.
    private static int BeanBudget(int level, bool grind, CampaignReport report)
    {
        if (grind) return 0;
        return level % 5 == 0 || report.Attempts[level - 1] > 0 ? 2 : 1;
    }

    private enum ReviveKind { None, Video, Gem }

    // The free video whenever the defeat panel offers it and the network fills it; gems, while they
    // pay for the rising price, only for the battle's first revive.
    private ReviveKind Revive(HeadlessHost game, GameUI ui, bool mayPayGems)
    {
        if (Watches)
        {
            game.Press("Canvas/Lose/Video");
            if (WatchVideo())
            {
                game.Step();
                return ReviveKind.Video;
            }
            videosRefused++;
        }
        if (!mayPayGems || GameManager.Gem < ui.UseGem) return ReviveKind.None;
        game.Press("Canvas/Lose/Gem");
        return ReviveKind.Gem;
    }

    // The next hero as soon as it is affordable, as many as the coins pay for.
    private bool BuyHeroes()
    {
        var bought = false;
        for (var next = BestOwned() + 1; next < HeroCount && GameManager.Coin >= data.Content.Heroes.Hero[next].Price; next++)
        {
            if (!screens.Buy(next)) break;
            bought = true;
            purchases.Add(levelsWon);
        }
        return bought;
    }

    private void VideosIfCooled()
    {
        if (!Watches || (clock.Now - lastVideos).TotalSeconds < Rewards.Cooldown.VideoSeconds) return;
        lastVideos = clock.Now;
        screens.Videos();
    }

    // The owned hero the set number of places below the best in the unlock list (the free hero at the
    // least): the pilot transforms up from it, each step with full bars and a shield.
    private int Fielded() => GameManager.GetHeroUnlock(Math.Max(0, GameManager.NumberHeroUnlock - 1 - setup.FieldBelow));

    private int BestOwned()
    {
        for (var id = HeroCount - 1; id > 0; id--)
            if (GameManager.CheckUnlockHero(id)) return id;
        return 0;
    }

    /// <summary>Opens a screen in a fresh world on the campaign's profile and clock, as a player's next visit to it.</summary>
    internal HeadlessHost Open(int scene, Action? before = null)
    {
        var services = new WorldServices
        {
            Settings = profile,
            Random = new SeededRandom(unchecked(setup.Seed * 7919 + worlds++)),
            Clock = clock,
        }.With(data).With(audio).With<Ads.IAdsNetwork>(ads).With<Ads.IStoreFront>(store);
        var game = new HeadlessHost(GameApp.CreateScenes(), services);
        before?.Invoke();
        game.Open(scene);
        game.Step();
        return game;
    }

    /// <summary>Lets a video run its length and closes it watched; false when none was showing.</summary>
    internal bool WatchVideo()
    {
        if (!ads.IsShowing) return false;
        Spend(CampaignSetup.VideoSeconds);
        ads.Finish();
        return true;
    }

    internal void Spend(int seconds) => clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Books the balances' change since the last tally into the day: a rise as earned, a fall as spent.</summary>
    internal void Tally()
    {
        var now = Balance();
        Book(now.Coin - balance.Coin, v => today.CoinsEarned += v, v => today.CoinsSpent += v);
        Book(now.Gem - balance.Gem, v => today.GemsEarned += v, v => today.GemsSpent += v);
        Book(now.Bean - balance.Bean, v => today.BeansEarned += v, v => today.BeansSpent += v);
        balance = now;
    }

    private static void Book(int change, Action<int> earned, Action<int> spent)
    {
        if (change > 0) earned(change);
        else if (change < 0) spent(-change);
    }

    private static (int Coin, int Gem, int Bean) Balance() => (GameManager.Coin, GameManager.Gem, GameManager.Bean);
}
