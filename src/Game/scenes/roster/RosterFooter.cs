/*
 * Builds the roster's bottom row and wires it up. HeroManager gets the buy button's object, image
 * and caption, along with the two sprites for its two uses, and HeroActiveBadge gets the button
 * and the badge. HeroUI only supplies the shop listener.
 */
using Harven.Game.Menus;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Roster;

/// <summary>
/// The bottom row: the buy / make-active button under the figure (a "selected" badge in its place
/// while the shown hero is the active one), the shop and the play button.
/// </summary>
internal static class RosterFooter
{
    private const float ButtonY = 662f;

    public static void Add(UiBuilder ui, GameObject canvas, HeroManager manager, HeroUI heroUi)
    {
        var footer = ui.Node(canvas, "Footer", 0f, 0f);
        var badge = ActiveBadge(ui, footer);

        // The name is also part of a path: RosterScene looks up "Footer/MutiButton" to lead focus
        // here from the grid, so the two must change together.
        var muti = ui.Button(footer, "MutiButton", "button/orange", RosterStage.CentreX, ButtonY, 250f, 80f, "Buy", 40f);
        muti.AddListener(manager.MutiButton);
        manager.MutiButtonObject = muti.GameObject;
        manager.MutiButtonImage = muti.GameObject.GetComponent<Image>()!;
        // Relies on the button having a child called "Caption"; without it this line fails while
        // the scene is being built.
        manager.MutiButtonText = muti.GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!;
        manager.BuySprite = ui.Art.Get("button/orange");
        manager.ActiveSprite = ui.Art.Get("button/green");
        footer.AddComponent(new HeroActiveBadge { Button = muti.GameObject, Badge = badge });

        // The 0 is the shop tab to open, the coins.
        ui.RoundButton(footer, "Shop", "button/round_purple", "icon/shop", 880f, 650f, 84f, "SHOP").AddListener(heroUi.OpenShop, 0);
        var play = ui.IconButton(footer, "Play", "button/green", "icon/play", 1100f, ButtonY, 300f, 88f, "PLAY", 44f);
        play.AddListener(manager.PlayButton);
        play.GameObject.AddComponent(new Pulse { Amount = 0.025f, Speed = 3f });
    }

    private static GameObject ActiveBadge(UiBuilder ui, GameObject footer)
    {
        // Has the same centre as the button, so either can stand in the other's place.
        var badge = ui.Node(footer, "ActiveBadge", RosterStage.CentreX, ButtonY);
        ui.Image(badge, "Back", "panel/dark", 0f, 0f, 250f, 64f);
        ui.Image(badge, "Check", "icon/check", -88f, 0f, 46f, 46f);
        ui.Label(badge, "Text", "SELECTED", 20f, 0f, 180f, 50f, 32f);
        return badge;
    }
}
