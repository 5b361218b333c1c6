using Harven.Game.BattleScreen;
using Harven.Game.Controls;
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
    private const float MainGlyph = 34f;
    private const float SmallGlyph = 28f;

    /// <summary>The top edge of the block, in canvas units: the bosses' lowest move points keep their bodies above it.</summary>
    public const float BlockTop = HighRowY - SmallSize / 2f;

    /// <summary>The left edge of the block, in canvas units, to the right of anywhere the hero's body can reach.</summary>
    public const float BlockLeft = MainSkillX - MainSize / 2f - 3f * (SmallSize + Gap);

    public static void Build(UiBuilder ui, GameObject hud, GameUI view)
    {
        var skills = ui.Node(hud, "Skills", 0f, 0f);
        view.SkillIconButton = new Image[GameUI.SkillButtonCount];
        var states = new SkillButtonView[GameUI.SkillButtonCount];
        var bindings = KeyBindings.Of(ui.World);
        for (var k = 0; k < GameUI.SkillButtonCount; k++)
        {
            var (x, y, size) = SkillPlace(k);
            var button = ui.Button(skills, "Skill_" + k, "ui/skill_frame", x, y, size, size);
            var icon = ui.Picture(button.GameObject, "Icon", null, 0f, 0f, size * 0.66f, size * 0.66f);
            icon.PreserveAspect = true;
            view.SkillIconButton[k] = icon;
            button.AddListener(view.CastSkill, k);
            states[k] = SkillState(ui, button, view, k, size, bindings);
        }
        // After the buttons, so the mark reads what they found this frame.
        ui.Node(hud, "KiCost", 0f, 0f).AddComponent(new KiCostMark { Hud = view, Skills = states, Mark = view.KiCostTick!, BarWidth = view.ContentKI.Size.X });
        var beanAndStarX = Column(2);
        var bean = ui.RoundButton(hud, "Bean", "button/round_green", "icon/bean", beanAndStarX, LowRowY, SmallSize);
        view.BeanText = ui.Label(bean.GameObject, "Count", "", 22f, 22f, 48f, 26f, 22f);
        bean.AddListener(view.UseBeanButton);
        view.BeanButton = bean.GameObject;
        var tarok = ui.RoundButton(hud, "Tarok", "button/round_purple", "icon/star", beanAndStarX, HighRowY, SmallSize);
        tarok.AddListener(view.TarokButton);
        view.TarokButtonObject = tarok.GameObject;
    }

    // Over the icon: its fill as KI comes back; the cost along the bottom; the key or pad glyph in the top left corner.
    private static SkillButtonView SkillState(UiBuilder ui, Button button, GameUI view, int k, float size, KeyBindings bindings)
    {
        var go = button.GameObject;
        var icon = view.SkillIconButton[k];
        var charge = ui.Picture(go, "Charge", null, 0f, 0f, icon.Size.X, icon.Size.Y);
        charge.PreserveAspect = true;
        charge.FillMethod = FillMethod.Vertical;
        charge.FillAmount = 0f;
        var big = k == 0;
        var cost = ui.Label(go, "Cost", "", 0f, size / 2f - (big ? 14f : 10f), size, 24f, big ? 24f : 19f, SkillButtonView.CostInk);
        var glyph = big ? MainGlyph : SmallGlyph;
        var action = BattleAction.Skill1 + k;
        var prompt = DevicePrompt.Add(ui, go, "Prompt", bindings.KeyOf(action), bindings.PadOf(action),
            -size / 2f + glyph * 0.65f, -size / 2f + glyph * 0.65f, glyph);
        return go.AddComponent(new SkillButtonView
        {
            Index = k, Hud = view, Frame = go.GetComponent<Image>()!, Charge = charge, Cost = cost, Prompt = prompt.GameObject,
        });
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
