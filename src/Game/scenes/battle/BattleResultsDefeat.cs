/*
 * Builds the panel for a lost battle inside the shared results window and connects its buttons to
 * handlers on GameUI. Nothing is decided or paid here: Build only lays out controls, and the
 * view's handlers do the work when one is pressed. The view also receives the price label and the
 * finished panel, so it can reach both later.
 */
using Harven.Game.Controls;
using Harven.Game.BattleScreen;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Battle;

/// <summary>The defeat panel: revive for gems (its price on the button) or for a video, replay or home.</summary>
internal static class BattleResultsDefeat
{
    /// <summary>
    /// The revive buttons reach 150 + 135 = 285 from the centre and half the width is 340, which
    /// leaves 55 free on each side.
    /// </summary>
    private const float Width = 680f;
    private const float Height = 470f;

    public static void Build(UiBuilder ui, GameObject canvas, GameUI view)
    {
        var lose = BattleResults.Window(ui, canvas, "Lose", "DEFEATED", Width, Height, "fx/glow_red");
        ui.Label(lose, "Question", "Revive your hero and fight on?", 0f, -112f, 600f, 50f, 34f, BattleResults.Ink, outline: 0f);

        var gem = ui.Button(lose, "Gem", "button/blue", -150f, -10f, 270f, 120f);
        MenuFocus.Layer(lose, gem);
        ui.Label(gem.GameObject, "Caption", "REVIVE", 0f, -24f, 240f, 44f, 34f);
        ui.Image(gem.GameObject, "Icon", "icon/gem", -30f, 24f, 46f, 46f);
        // Left-aligned, so prices of different lengths start at the same distance from the gem
        // icon.
        view.GemUseText = ui.Label(gem.GameObject, "Price", "-1", 30f, 24f, 100f, 44f, 36f, BattleResults.Gold, Runtime.UI.TextAlign.Left);
        gem.AddListener(view.UseGemButton);

        var video = ui.Button(lose, "Video", "button/purple", 150f, -10f, 270f, 120f);
        ui.Label(video.GameObject, "Caption", "REVIVE", 0f, -24f, 240f, 44f, 34f);
        ui.Image(video.GameObject, "Icon", "icon/video", -44f, 24f, 46f, 46f);
        ui.Label(video.GameObject, "Free", "FREE", 26f, 24f, 110f, 44f, 34f, BattleResults.Gold);
        video.GameObject.AddComponent(new Pulse { Amount = 0.03f, Speed = 4f });
        video.AddListener(view.PlayVideoButton);

        ui.Button(lose, "Replay", "button/yellow", -130f, 150f, 230f, 84f, "REPLAY", 34f).AddListener(view.ReplayButton);
        ui.Button(lose, "Home", "button/blue", 130f, 150f, 230f, 84f, "HOME", 34f).AddListener(view.HomeButton);
        view.Lose = lose;
    }
}
