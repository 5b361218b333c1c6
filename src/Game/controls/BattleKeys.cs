namespace Harven.Game.Controls;

/// <summary>
/// The skill keys (1 to 5, or the gamepad's face and right shoulder buttons), the transformation
/// key (T, Select) and the bean key (B, left shoulder), as the player bound them, press the HUD's
/// buttons through the HUD's own handlers: a locked skill stays locked, KI is paid and checked as for a tap.
/// </summary>
public sealed class BattleKeys : BattleControl
{
    private KeyBindings bindings = null!;

    protected override void Awake()
    {
        base.Awake();
        bindings = KeyBindings.Of(World);
    }

    protected override void Update()
    {
        var input = World.Input;
        var skills = 0;
        for (var k = 0; k < 5; k++)
            if (bindings.Pressed(input, BattleAction.Skill1 + k)) skills |= 1 << k;
        var tarok = bindings.Pressed(input, BattleAction.Transform);
        var bean = bindings.Pressed(input, BattleAction.Bean);
        if ((skills == 0 && !tarok && !bean) || !InPlay) return;
        for (var k = 0; k < 5; k++)
            if ((skills & (1 << k)) != 0) Hud.CastSkill(k);
        if (bean) Hud.UseBeanButton();
        if (tarok) Hud.TarokButton();
    }
}
