using Harven.Game.Data;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.Scenes;
using Harven.Runtime.Sequences;
using Harven.Runtime.UI;

namespace Harven.Game.Shell;

/// <summary>
/// The loading overlay every navigating scene carries: it shows a tip, a hero and an enemy (into a
/// battle: the hero in play and the level's first boss), counts
/// a progress bar up in real time and lets the next scene in when it has finished.
/// </summary>
public sealed class LoadScene : Component
{
    private const int FixedSteps = 100;
    private const float FixedStepWait = 0.005f;
    private const int RandomSteps = 101;
    private const float Step = 0.01f;

    private static readonly string[] PercentTexts = MakePercentTexts();
    public static LoadScene? instance => LiveInstance.Current<LoadScene>();

    public Label Tips = null!;
    public Label Percent = null!;
    public Image Content = null!;
    public Image FigureImage = null!;
    public Image EnemyImage = null!;
    public GameObject Load = null!;
    public Sprite[] Figure = [];
    public Sprite[] Enemy = [];
    public string[] tip = [];

    /// <summary>The lengths, in real seconds, a random-pace load may take.</summary>
    public readonly float[] time = [0.5f, 1.0f, 1.5f, 2.0f];

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    /// <summary>Shows the overlay and loads the scene at a fixed pace: 100 steps of at least 0.005 s.</summary>
    public void LoadingSceneIsDone(int scene)
    {
        if (!Begin(scene)) return;
        StartSequence(IELoadSceneIsDone(scene));
    }

    /// <summary>Shows the overlay and loads the scene at a random pace: 101 steps over 0.5 to 2 s.</summary>
    public void LoadingSceneAsync(int scene)
    {
        if (!Begin(scene)) return;
        StartSequence(IELoadScenceAsync(scene));
    }

    private bool Begin(int scene)
    {
        // A screen this build has no scene for yet: its button loads nothing.
        if (!World.Scenes.Table.Has(scene)) return false;
        var random = World.Services.Random;
        if (tip.Length > 0) Tips.Text = tip[random.Range(0, tip.Length)];
        if (Figure.Length > 0) FigureImage.Sprite = Figure[random.Range(0, Figure.Length)];
        if (Enemy.Length > 0) EnemyImage.Sprite = Enemy[random.Range(0, Enemy.Length)];
        if (scene == SceneIndex.Battle) ShowTheFight();
        Load.SetActive(true);
        return true;
    }

    // On the way into a battle the card tells the truth: the hero the player fights with against
    // the level's first boss. The draws above still happen, so the random numbers run as before.
    private void ShowTheFight()
    {
        var hero = GameManager.HeroActive;
        if (hero >= 0 && hero < Figure.Length) FigureImage.Sprite = Figure[hero];
        var levels = World.Services.TryExtra<GameData>()?.Content.Levels.BossLevel;
        var level = GameManager.LevelSelect;
        if (levels == null || level < 0 || level >= levels.Length) return;
        var waves = levels[level].NumberWawe;
        if (waves.Length == 0 || waves[0].Wave.BossWave.Length == 0) return;
        var boss = waves[0].Wave.BossWave[0].IdBoss;
        if (boss >= 0 && boss < Enemy.Length) EnemyImage.Sprite = Enemy[boss];
    }

    private IEnumerator<Wait> IELoadSceneIsDone(int scene)
    {
        var load = Held(scene);
        for (var i = 0; i < FixedSteps; i++)
        {
            ProgressStep();
            yield return Wait.RealSeconds(FixedStepWait);
        }
        load.AllowSceneActivation = true;
    }

    private IEnumerator<Wait> IELoadScenceAsync(int scene)
    {
        var load = Held(scene);
        var picked = time[World.Services.Random.Range(0, time.Length)];
        for (var i = 0; i < RandomSteps; i++)
        {
            ProgressStep();
            yield return Wait.RealSeconds(picked / 100f);
        }
        load.AllowSceneActivation = true;
    }

    private SceneLoad Held(int scene)
    {
        var load = World.Scenes.LoadAsync(scene);
        load.AllowSceneActivation = false;
        return load;
    }

    private void ProgressStep()
    {
        Content.FillAmount += Step;
        Percent.Text = PercentTexts[(int)(Content.FillAmount * 100f)];
    }

    private static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (var i = 0; i < texts.Length; i++) texts[i] = i + "%";
        return texts;
    }
}
