using Harven.Game.BattleScreen;
using Harven.Game.Scenes.Ui;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The HUD's buttons, one compact block in the bottom right corner under the player's thumb: the
/// basic skill large in the corner, the other four in two rows beside it, the bean button with its
/// count and the transformation button at the block's left. The bosses walk above the block.
/// </summary>
internal static class BattleHudButtons
{
    public const float MainSkillX = 1206f;
    public const float MainSkillY = 646f;
    private const float MainSize = 116f;
    private const float SmallSize = 66f;
    private const float Gap = 6f;
    private const float LowRowY = 672f;
    private const float HighRowY = LowRowY - SmallSize - Gap;

    /// <summary>The top edge of the block, in canvas units: the bosses' lowest move points keep their bodies above it.</summary>
    public const float BlockTop = HighRowY - SmallSize / 2f;

    /// <summary>The left edge of the block, in canvas units, to the right of anywhere the hero's body can reach.</summary>
    public const float BlockLeft = MainSkillX - MainSize / 2f - 3f * (SmallSize + Gap);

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
        var beanAndStarX = Column(2);
        var bean = ui.RoundButton(hud, "Bean", "button/round_green", "icon/bean", beanAndStarX, LowRowY, SmallSize);
        view.BeanText = ui.Label(bean.GameObject, "Count", "", 22f, 22f, 48f, 26f, 22f);
        bean.AddListener(view.UseBeanButton);
        view.BeanButton = bean.GameObject;
        var tarok = ui.RoundButton(hud, "Tarok", "button/round_purple", "icon/star", beanAndStarX, HighRowY, SmallSize);
        tarok.AddListener(view.TarokButton);
        view.TarokButtonObject = tarok.GameObject;
    }

    // Skill 0 is the big button in the corner; skills 1 and 2 sit in the low row beside it, 3 and 4 above them.
    private static (float X, float Y, float Size) SkillPlace(int skill)
    {
        if (skill == 0) return (MainSkillX, MainSkillY, MainSize);
        var column = (skill - 1) % 2;
        return (Column(column), skill <= 2 ? LowRowY : HighRowY, SmallSize);
    }

    // Columns count leftward from the big button.
    private static float Column(int column) => MainSkillX - MainSize / 2f - Gap / 2f - SmallSize / 2f - column * (SmallSize + Gap);
}
