using Harven.Game.Art;
using Harven.Game.Hero.Templates;
using Harven.Game.Settings;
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
        Layer(upgrade, "Rays", art.Get("ui/rays"), 0f, 3.0f, BattleLayout.SortAuraBehind - 1, BlendMode.Additive, Gold.WithAlpha(120),
            TemplateKit.Spin("upgrade_rays", 4f));
        // The flame's pivot sits low in the picture: lowered by half the body, it burns up from the feet.
        Layer(upgrade, "Aura", art.Get("fx/aura"), -0.6f, 2.2f, BattleLayout.SortAuraBehind, BlendMode.Alpha, Color32.White,
            TemplateKit.Pulse("upgrade_aura", 0.4f, 0.92f, 1.12f));
        Layer(upgrade, "Ring", art.Get("fx/ring"), 0f, 2.4f, BattleLayout.SortFighterEffects, BlendMode.Alpha, Gold,
            TemplateKit.Pulse("upgrade_ring", 0.5f, 0.6f, 1.2f));
        upgrade.AddComponent<SoftFlash>();
        upgrade.SetActive(false);
        return upgrade;
    }

    private static void Layer(GameObject parent, string name, Sprite sprite, float y, float size, int order, BlendMode blend, Color32 tint,
        Runtime.Animation.AnimatorController motion)
    {
        var layer = TemplateKit.Child(parent, name, 0f, y);
        TemplateKit.Sprite(layer, sprite, size, size * 1.15f, order, blend, tint);
        TemplateKit.Animate(layer, motion);
    }
}
