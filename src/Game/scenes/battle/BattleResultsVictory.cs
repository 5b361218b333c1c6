using Harven.Runtime.UI;
using Harven.Game.Controls;
using Harven.Game.Art;
using Harven.Game.BattleScreen;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The victory panel: the hero in a winning pose, the coins and the bonus paid, the x2 reward
/// button, and the ways out: home, heroes, replay and next level.
/// </summary>
internal static class BattleResultsVictory
{
    private const float Width = 880f;
    private const float Height = 520f;
    private const float ButtonsY = 188f;

    public static void Build(UiBuilder ui, GameObject canvas, GameUI view)
    {
        var win = BattleResults.Window(ui, canvas, "Win", "VICTORY!", Width, Height, "ui/rays");
        Stars(ui, win);
        var hero = ui.Node(win, "Winner", -250f, -30f);
        ui.Image(hero, "Glow", "fx/glow", 0f, 10f, 360f, 360f).Additive = true;
        var picture = ui.Picture(hero, "Picture", null, 0f, 0f, 340f, 372f);
        picture.PreserveAspect = true;
        view.HarvenWinImage = picture;
        view.HarvenWin = Pictures(ui.Art, GameManager.HeroActive);

        var pay = ui.Node(win, "Pay", 150f, 0f);
        ui.Label(pay, "Caption", "REWARD", 0f, -150f, 300f, 44f, 34f, BattleResults.Ink, outline: 0f);
        view.CoinWinText = BattleResults.CoinAmount(ui, pay, "Coins", -80f, -86f, 72f, 58f);
        ui.Label(pay, "BonusCaption", "BONUS", -110f, -10f, 140f, 40f, 30f, BattleResults.Ink, outline: 0f);
        view.CoinWinBonusText = BattleResults.CoinAmount(ui, pay, "Bonus", 0f, -10f, 46f, 38f);
        var x2 = ui.IconButton(win, "X2", "button/purple", "icon/video", 150f, 82f, 330f, 92f, "x2 REWARD", 36f);
        x2.GameObject.AddComponent(new Pulse { Amount = 0.03f, Speed = 4f });
        x2.AddListener(view.RewardX2Button);

        ui.Button(win, "Home", "button/blue", -300f, ButtonsY, 170f, 78f, "HOME", 32f).AddListener(view.HomeButton);
        ui.Button(win, "Hero", "button/orange", -115f, ButtonsY, 170f, 78f, "HEROES", 32f).AddListener(view.UpgradeHeroButton);
        ui.Button(win, "Replay", "button/yellow", 70f, ButtonsY, 170f, 78f, "REPLAY", 32f).AddListener(view.ReplayButton);
        var next = ui.IconButton(win, "Next", "button/green", "icon/play", 275f, ButtonsY, 210f, 88f, "NEXT", 38f);
        next.AddListener(view.NextButton);
        view.NextLevelButton = next.GameObject;
        var replay = win.Transform.Find("Replay")!.GameObject.GetComponent<Button>()!;
        // After the last level NEXT is hidden, and REPLAY is the way on.
        MenuFocus.Layer(win, () => MenuFocus.FirstShown(next, replay));
        view.Win = win;
    }

    private static void Stars(UiBuilder ui, GameObject win)
    {
        var stars = ui.Node(win, "Stars", 0f, -Height / 2f - 62f);
        for (var i = -1; i <= 1; i++)
        {
            var size = i == 0 ? 96f : 76f;
            var star = ui.Image(stars, "Star_" + (i + 1), "icon/star", i * 96f, i == 0 ? -14f : 6f, size, size);
            star.GameObject.AddComponent(new Pulse { Amount = 0.06f, Speed = 3f + i });
        }
    }

    // The hero the player chose, standing, mid-strike and flaring up; a hero this build has no
    // art for is shown as the first one.
    private static Sprite[] Pictures(ArtLibrary art, int hero)
    {
        if (!art.Has(CharacterNames.Frame(CharacterNames.HeroFrames(hero, CharacterNames.Idle), 0))) hero = 0;
        return
        [
            LastFrame(art, CharacterNames.HeroFrames(hero, CharacterNames.Idle), 0),
            LastFrame(art, CharacterNames.HeroCast(hero, 2), -1),
            LastFrame(art, CharacterNames.HeroFrames(hero, CharacterNames.Gong), -1),
        ];
    }

    // Frame n of a run, or its last frame for n = -1, without painting the rest of the run.
    private static Sprite LastFrame(ArtLibrary art, string prefix, int n)
    {
        if (n < 0)
        {
            n = 0;
            while (art.Has(CharacterNames.Frame(prefix, n + 1))) n++;
        }
        return art.Get(CharacterNames.Frame(prefix, n));
    }
}
