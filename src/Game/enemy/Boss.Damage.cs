using System.Numerics;
using Harven.Game.Hero;
using Harven.Game.Scenes.Battle;
using Harven.Game.Settings;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;
using Harven.Runtime.Sequences;

namespace Harven.Game.Enemy;

// What the hero's projectiles do to a boss: an explosion, a floating number, HP lost, the bar
// drained over a few frames, and at 0 the boss's death.
public sealed partial class Boss
{
    public const int DrainFrames = 20;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // Hits landing after the lethal one (even in the same contact pass) find nobody to hurt,
        // so the death is reported once.
        if (!isLive) return;
        var projectile = other.GameObject;
        switch (other.Tag)
        {
            case ContactTags.SkillSingleHero:
                // A shot hurts everything it touches in the pass of its first hit, and nothing after.
                if (projectile.GetComponent<SkillSingleHero>() is not { IsSpent: false } shot) return;
                Explosions?.RegisterExplosion(Explosion.SkillSingle, other.Transform.Position);
                ShowDamageTake(shot.Damage);
                shot.Hit();
                break;
            case ContactTags.SkillLaserHero:
                Explosions?.RegisterExplosion(Explosion.SkillTarget, StrikePoint);
                ShowDamageTake(projectile.GetComponent<SkillLaser>()?.Damage ?? 0);
                break;
            case ContactTags.SkillTargetHero:
                Explosions?.RegisterExplosion(Explosion.SkillTarget, StrikePoint);
                ShowDamageTake(projectile.GetComponent<SkillTargetHero>()?.Damage ?? 0);
                break;
            case ContactTags.SkillZelq:
                Explosions?.RegisterExplosion(Explosion.SkillTarget, StrikePoint);
                ShowDamageTake(projectile.GetComponentInParent<SkillTargetHero>()?.Damage ?? 0);
                break;
            case ContactTags.SkillSingleTargetHero:
                if (projectile.GetComponent<SkillSingleTargetHero>() is not { IsSpent: false } aimed) return;
                Explosions?.RegisterExplosion(Explosion.SkillSingle, other.Transform.Position);
                ShowDamageTake(aimed.Damage);
                aimed.Hit();
                break;
            default:
                return;
        }
        AudioManager.instance?.PlaySoundAt(AudioSound.Explosion, Transform.Position);
    }

    /// <summary>Shows the number, takes the damage and drains the bar; a lethal hit ends the boss.</summary>
    public void ShowDamageTake(int damage)
    {
        if (!isLive) return;
        if (BossController.instance is { } controller) ShowNumber(controller.DamageTakeText, damage);
        var old = HPLive;
        if (old - damage > 0)
        {
            HPLive = old - damage;
            RunDownHP(old);
            return;
        }
        isLive = false;
        HPLive = 0;
        RunDownHP(old);
        AudioManager.instance?.PlaySoundAt(AudioSound.Die, Transform.Position);
        var centre = BattleLayout.BodyCentreOf(Transform.Position);
        Explosions?.RegisterExplosion(Explosion.Die, centre);
        if (isChampion) Fall(centre);
        BossController.instance?.BossDie();
        Destroy(GameObject);
    }

    /// <summary>Starts the bar's drain from the HP before the hit, replacing a drain under way.</summary>
    public void RunDownHP(int target)
    {
        if (CheckIEDownHP) StopSequence(IEDownHP);
        else CheckIEDownHP = true;
        IEDownHP = StartSequence(DownHP(target));
    }

    /// <summary>Lowers the bar from <paramref name="target"/> by a twentieth of the hit per frame until it reaches the HP left.</summary>
    public IEnumerator<Wait> DownHP(int target)
    {
        // At least 1, so a hit smaller than 20 still drains the bar all the way.
        var step = Math.Max(1, (target - HPLive) / DrainFrames);
        while (HPLive < target)
        {
            target -= step;
            ContentHP.FillAmount = (float)target / HP;
            yield return Wait.Frame;
        }
        CheckIEDownHP = false;
    }

    // The fall plays under the explosion manager, whose slow motion its animation calls.
    private void Fall(Vector3 at)
    {
        if (BossController.instance?.ChampionFall is { } fall && Explosions is { } manager)
            Instantiate(fall, at, 0f, manager.Transform);
    }

    private void ShowNumber(ObjectTemplate template, int damage)
    {
        if (!PlayerSettings.Of(World).DamageNumbers) return;
        var text = Instantiate(template, PossitionDamageTake.Position, 0f, Transform);
        if (text.GetComponent<FloatingNumber>() is { } number) number.Show(damage, HP);
        else text.Transform.GetChild(0).GameObject.GetComponent<WorldText>()!.Text = damage.ToString();
    }

    private static ExplosionManager? Explosions => LiveInstance.Current(ExplosionManager.instance);

    private Vector3 StrikePoint
    {
        get
        {
            var p = Transform.Position;
            return new Vector3(p.X - 0.5f, p.Y + BattleLayout.BodyCentreAboveFeet, p.Z);
        }
    }
}
