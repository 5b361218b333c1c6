/*
 * Builds the daily reward's window and prize popup and wires both to one RewardDaily. Add creates
 * that component first, fills its per-day arrays, then builds the widgets that read those arrays
 * or call its handlers, and attaches it to the root last, when its references are set. The balance
 * labels go to HomeUI instead. Both tables are indexed by day from 0, while names and captions
 * count from 1.
 */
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
/// The daily reward on the home screen: "DailyReward" with <see cref="RewardDaily"/>, its window
/// ("Panel": balances and the seven days, "Day1" to "Day7", each with its claimed mark) and the popup ("Reward").
/// </summary>
public static class DailyPanel
{
    /// <summary>Each day's prize kind (0 coins, 1 gems, 2 beans) and amount.</summary>
    public static readonly int[] PrizeKind = [0, 1, 2, 0, 1, 2, 1];
    /// <summary>
    /// Read together with PrizeKind at the same index: day 4 is index 3, kind 0 and amount 500, so
    /// 500 coins. Both need an entry for each of RewardDaily.Days.
    /// </summary>
    public static readonly int[] PrizeAmount = [200, 1, 3, 500, 2, 5, 5];

    private const float W = 1100f;
    private const float H = 620f;
    private static readonly Color32 Claimed = new(24, 120, 44, 170);

    public static RewardDaily Add(UiBuilder ui, GameObject canvas, HomeUI home, GameObject marker)
    {
        // Comes before the DayPage pictures are requested from the same library below.
        RewardArt.Register(ui.Art);
        var root = ui.Node(canvas, "DailyReward", 0f, 0f);
        var icons = RewardWidgets.PrizeIcons(ui.Art);
        var daily = new RewardDaily
        {
            RedNotiDaily = marker,
            idReward = [.. PrizeKind],
            AmountReward = [.. PrizeAmount],
            IconRewardSprite = new Sprite[RewardDaily.Days],
            IconDayRewardSprite = new Sprite[RewardDaily.Days],
            Confirm = new GameObject[RewardDaily.Days],
        };
        // Must run before AddDay, which takes its page and icon pictures from these two arrays.
        for (var i = 0; i < RewardDaily.Days; i++)
        {
            daily.IconRewardSprite[i] = icons[PrizeKind[i]];
            daily.IconDayRewardSprite[i] = ui.Art.Get(RewardArt.DayPage(i + 1));
        }

        var panel = RewardWidgets.Window(ui, root, "Panel", "DAILY REWARD", W, H);
        RewardWidgets.CloseButton(ui, panel, W, H).AddListener(daily.BackButton);
        var balances = RewardWidgets.Balances(ui, panel, 0f, -H / 2f + 100f, new Vector2(270f, 0f), daily.OpenShop);
        // Balances returns its labels in currency order: coin, gem, bean.
        home.CoinRewardDailyText = balances[0];
        home.GemRewardDailyText = balances[1];
        home.BeanRewardDailyText = balances[2];
        for (var i = 0; i < RewardDaily.Days; i++) daily.Confirm[i] = AddDay(ui, panel, i, daily);
        daily.DetailRewardDaily = panel;

        var popup = RewardWidgets.Prize(ui, root, "Reward", "DAILY REWARD");
        popup.Claim.AddListener(daily.ButtonComfirm);
        // The shared popup centres its icon; moving it 90 right makes room for the day's page 90
        // left. At widths 150 and 130 that leaves a gap of 40.
        popup.Icon.Transform.LocalPosition = new Vector3(90f, -40f, 0f);
        var page = ui.Picture(popup.Root, "DayIcon", null, -90f, -40f, 130f, 130f);
        page.PreserveAspect = true;
        daily.IconDayRewardImage = page;
        daily.IconRewardImage = popup.Icon;
        daily.AmountRewardText = popup.Amount;
        daily.AmountDayRewardText = ui.Label(popup.Root, "Day", "", 0f, -150f, 300f, 50f, 40f, RewardWidgets.Ink, outline: 0f);
        daily.Reward = popup.Root;
        return root.AddComponent(daily);
    }

    // Four days on the first row, three on the second; returns the day's claimed mark, hidden.
    private static GameObject AddDay(UiBuilder ui, GameObject panel, int i, RewardDaily daily)
    {
        // Each row is centred on the panel with a step of 250: days 1 to 4 sit at -375, -125, 125
        // and 375, days 5 to 7 at -250, 0 and 250. Y grows downward, so 170 is the lower row.
        var x = i < 4 ? (i - 1.5f) * 250f : (i - 5f) * 250f;
        var y = i < 4 ? -50f : 170f;
        var card = ui.Node(panel, "Day" + (i + 1), x, y);
        // Day 7, the last, gets a different card background.
        ui.Image(card, "Card", i == 6 ? "panel/light" : "panel/card", 0f, 0f, 220f, 200f);
        ui.Label(card, "Caption", "DAY " + (i + 1), 0f, -70f, 200f, 40f, 30f, RewardWidgets.Ink, outline: 0f);
        var pageImage = ui.Picture(card, "Page", daily.IconDayRewardSprite[i], -48f, -4f, 84f, 84f);
        pageImage.PreserveAspect = true;
        var icon = ui.Picture(card, "Icon", daily.IconRewardSprite[i], 50f, -4f, 80f, 80f);
        icon.PreserveAspect = true;
        ui.Label(card, "Amount", PrizeAmount[i].ToString(System.Globalization.CultureInfo.InvariantCulture), 0f, 66f, 200f, 44f, 38f,
            RewardWidgets.Ink, outline: 0f);
        // Added after the card's other children so it lies over them; its translucent panel is 16
        // smaller than the card each way, leaving a rim of 8.
        var mark = ui.Node(card, "Claimed", 0f, 0f, active: false);
        mark.AddComponent(new Panel { Color = Claimed, CornerRadius = 22f, Size = new Vector2(204f, 184f) });
        ui.Image(mark, "Check", "icon/check", 0f, 0f, 100f, 100f);
        return mark;
    }
}
