/*
 * Builds the spin window and prize popup once, then leaves them to a single SpinManager, which Add
 * fills with data tables and handles to the built nodes. Each helper builds one part and passes on
 * just what the manager has to drive: the disc's transform, the lit power bars, the play area.
 * HomeUI gets the three balance labels. The prize arrays and sprites are indexed by wheel sector,
 * so they have to stay in step with WheelFace.
 */
using Harven.Game.Controls;
using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Menus;
using Harven.Game.Rewards;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Rewards;

/// <summary>
/// The lucky spin on the home screen: "LuckySpin" with <see cref="SpinManager"/>, its window ("Panel":
/// the wheel, the balances, the power bars and the play button) and the prize popup ("Reward").
/// </summary>
public static class SpinPanel
{
    public const float DiscDisplaySize = 400f;

    private const float W = 1080f;
    private const float H = 640f;
    private const float WheelX = -240f;
    private const float WheelY = 36f;
    private const float ColumnX = 290f;

    /// <summary>
    /// One colour per bar, weakest first; the length also sets how many bars are built. The seven
    /// entries go with WheelTuning's power levels, which run up to 7.
    /// </summary>
    private static readonly Color32[] BarColours =
    [
        new(92, 224, 74), new(150, 230, 60), new(205, 232, 52), new(255, 220, 50), new(255, 170, 40), new(255, 112, 40), new(245, 60, 50),
    ];

    public static SpinManager Add(UiBuilder ui, GameObject canvas, HomeUI home, GameObject marker)
    {
        RewardArt.Register(ui.Art);
        var root = ui.Node(canvas, "LuckySpin", 0f, 0f);
        var prizeIcons = RewardWidgets.PrizeIcons(ui.Art);
        // The spreads copy the shared tables, so a change the manager makes to its own copies
        // leaves WheelFace and WheelTuning as they were.
        var manager = new SpinManager
        {
            RedNotiSpin = marker,
            idReward = [.. WheelFace.PrizeKind],
            AmountReward = [.. WheelFace.PrizeAmount],
            RewardSprite = Sprites(prizeIcons),
            minCornor = WheelTuning.MinCornor(),
            maxCornor = WheelTuning.MaxCornor(),
            CornorSpin = [.. WheelTuning.CornorSpin],
            SpeedDefault = [.. WheelTuning.SpeedDefault],
        };

        var panel = RewardWidgets.Window(ui, root, "Panel", "LUCKY SPIN", W, H);
        RewardWidgets.CloseButton(ui, panel, W, H).AddListener(manager.BackButton);
        manager.Disc = AddWheel(ui, panel);
        var balances = RewardWidgets.Balances(ui, panel, ColumnX, -150f, new Vector2(0f, 66f), manager.OpenShop);
        home.CoinSpinText = balances[0];
        home.GemSpintext = balances[1];
        home.BeanSpinText = balances[2];
        ui.Label(panel, "Hint", "Hold to charge, let go to spin!", ColumnX, -34f, 460f, 40f, 28f, RewardWidgets.Ink, outline: 0f);
        manager.Power = AddPowerBars(ui, panel);
        AddPlayButton(ui, panel, manager);
        manager.SpinObject = panel;

        var popup = RewardWidgets.Prize(ui, root, "Reward", "YOU WON!");
        popup.Claim.AddListener(manager.ConfirmButton);
        manager.Reward = popup.Root;
        manager.RewardImage = popup.Icon;
        manager.RewardText = popup.Amount;
        return root.AddComponent(manager);
    }

    private static Transform AddWheel(UiBuilder ui, GameObject panel)
    {
        var wheel = ui.Node(panel, "Wheel", WheelX, WheelY);
        ui.Image(wheel, "Glow", "fx/glow", 0f, 0f, 560f, 560f).Additive = true;
        var disc = ui.Image(wheel, "Disc", RewardArt.Disc, 0f, 0f, DiscDisplaySize, DiscDisplaySize);
        // Scales the rim by the same factor as the disc, display size over art size, so the two
        // pictures still fit each other.
        var rimSize = DiscDisplaySize * WheelArt.RimSize / WheelArt.DiscSize;
        ui.Image(wheel, "Rim", RewardArt.Rim, 0f, 0f, rimSize, rimSize);
        ui.Image(wheel, "Pointer", RewardArt.Pointer, 0f, -rimSize / 2f + 14f, 64f, 80f);
        // Only the disc is handed over to be turned. The glow, rim and pointer are its siblings,
        // not its children, so they stay still.
        return disc.Transform;
    }

    private static GameObject[] AddPowerBars(UiBuilder ui, GameObject panel)
    {
        var row = ui.Node(panel, "Power", ColumnX, 34f);
        var bars = new GameObject[BarColours.Length];
        for (var i = 0; i < bars.Length; i++)
        {
            // Centres the row on its node: with seven bars the middle one (i = 3) is at 0 and the
            // ends are at -156 and 156.
            var x = (i - (bars.Length - 1) / 2f) * 52f;
            // Each bar is a little taller than the one before, so the row reads as rising power.
            var h = 46f + i * 5f;
            // Taking off half the height keeps the bottoms level at y = 20 while the tops climb,
            // from 46 high to 76. This unlit slot stays visible behind the lit bar, which starts
            // hidden.
            ui.Image(row, "Slot" + i, RewardArt.PowerOff, x, 20f - h / 2f, 42f, h);
            var lit = ui.Image(row, "Bar" + i, RewardArt.PowerOn, x, 20f - h / 2f, 42f, h);
            lit.Color = BarColours[i];
            lit.GameObject.SetActive(false);
            bars[i] = lit.GameObject;
        }
        return bars;
    }

    private static void AddPlayButton(UiBuilder ui, GameObject panel, SpinManager manager)
    {
        var play = ui.Image(panel, "Play", "button/play", ColumnX - 40f, 176f, 150f, 150f);
        play.GameObject.AddComponent(new Pulse { Amount = 0.03f, Speed = 4f });
        var area = play.GameObject.AddComponent(new PointerArea { Size = new Vector2(150f, 150f), Focusable = true });
        MenuFocus.Layer(panel, area);
        // Press and release are wired apart because holding charges the spin; a single click
        // listener could not tell how long the hold was.
        area.Pressed += _ => manager.MouseDownPlay();
        area.Released += _ => manager.MouseUpPlay();
        manager.PlayButton = area;
        var video = ui.Image(play.GameObject, "Video", "icon/video", 50f, -50f, 64f, 64f);
        video.GameObject.SetActive(false);
        manager.VideoImage = video.GameObject;
        manager.NumberSpinText = ui.Label(panel, "NumberSpin", "x 1", ColumnX + 110f, 176f, 140f, 70f, 56f, RewardWidgets.Gold, outline: 5f);
    }

    private static Sprite[] Sprites(Sprite[] byKind)
    {
        var sprites = new Sprite[WheelFace.Sectors];
        // Goes from sector to prize kind to icon, so sectors with the same kind share one sprite.
        for (var i = 0; i < sprites.Length; i++) sprites[i] = byKind[WheelFace.PrizeKind[i]];
        return sprites;
    }
}
