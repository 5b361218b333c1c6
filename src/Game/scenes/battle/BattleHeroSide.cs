/*
 * Builds the root objects for the player, the explosions and the pickups, and wires each one's
 * component to its templates and points. Build makes the player itself, then hands the shared
 * template registry to Explosions and Pickups. All three fill a component's arrays first and
 * attach it to its object last, so the component is complete when it joins the world. Array
 * positions carry meaning: hero ids and enum values are the indexes.
 */
using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Data;
using Harven.Game.Hero;
using Harven.Game.Hero.Templates;
using Harven.Game.Shell.Content;
using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// The hero's side of the battle: the player controller with its creation and start points and
/// fighter templates, the transformation aura, the explosion manager and the pickup drops.
/// </summary>
internal static class BattleHeroSide
{
    /// <summary>Pickups appear just past the right edge and drift in, left across the arena into the hero's reach.</summary>
    public static readonly Vector3[] PickupPoints =
    [
        new(5.1f, 1.5f, 0f), new(5.1f, 0.6f, 0f), new(5.1f, -0.3f, 0f), new(5.1f, -1.2f, 0f),
    ];

    public static void Build(World world, GameData data)
    {
        var templates = data.Templates;
        var player = world.CreateObject("PlayerController");
        var controller = new PlayerController
        {
            InforHero = data.Content.Heroes,
            CreatePosition = Point(world, player, "CreatePosition", BattleLayout.HeroCreatePoint),
            StartPosition = Point(world, player, "StartPosition", BattleLayout.HeroStartPoint),
            Upgrade = UpgradeAura.Build(world, data.Art),
            Heal = templates.Get(EffectNames.BeanHeal),
            HarvenHero = new ObjectTemplate[ContentRules.HeroCount],
        };
        // The index is the hero id, so slot 2 holds the template named for hero 2.
        for (var id = 0; id < controller.HarvenHero.Length; id++) controller.HarvenHero[id] = templates.Get(ContentNames.HeroTemplate(id));
        player.AddComponent(controller);
        Explosions(world, templates);
        Pickups(world, templates);
    }

    private static void Explosions(World world, TemplateRegistry templates)
    {
        // Each template goes in the slot of its enum value, so these three kinds must have the
        // values 0 to 2; a larger one would run past the array.
        var manager = new ExplosionManager { Exploision = new ObjectTemplate[3] };
        foreach (var kind in (Explosion[])[Explosion.SkillSingle, Explosion.SkillTarget, Explosion.Die])
            manager.Exploision[(int)kind] = templates.Get(EffectNames.Explosion(kind));
        world.CreateObject("ExplosionManager").AddComponent(manager);
    }

    private static void Pickups(World world, TemplateRegistry templates)
    {
        var drops = world.CreateObject("ItemManager");
        var manager = new ItemManager
        {
            Item = new ObjectTemplate[5],
            PossistionItem = new Transform[PickupPoints.Length],
            ItemEffect = new ObjectTemplate[4],
        };
        // Slots follow the enum's numbers here too. The loop runs from Coin to Shield, so a kind
        // added between them needs a longer array.
        for (var kind = ItemS.Coin; kind <= ItemS.Shield; kind++) manager.Item[(int)kind] = templates.Get(EffectNames.Pickup(kind));
        // Collect effects stop at HPKI, so this array is shorter than the one for the pickups
        // themselves and must not be indexed with every pickup kind.
        for (var kind = ItemS.Coin; kind <= ItemS.HPKI; kind++) manager.ItemEffect[(int)kind] = templates.Get(EffectNames.Collect(kind));
        for (var i = 0; i < PickupPoints.Length; i++) manager.PossistionItem[i] = Point(world, drops, "PossistionItem_" + i, PickupPoints[i]);
        drops.AddComponent(manager);
    }

    /// <summary>
    /// Makes a named marker under the parent and sets its world position, not a local one.
    /// </summary>
    private static Transform Point(World world, GameObject parent, string name, Vector3 at)
    {
        var point = world.CreateObject(name, parent.Transform);
        point.Transform.Position = at;
        return point.Transform;
    }
}
