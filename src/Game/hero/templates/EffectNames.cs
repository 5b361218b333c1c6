namespace Harven.Game.Hero.Templates;

/// <summary>Names of the battle's effect and pickup templates in the template registry.</summary>
public static class EffectNames
{
    /// <summary>The explosion template of a kind, entry <c>(int)kind</c> of the explosion manager.</summary>
    public static string Explosion(Explosion kind) => kind switch
    {
        Hero.Explosion.SkillSingle => "explosion_skill_single",
        Hero.Explosion.SkillTarget => "explosion_skill_target",
        _ => "explosion_die",
    };

    /// <summary>The drifting pickup of a kind.</summary>
    public static string Pickup(ItemS kind) => kind switch
    {
        ItemS.Coin => "pickup_coin",
        ItemS.HP => "pickup_hp",
        ItemS.KI => "pickup_ki",
        ItemS.HPKI => "pickup_hpki",
        _ => "pickup_shield",
    };

    /// <summary>The flash shown at the hero when it collects a pickup of a kind (coin to HP and KI).</summary>
    public static string Collect(ItemS kind) => kind switch
    {
        ItemS.Coin => "collect_coin",
        ItemS.HP => "collect_hp",
        ItemS.KI => "collect_ki",
        _ => "collect_hpki",
    };

    public const string BeanHeal = "bean_heal";

    /// <summary>The red number that rises beside the hero when a hit lands.</summary>
    public const string HeroDamageText = "hero_damage_text";
}
