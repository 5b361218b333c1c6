namespace Harven.Game.Hero;

/// <summary>The object tags the battle's contact handling tells apart.</summary>
public static class ContactTags
{
    public const string Coin = "Coin";
    public const string HP = "HP";
    public const string KI = "KI";
    public const string HPKI = "HP&KI";
    public const string Shield = "Shield";

    public const string SkillSingleHero = "SkillSingleHero";
    public const string SkillSingleTargetHero = "SkillSingleTargetHero";
    public const string SkillLaserHero = "SkillLaserHero";
    public const string SkillTargetHero = "SkillTargetHero";
    public const string SkillZelq = "SkillZelq";

    public const string SkillSingleBoss = "SkillSingleBoss";
    public const string SkillLaserBoss = "SkillLaserBoss";
    public const string SkillTargetBoss = "SkillTargetBoss";

    /// <summary>The fighter's own body, so other handlers can tell it from a pickup or a shot.</summary>
    public const string Player = "Player";
}
