namespace Harven.Game.Shell.Content;

/// <summary>
/// The naming scheme shared by the tables, the art kit and the template builders. The tables spell
/// the names out; these helpers are for whoever has to create what the tables name.
/// </summary>
public static class ContentNames
{
    /// <summary>The hero's portrait sprite.</summary>
    public static string HeroIcon(int heroId) => $"hero_{heroId}_icon";

    /// <summary>The hero fighter's template, indexed by hero id.</summary>
    public static string HeroTemplate(int heroId) => $"hero_{heroId}";

    /// <summary>The projectile template of skill k of a hero.</summary>
    public static string HeroSkillTemplate(int heroId, int skill) => $"hero_{heroId}_skill_{skill}";

    /// <summary>The roster's icon of skill k of a hero.</summary>
    public static string SkillIconShow(int heroId, int skill) => $"skill_{heroId}_{skill}_show";

    /// <summary>The battle button's icon of skill k of a hero.</summary>
    public static string SkillIconUse(int heroId, int skill) => $"skill_{heroId}_{skill}_use";

    /// <summary>The boss template of a boss kind; entry i of the wave controller's template list.</summary>
    public static string BossTemplate(int bossId) => $"boss_{bossId}";

    /// <summary>The attack template of skill k of a boss kind.</summary>
    public static string BossSkillTemplate(int bossId, int skill) => $"boss_{bossId}_skill_{skill}";
}
