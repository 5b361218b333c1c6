using Harven.Game.BattleScreen;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The HUD's buttons, bottom right under the player's thumb: the basic skill large, the other four
/// on an arc around it, the bean button with its count and the transformation button.
/// </summary>
internal static class BattleHudButtons
{
    public const float MainSkillX = 1170f;
    public const float MainSkillY = 615f;
    private const float ArcRadius = 180f;

    public static void Build(UiBuilder ui, GameObject hud, GameUI view)
    {
        var skills = ui.Node(hud, "Skills", 0f, 0f);
        view.SkillIconButton = new Image[GameUI.SkillButtonCount];
        for (var k = 0; k < GameUI.SkillButtonCount; k++)
        {
            var (x, y, size) = SkillPlace(k);
            var button = ui.Button(skills, "Skill_" + k, "ui/skill_frame", x, y, size, size);
            var icon = ui.Picture(button.GameObject, "Icon", null, 0f, 0f, size * 0.66f, size * 0.66f);
            icon.PreserveAspect = true;
            view.SkillIconButton[k] = icon;
            button.AddListener(view.CastSkill, k);
        }
        var bean = ui.RoundButton(hud, "Bean", "button/round_green", "icon/bean", 880f, 650f, 88f);
        view.BeanText = ui.Label(bean.GameObject, "Count", "", 28f, 30f, 60f, 32f, 26f);
        bean.AddListener(view.UseBeanButton);
        var tarok = ui.RoundButton(hud, "Tarok", "button/round_purple", "icon/star", 1215f, 330f, 90f);
        tarok.AddListener(view.TarokButton);
    }

    // Skill 0 is the big button; skills 1 to 4 sit on a quarter circle from its left round to above it.
    private static (float X, float Y, float Size) SkillPlace(int skill)
    {
        if (skill == 0) return (MainSkillX, MainSkillY, 128f);
        var angle = (180f + (skill - 1) * 30f) * MathF.PI / 180f;
        return (MainSkillX + ArcRadius * MathF.Cos(angle), MainSkillY + ArcRadius * MathF.Sin(angle), 86f);
    }
}
