using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.BattleScreen;

/// <summary>
/// A tick on the KI bar at the cost of the skill the player points at or has focused, so the bar
/// shows how much the press will take, and whether it is there yet.
/// </summary>
public sealed class KiCostMark : Component
{
    public GameUI Hud = null!;
    public SkillButtonView[] Skills = [];
    public Image Mark = null!;

    /// <summary>The width of the bar's fill, on which the tick moves.</summary>
    public float BarWidth;

    /// <summary>The skill whose cost is marked, or -1.</summary>
    public int Marked { get; private set; } = -1;

    protected override void Update()
    {
        Marked = -1;
        for (var i = 0; i < Skills.Length; i++)
            if (Skills[i].KiCost >= 0 && Skills[i].IsPointedAt) Marked = i;
        Mark.GameObject.SetActive(Marked >= 0 && Hud.KI > 0);
        if (Marked < 0 || Hud.KI <= 0) return;
        var share = Math.Clamp(Skills[Marked].KiCost / (float)Hud.KI, 0f, 1f);
        var p = Mark.Transform.LocalPosition;
        Mark.Transform.LocalPosition = p with { X = -BarWidth / 2f + BarWidth * share };
    }
}
