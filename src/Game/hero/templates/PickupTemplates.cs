/*
 * Registers one template per pickup kind, under the name EffectNames.Pickup gives it. Single
 * covers the four kinds that have one icon, while the combined kind is composed of two. Both ways
 * go through Body, which gives the root its tag, movement, collider and breathing.
 */
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Scenes.Battle;
using Harven.Runtime.Animation;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Hero.Templates;

/// <summary>The pickups that drift across the arena, each tagged for the hero's contact handling.</summary>
internal static class PickupTemplates
{
    public const float Size = 0.6f;
    public const float DriftSpeed = 1.2f;

    private static readonly AnimatorController Breathing = TemplateKit.Pulse("pickup_breathing", 0.9f, 0.92f, 1.08f);

    public static void Register(ArtLibrary art, TemplateRegistry templates)
    {
        templates.Register(Single(art, ItemS.Coin, ContactTags.Coin, "pickup/coin"));
        templates.Register(Single(art, ItemS.HP, ContactTags.HP, "pickup/hp"));
        templates.Register(Single(art, ItemS.KI, ContactTags.KI, "pickup/ki"));
        templates.Register(Single(art, ItemS.Shield, ContactTags.Shield, "pickup/shield"));
        templates.Register(new ObjectTemplate(EffectNames.Pickup(ItemS.HPKI), root =>
        {
            Body(root, ContactTags.HPKI);
            // Each icon is 0.48 wide and their centres are 0.26 apart sideways, so they overlap;
            // the higher sorting order puts KI in front.
            TemplateKit.Sprite(TemplateKit.Child(root, "HP", -0.13f, 0.06f), art.Get("pickup/hp"), Size * 0.8f, Size * 0.8f, BattleLayout.SortPickups);
            TemplateKit.Sprite(TemplateKit.Child(root, "KI", 0.13f, -0.06f), art.Get("pickup/ki"), Size * 0.8f, Size * 0.8f, BattleLayout.SortPickups + 1);
        }));
    }

    private static ObjectTemplate Single(ArtLibrary art, ItemS kind, string tag, string sprite) =>
        new(EffectNames.Pickup(kind), root =>
        {
            Body(root, tag);
            TemplateKit.Sprite(root, art.Get(sprite), Size, Size, BattleLayout.SortPickups);
        });

    private static void Body(GameObject root, string tag)
    {
        root.Tag = tag;
        root.AddComponent(new Item { movementSpeed = DriftSpeed });
        // A radius of 0.27 gives a circle 0.54 across, just inside the 0.6 icon of a single
        // pickup. The combined pickup uses the same circle although its icons spread wider.
        root.AddComponent(new CircleCollider2D { Radius = Size * 0.45f });
        TemplateKit.Animate(root, Breathing);
    }
}
