using Harven.Game.Enemy.Templates;
using Harven.Game.Hero;
using Harven.Runtime.Physics;

namespace Harven.Game.Scenes.Battle;

/// <summary>
/// Which bodies of a battle can touch. Everything else passes through untested: a crowd of
/// pickups or bosses costs the hero's sweep, not a test of every pair.
/// </summary>
public static class BattleContacts
{
    public static readonly ContactRules Rules = new ContactRules()
        .Meet(ContactTags.Player,
            ContactTags.HP, ContactTags.KI, ContactTags.HPKI, ContactTags.Coin, ContactTags.Shield,
            ContactTags.SkillSingleBoss, ContactTags.SkillLaserBoss, ContactTags.SkillTargetBoss)
        .Meet(ContactTags.SkillSingleHero, ContactTags.SkillSingleBoss)
        .Meet(EnemyNames.BossTag,
            ContactTags.SkillSingleHero, ContactTags.SkillSingleTargetHero, ContactTags.SkillLaserHero,
            ContactTags.SkillTargetHero, ContactTags.SkillZelq);
}
