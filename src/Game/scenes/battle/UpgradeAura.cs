using Harven.Game.Art;
using Harven.Game.Hero.Templates;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using BlendMode = Harven.Runtime.Graphics.BlendMode;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Battle;

/// <summary>The blaze around the hero while it transforms: a golden aura, a turning ring and rays; hidden otherwise.</summary>
internal static class UpgradeAura
{
    private static readonly Color32 Gold = Color32.Hex("#ffd84a");

    public static GameObject Build(World world, ArtLibrary art)
    {
        var upgrade = world.CreateObject("Upgrade");
        Layer(upgrade, "Rays", art.Get("ui/rays"), 3.0f, BattleLayout.SortAuraBehind - 1, Gold.WithAlpha(150), TemplateKit.Spin("upgrade_rays", 4f));
        Layer(upgrade, "Aura", art.Get("fx/aura"), 2.2f, BattleLayout.SortAuraBehind, Gold, TemplateKit.Pulse("upgrade_aura", 0.4f, 0.9f, 1.15f));
        Layer(upgrade, "Ring", art.Get("fx/ring"), 2.4f, BattleLayout.SortFighterEffects, Gold, TemplateKit.Pulse("upgrade_ring", 0.5f, 0.6f, 1.2f));
        upgrade.SetActive(false);
        return upgrade;
    }

    private static void Layer(GameObject parent, string name, Sprite sprite, float size, int order, Color32 tint,
        Runtime.Animation.AnimatorController motion)
    {
        var layer = TemplateKit.Child(parent, name);
        TemplateKit.Sprite(layer, sprite, size, size * 1.15f, order, BlendMode.Additive, tint);
        TemplateKit.Animate(layer, motion);
    }
}
