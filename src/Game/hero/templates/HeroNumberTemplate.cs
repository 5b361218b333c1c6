using Harven.Game.Enemy;
using Harven.Game.Scenes.Battle;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero.Templates;

/// <summary>The number a hit on the hero raises: the bosses' floating number, in red, kept under the hero's panel.</summary>
internal static class HeroNumberTemplate
{
    public static readonly Color32 Ink = Color32.Hex("#ff4436");
    public static readonly Color32 Outline = Color32.Hex("#2a0606");

    public static ObjectTemplate Create() => new(EffectNames.HeroDamageText, root =>
    {
        root.AddComponent(new FloatingNumber { Ceiling = BattleLayout.HeroNumberHighestY });
        var label = TemplateKit.Child(root, "Label");
        label.AddComponent(new WorldText { Height = 0.3f, Color = Ink, OutlineColor = Outline, SortingOrder = BattleLayout.SortDamageText });
    });
}
