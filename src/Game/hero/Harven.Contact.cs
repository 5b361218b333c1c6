/*
 * Sorts whatever touches the fighter by its object tag. A pickup is removed and its gain goes to
 * the battle UI or, for a shield, to TakeShield, whether or not a shield is already up. Any other
 * tag goes to TakeHit while checkShield is false and to BurstOnShield while it is true, and tags
 * neither one names are ignored. TakeShield raises that flag and StartShield settles it after the
 * wait, so the flag, not the visible Shield object, decides whether an attack hurts.
 */
using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Enemy;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Physics;
using Harven.Runtime.Sequences;

namespace Harven.Game.Hero;

// What touching the fighter does: pickups are collected, boss attacks hurt unless a shield is up.
public sealed partial class Harven
{
    public const int ShieldPickupSeconds = 10;

    /// <summary>The fighter's position raised by 1 on y, where pickups and beams show their effects.</summary>
    public Vector3 HeroPoint
    {
        get
        {
            return BattleLayout.BodyCentreOf(Transform.Position);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.Tag;
        switch (tag)
        {
            case ContactTags.HP:
                Collect(other, ItemS.HP);
                GameUI.instance?.EatBeanHP();
                AudioManager.instance?.PlaySoundAt(AudioSound.ItemPickUp, Transform.Position);
                return;
            case ContactTags.KI:
                Collect(other, ItemS.KI);
                GameUI.instance?.EatBeanKI();
                AudioManager.instance?.PlaySoundAt(AudioSound.ItemPickUp, Transform.Position);
                return;
            case ContactTags.HPKI:
                Collect(other, ItemS.HPKI);
                GameUI.instance?.EatBeanHPandKI();
                AudioManager.instance?.PlaySoundAt(AudioSound.ItemPickUp, Transform.Position);
                return;
            case ContactTags.Coin:
                Collect(other, ItemS.Coin);
                GameUI.instance?.TakeCoin();
                AudioManager.instance?.PlaySoundAt(AudioSound.CoinPickUp, Transform.Position);
                return;
            case ContactTags.Shield:
                Destroy(other.GameObject);
                AudioManager.instance?.PlaySoundAt(AudioSound.ItemPickUp, Transform.Position);
                TakeShield(ShieldPickupSeconds);
                return;
        }
        if (!checkShield) TakeHit(other, tag);
        else BurstOnShield(other, tag);
    }

    private void Collect(Collider2D pickup, ItemS kind)
    {
        Destroy(pickup.GameObject);
        var effects = ItemManager.instance?.ItemEffect;
        // The effect is optional: a kind whose value is 3 needs at least four entries, and with
        // fewer the pickup still counts but shows nothing.
        if (effects != null && (int)kind < effects.Length) Instantiate(effects[(int)kind], HeroPoint);
    }

    /// <summary>
    /// Damage comes from the attack's own component; if that is missing the hit counts as 0, yet
    /// the explosion still plays.
    /// </summary>
    private void TakeHit(Collider2D attack, string tag)
    {
        if (tag == ContactTags.SkillSingleBoss)
        {
            var damage = attack.GameObject.GetComponent<SkillSingleBoss>()?.Damage ?? 0;
            GameUI.instance?.UpdateHP(damage);
            ExplosionManager.instance?.RegisterExplosionHero(Explosion.SkillSingle, attack.Transform.Position);
            Destroy(attack.GameObject);
            Hurt?.Hit(damage);
        }
        else if (tag == ContactTags.SkillLaserBoss)
        {
            // The beam lives out its own time; only the start of an overlap hurts.
            var damage = attack.GameObject.GetComponent<SkillLaserBoss>()?.Damage ?? 0;
            GameUI.instance?.UpdateHP(damage);
            ExplosionManager.instance?.RegisterExplosionHero(Explosion.SkillTarget, HeroPoint);
            Hurt?.Hit(damage);
        }
    }

    /// <summary>
    /// Leaves HP untouched. A shot is used up here, but a beam stays, and since only entering is
    /// handled, one still overlapping when the shield drops does not hurt unless it enters again.
    /// </summary>
    private void BurstOnShield(Collider2D attack, string tag)
    {
        if (tag is ContactTags.SkillSingleBoss or ContactTags.SkillTargetBoss)
        {
            ExplosionManager.instance?.RegisterExplosionHero(Explosion.SkillSingle, attack.Transform.Position);
            Destroy(attack.GameObject);
            Hurt?.Blocked();
        }
        else if (tag == ContactTags.SkillLaserBoss)
        {
            ExplosionManager.instance?.RegisterExplosionHero(Explosion.SkillTarget, HeroPoint);
            Hurt?.Blocked();
        }
    }

    private HeroHurt? Hurt => GetComponent<HeroHurt>();

    /// <summary>Raises the shield for some seconds; a new shield replaces the running countdown, it does not add to it.</summary>
    public void TakeShield(int time)
    {
        // The old countdown must stop first, or it would drop the new shield early: a 10-second
        // shield renewed after 4 seconds ends at 14, not at 10 or 20.
        if (checkShield) StopSequence(IEShield);
        else
        {
            checkShield = true;
            Shield.SetActive(true);
        }
        IEShield = StartSequence(StartShield(time));
    }

    public IEnumerator<Wait> StartShield(int time)
    {
        yield return Wait.Seconds(time);
        // A fighter that is transforming stays immune until the controller replaces it.
        checkShield = isUpgrading;
        // The visible shield goes even when the flag above stays true, so a transforming fighter
        // can be immune with no shield showing.
        Shield.SetActive(false);
    }
}
