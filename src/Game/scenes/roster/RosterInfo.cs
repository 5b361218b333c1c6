/*
 * Builds both cards in the same place under one node, with the stats card showing first. The stat
 * labels go to HeroManager, while the skill icons, skill names and both cards go to HeroUI, whose
 * ChangeButton listens to the tab. Value and name labels start empty and skill pictures start
 * without a sprite, so the rows show no hero data until these are filled. Card and Row give both
 * cards the same frame and row spacing.
 */
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Roster;

/// <summary>
/// The right-hand card: the shown hero's stats or its skills, and the tab button above it that
/// switches between the two. Each card carries the tab's caption naming the other card.
/// </summary>
internal static class RosterInfo
{
    /// <summary>
    /// The Info node stands at this x and at y = 0, so x values inside it are offsets from the
    /// card's centre, while y values count from the canvas's own zero.
    /// </summary>
    private const float CentreX = 1015f;
    private const float TabY = 142f;
    private const float CardY = 388f;
    private const float FirstRowY = 276f;
    /// <summary>
    /// Rows are 56 high, so 62 leaves a gap of 6. Five rows are centred from 276 to 524 and end at
    /// 552; a sixth would end at 614, past the panel's bottom edge at 594.
    /// </summary>
    private const float RowPitch = 62f;

    private static readonly Color32 Gold = new(255, 214, 90);
    /// <summary>
    /// The order is tied to the label assignments in Stats: HP, KI, power, evolution, price. Moving
    /// an icon without its label would put it beside the wrong value.
    /// </summary>
    private static readonly string[] StatIcons = ["icon/heart", "icon/ki", "icon/sword", "icon/star", "icon/coin"];

    public static void Add(UiBuilder ui, GameObject canvas, HeroManager manager, HeroUI heroUi)
    {
        var info = ui.Node(canvas, "Info", CentreX, 0f);
        var tab = ui.Button(info, "Switch", "button/purple", 0f, TabY, 300f, 66f);
        tab.AddListener(heroUi.ChangeButton);
        heroUi.ChangeButtonImage = tab.GameObject.GetComponent<Image>()!;
        heroUi.InforHeroSpr = ui.Art.Get("button/purple");
        heroUi.SkillHeroSpr = ui.Art.Get("button/blue");
        heroUi.LockSkillSpr = ui.Art.Get("icon/lock");

        heroUi.InforHero = Stats(ui, info, manager);
        heroUi.SkillHero = Skills(ui, info, heroUi);
        // With both cards active their captions would overlap on the tab. The tab is built with
        // the purple sprite, the one given as InforHeroSpr, to go with the stats card being open.
        heroUi.SkillHero.SetActive(false);
    }

    private static GameObject Stats(UiBuilder ui, GameObject info, HeroManager manager)
    {
        var card = Card(ui, info, "Stats", "HERO STATS", "SKILLS");
        var labels = new Label[StatIcons.Length];
        for (var i = 0; i < labels.Length; i++)
        {
            var row = Row(ui, card, "Stat" + i, i);
            ui.Image(row, "Icon", StatIcons[i], -178f, 0f, 50f, 50f);
            labels[i] = ui.Label(row, "Value", "", 30f, 0f, 340f, 50f, 34f, align: TextAlign.Left);
        }
        manager.HPText = labels[0];
        manager.KIText = labels[1];
        manager.PowerText = labels[2];
        manager.EvolutionText = labels[3];
        manager.PriceText = labels[4];
        return card;
    }

    private static GameObject Skills(UiBuilder ui, GameObject info, HeroUI heroUi)
    {
        var card = Card(ui, info, "Skills", "SKILLS", "STATS");
        var icons = new Image[HeroSkillCaptions.Slots];
        var names = new Label[HeroSkillCaptions.Slots];
        for (var i = 0; i < icons.Length; i++)
        {
            var row = Row(ui, card, "Skill" + i, i);
            icons[i] = ui.Picture(row, "Icon", null, -178f, 0f, 56f, 56f);
            icons[i].PreserveAspect = true;
            names[i] = ui.Label(row, "Name", "", 30f, 0f, 340f, 50f, 32f, align: TextAlign.Left);
        }
        heroUi.IconSkill = icons;
        heroUi.NameSkill = names;
        return card;
    }

    // The caption sits on the tab, which lies outside the card, so it shows whichever card is open.
    private static GameObject Card(UiBuilder ui, GameObject info, string name, string title, string tabCaption)
    {
        var card = ui.Node(info, name, 0f, 0f);
        ui.Label(card, "TabCaption", tabCaption, 0f, TabY - 4f, 280f, 50f, 34f);
        ui.Image(card, "Panel", "panel/main", 0f, CardY, 480f, 412f);
        ui.Label(card, "Title", title, 0f, CardY - 168f, 400f, 50f, 36f, Gold, outline: 4f);
        return card;
    }

    private static GameObject Row(UiBuilder ui, GameObject card, string name, int index)
    {
        var row = ui.Node(card, name, 0f, FirstRowY + index * RowPitch);
        ui.Image(row, "Back", "panel/dark", 0f, 0f, 420f, 56f);
        return row;
    }
}
