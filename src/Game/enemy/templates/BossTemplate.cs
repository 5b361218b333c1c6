using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using BlendMode = Harven.Runtime.Graphics.BlendMode;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Enemy.Templates;

/// <summary>
/// The template of one boss kind: its body with the animation controller, the shot origins, the
/// glowing hands that telegraph an attack, the HP bar over its head, and the trigger area the
/// hero's projectiles meet. The boss's reference point is one unit below its body's centre.
/// </summary>
internal static class BossTemplate
{
    private const float Centre = BattleLayout.BodyCentreAboveFeet;
    private const float Height = BattleLayout.BossHeight;
    private const float BarY = Centre + Height * 0.5f + 0.14f;
    private static readonly Vector2 BarFrame = new(1.1f, 0.19f);
    private static readonly Vector2 BarFill = new(1.03f, 0.12f);

    public static ObjectTemplate Create(ArtLibrary art, int bossId)
    {
        var energy = BossKinds.Energy[bossId];
        // Painting a boss's frames is slow: it happens on the first boss of that kind, not at start-up.
        var look = new Lazy<Look>(() => Paint(art, bossId));
        return new ObjectTemplate(ContentNames.BossTemplate(bossId), root =>
        {
            root.Tag = EnemyNames.BossTag;
            var (controller, size, bodyY, basic, strong) = look.Value;
            var body = EnemyKit.Child(root, "Body", 0f, bodyY);
            EnemyKit.Sprite(body, controller.States[controller.DefaultState].Frames[0], size, BattleLayout.SortFighters);
            body.AddComponent<BossBody>();
            var animator = EnemyKit.Animate(body, controller);
            var shadow = EnemyKit.Child(root, "Shadow", 0f, 0.06f);
            EnemyKit.Sprite(shadow, art.Get("ui/shadow"), new Vector2(1.5f, 0.42f), BattleLayout.SortFighters - 1);
            root.AddComponent(new BoxCollider2D { Offset = new Vector2(0f, Centre), Size = new Vector2(1.2f, Height * 0.8f) });
            var boss = new Boss { idBoss = bossId, Ani = animator };
            Points(root, boss, basic, strong);
            Hands(art, root, boss, energy);
            boss.ContentHP = Bar(art, root);
            root.AddComponent(boss);
        });
    }

    /// <summary>The painted frames' controller and size, and where the basic and the strong attacks leave.</summary>
    private readonly record struct Look(AnimatorController Controller, Vector2 Size, float BodyY, Vector2 Basic, Vector2 Strong);

    // Bosses are painted at their battle size and stand on their sprite's pivot, under the feet.
    private static Look Paint(ArtLibrary art, int bossId)
    {
        var frames = BossSprites.From(art, bossId);
        var controller = BossAnimation.Build(bossId, frames.Idle, frames.Walk, frames.Cast);
        var bodyY = Centre - Height * 0.5f;
        var first = frames.Cast[0][0];
        return new Look(controller, frames.Idle[0].WorldSize, bodyY, Muzzle(bossId, 0, first, bodyY), Muzzle(bossId, 1, first, bodyY));
    }

    // The painter knows where its creature's attack leaves, in its own pixels, facing right; the
    // frames are mirrored to face the hero.
    private static Vector2 Muzzle(int bossId, int attack, Sprite frame, float bodyY)
    {
        var at = BossRoster.Get(bossId).Muzzle(attack);
        var region = frame.Region;
        var x = (region.Width - at.X - frame.Pivot.X * region.Width) / frame.PixelsPerUnit;
        var y = (region.Height - at.Y - frame.Pivot.Y * region.Height) / frame.PixelsPerUnit;
        return new Vector2(x, bodyY + y);
    }

    // The two basic shots leave a little above and below the creature's own muzzle.
    private static void Points(GameObject root, Boss boss, Vector2 basic, Vector2 strong)
    {
        boss.PossitionDamageTake = EnemyKit.Child(root, "PossitionDamageTake", 0f, BarY + 0.22f).Transform;
        boss.PossitionSkill_0_0 = EnemyKit.Child(root, "PossitionSkill_0_0", basic.X, basic.Y + 0.14f).Transform;
        boss.PossitionSkill_0_1 = EnemyKit.Child(root, "PossitionSkill_0_1", basic.X, basic.Y - 0.14f).Transform;
        boss.PossitionSkill_1 = EnemyKit.Child(root, "PossitionSkill_1", strong.X, strong.Y).Transform;
    }

    // The right hand fires the first basic shot, the left one the second.
    private static void Hands(ArtLibrary art, GameObject root, Boss boss, string energy)
    {
        boss.AttackHandleRight = Hand(art, root, "AttackHandleRight", boss.PossitionSkill_0_0.LocalPosition, energy);
        boss.AttackHandleLeft = Hand(art, root, "AttackHandleLeft", boss.PossitionSkill_0_1.LocalPosition, energy);
    }

    private static GameObject Hand(ArtLibrary art, GameObject root, string name, Vector3 at, string energy)
    {
        var hand = EnemyKit.Child(root, name, at.X, at.Y);
        EnemyKit.Sprite(hand, art.Get("fx/glow_" + energy), new Vector2(0.55f, 0.55f), BattleLayout.SortFighterEffects);
        var core = EnemyKit.Child(hand, "Core");
        EnemyKit.Sprite(core, art.Get("fx/glow"), new Vector2(0.22f, 0.22f), BattleLayout.SortFighterEffects + 1, BlendMode.Additive);
        hand.AddComponent<GlowPulse>();
        hand.SetActive(false);
        return hand;
    }

    private static WorldFillBar Bar(ArtLibrary art, GameObject root)
    {
        var frame = EnemyKit.Child(root, "HPBar", 0f, BarY);
        EnemyKit.Sprite(frame, art.Get("bar/frame"), BarFrame, BattleLayout.SortFighterEffects);
        var fill = EnemyKit.Child(frame, "Fill");
        EnemyKit.Sprite(fill, art.Get("bar/fill_hp"), BarFill, BattleLayout.SortFighterEffects + 1);
        return fill.AddComponent(new WorldFillBar { FullSize = BarFill });
    }
}
