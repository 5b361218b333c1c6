/*
 * Registers the flash templates for four pickup kinds and for the bean. The fade animations are
 * built once, at registration, and shared by the spawns, while the sprites are fetched from the
 * art library inside the builders, at each spawn. Each root carries a removal timer as long as its
 * fades.
 */
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Scenes.Battle;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using BlendMode = Harven.Runtime.Graphics.BlendMode;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero.Templates;

/// <summary>The flashes at the hero: collecting a pickup, eating a bean.</summary>
internal static class FlashTemplates
{
    public const float CollectSeconds = 0.5f;
    public const float HealSeconds = 1.0f;

    private static readonly Color32 Gold = Color32.Hex("#ffd84a");
    private static readonly Color32 Red = Color32.Hex("#ff4a5a");
    private static readonly Color32 Blue = Color32.Hex("#4ab8ff");
    private static readonly Color32 Violet = Color32.Hex("#d08aff");

    public static void Register(ArtLibrary art, TemplateRegistry templates)
    {
        templates.Register(Collect(art, ItemS.Coin, Gold, "fx/spark"));
        templates.Register(Collect(art, ItemS.HP, Red, "fx/glow"));
        templates.Register(Collect(art, ItemS.KI, Blue, "fx/glow"));
        // Shield is not registered: EffectNames.Collect maps it to the HPKI name, so a call for it
        // here would register "collect_hpki" twice.
        templates.Register(Collect(art, ItemS.HPKI, Violet, "fx/glow"));
        var grow = TemplateKit.Fade("bean_heal", HealSeconds, 0.7f, 1.3f);
        templates.Register(new ObjectTemplate(EffectNames.BeanHeal, root =>
        {
            TemplateKit.Sprite(root, art.Get("fx/heal"), 1.6f, 1.6f, BattleLayout.SortFighterEffects);
            TemplateKit.Animate(root, grow);
            root.AddComponent(new DestroyMySeft { TimeDestroy = HealSeconds });
        }));
    }

    private static ObjectTemplate Collect(ArtLibrary art, ItemS kind, Color32 color, string core)
    {
        // Ring and core last equally long but run opposite ways: the ring's pair rises from 0.4 to
        // 1.6 while the core's falls from 1.0 to 0.5.
        var ring = TemplateKit.Fade(EffectNames.Collect(kind) + "_ring", CollectSeconds, 0.4f, 1.6f);
        var flash = TemplateKit.Fade(EffectNames.Collect(kind) + "_core", CollectSeconds, 1.0f, 0.5f);
        return new ObjectTemplate(EffectNames.Collect(kind), root =>
        {
            root.AddComponent(new DestroyMySeft { TimeDestroy = CollectSeconds });
            var glow = TemplateKit.Child(root, "Core");
            TemplateKit.Sprite(glow, art.Get(core), 1.0f, 1.0f, BattleLayout.SortFighterEffects, BlendMode.Alpha, color);
            TemplateKit.Animate(glow, flash);
            var wave = TemplateKit.Child(root, "Ring");
            // The ring sorts one step above the core and is additive, unlike the alpha-blended
            // core.
            TemplateKit.Sprite(wave, art.Get("fx/ring"), 1.2f, 1.2f, BattleLayout.SortFighterEffects + 1, BlendMode.Additive, color);
            TemplateKit.Animate(wave, ring);
        });
    }
}
