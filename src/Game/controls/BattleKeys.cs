namespace Harven.Game.Controls;

/// <summary>
/// 1 to 5 (or the gamepad's face and right shoulder buttons) press the skill buttons, T (Select)
/// the transformation button and B (left shoulder) the bean button, through the HUD's own
/// handlers: a locked skill stays locked, KI is paid and checked as for a tap.
/// </summary>
public sealed class BattleKeys : BattleControl
{
    protected override void Update()
    {
        var input = World.Input;
        var skills = 0;
        for (var k = 0; k < BattleKeyMap.SkillKeys.Length; k++)
            if (BattleKeyMap.Pressed(input, BattleKeyMap.SkillKeys[k], BattleKeyMap.SkillPadKeys[k])) skills |= 1 << k;
        var tarok = BattleKeyMap.Pressed(input, BattleKeyMap.Tarok, BattleKeyMap.TarokPad);
        var bean = BattleKeyMap.Pressed(input, BattleKeyMap.Bean, BattleKeyMap.BeanPad);
        if ((skills == 0 && !tarok && !bean) || !InPlay) return;
        for (var k = 0; k < BattleKeyMap.SkillKeys.Length; k++)
            if ((skills & (1 << k)) != 0) Hud.CastSkill(k);
        if (bean) Hud.UseBeanButton();
        if (tarok) Hud.TarokButton();
    }
}
