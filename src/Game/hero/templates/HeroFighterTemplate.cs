using Harven.Game.Art;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using BlendMode = Harven.Runtime.Graphics.BlendMode;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Hero.Templates;

/// <summary>
/// The fighter template of one hero: its body with the animation controller, the skills' spawn
/// points, the charge effects and the shield, and the trigger area that meets pickups and attacks.
/// The fighter's reference point is one unit below its body's centre.
/// </summary>
internal static class HeroFighterTemplate
{
    private const float Centre = BattleLayout.BodyCentreAboveFeet;

    // The painted frames stand on their feet; lifting them puts the body's centre on the reference point + 1.
    private const float FeetAboveReference = Centre - BattleLayout.HeroHeight / 2f;

    private static readonly AnimatorController Throb = TemplateKit.Pulse("fighter_throb", 0.6f, 0.94f, 1.06f);
    private static readonly AnimatorController Charge = TemplateKit.Pulse("fighter_charge", 0.25f, 0.8f, 1.2f);

    public static ObjectTemplate Create(ArtLibrary art, int heroId)
    {
        // Painting a hero's frames is slow: it happens on the first fighter of that hero, not at start-up.
        var look = new Lazy<AnimatorController>(() => HeroAnimation.Build(heroId, HeroFrameSet.From(art, heroId)));
        var aura = HeroColours.Aura(heroId);
        var energy = HeroColours.Energy(heroId);
        return new ObjectTemplate(ContentNames.HeroTemplate(heroId), root =>
        {
            root.Tag = ContactTags.Player;
            var controller = look.Value;
            var body = TemplateKit.Child(root, "Body", 0f, FeetAboveReference);
            body.AddComponent(new SpriteRenderer
            {
                Sprite = controller.States[controller.DefaultState].Frames[0], SortingOrder = BattleLayout.SortFighters,
            });
            body.AddComponent<HarvenBody>();
            var animator = TemplateKit.Animate(body, controller);
            root.AddComponent(new BoxCollider2D { Offset = new(0f, Centre), Size = new(0.55f, 1.05f) });
            var fighter = new Harven { idHero = heroId, Ani = animator };
            Points(root, fighter);
            Effects(art, root, fighter, aura, energy);
            root.AddComponent(fighter);
            root.AddComponent(new HeroHurt { Body = body.GetComponent<SpriteRenderer>()!, ShieldFlare = Flare(art, fighter.Shield) });
        });
    }

    private static void Points(GameObject root, Harven fighter)
    {
        fighter.PossitionSkill_0 = TemplateKit.Child(root, "PossitionSkill_0", 0.45f, Centre + 0.05f).Transform;
        fighter.PossitionSkill_1_0 = TemplateKit.Child(root, "PossitionSkill_1_0", 0.42f, Centre + 0.18f).Transform;
        fighter.PossitionSkill_1_1 = TemplateKit.Child(root, "PossitionSkill_1_1", 0.42f, Centre - 0.12f).Transform;
        fighter.PossitionSkill_2 = TemplateKit.Child(root, "PossitionSkill_2", 0.5f, Centre).Transform;
        fighter.PossitionSkill_3 = TemplateKit.Child(root, "PossitionSkill_3", 0.5f, Centre).Transform;
        fighter.PossitionSkill_4 = TemplateKit.Child(root, "PossitionSkill_4", 0.55f, Centre + 0.12f).Transform;
    }

    private static void Effects(ArtLibrary art, GameObject root, Harven fighter, Color32 aura, string energy)
    {
        fighter.Absorb = Effect(root, "Absorb", 0f, Centre, art.Get("fx/glow"), 1.3f, 1.75f, BattleLayout.SortAuraBehind, aura, Throb);
        fighter.AttackZelq = Effect(root, "AttackZelq", 0.5f, Centre, art.Get("fx/glow_" + energy), 0.8f, 0.8f,
            BattleLayout.SortFighterEffects, Color32.White, Charge);
        fighter.AttackHandleLeft = Effect(root, "AttackHandleLeft", 0.42f, Centre + 0.18f, art.Get("fx/glow"), 0.38f, 0.38f,
            BattleLayout.SortFighterEffects, aura, Charge);
        fighter.AttackHandleRight = Effect(root, "AttackHandleRight", 0.42f, Centre - 0.12f, art.Get("fx/glow"), 0.38f, 0.38f,
            BattleLayout.SortFighterEffects, aura, Charge);
        fighter.Shield = Effect(root, "Shield", 0f, Centre, art.Get("fx/shield"), 1.7f, 1.7f, BattleLayout.SortFighterEffects, Color32.White, Throb);
    }

    // A bright ring over the shield, unseen until a blocked hit makes it flare.
    private static SpriteRenderer Flare(ArtLibrary art, GameObject shield)
    {
        var flare = TemplateKit.Child(shield, "Flare");
        return TemplateKit.Sprite(flare, art.Get("fx/ring"), 1.8f, 1.8f, BattleLayout.SortFighterEffects + 1, BlendMode.Additive, new Color32(170, 230, 255));
    }

    private static GameObject Effect(GameObject root, string name, float x, float y, Sprite sprite, float width, float height,
        int order, Color32 tint, AnimatorController motion)
    {
        var effect = TemplateKit.Child(root, name, x, y);
        // Coloured light is alpha-blended: added onto the bright arenas it would wash out to white.
        TemplateKit.Sprite(effect, sprite, width, height, order, BlendMode.Alpha, tint);
        TemplateKit.Animate(effect, motion);
        effect.SetActive(false);
        return effect;
    }
}
