using System.Text.RegularExpressions;
using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

/// <summary>
/// Accepts exactly the names of the content naming scheme, as the art kit and the template builders
/// will create them; the <c>missing</c> names are refused, standing for something nobody built.
/// </summary>
internal sealed partial class SchemeResolver(params string[] missing) : IContentResolver
{
    public bool HasSprite(string name) => !missing.Contains(name) && SpriteName().IsMatch(name);

    public bool HasTemplate(string name) =>
        !missing.Contains(name) && (BodyTemplate().IsMatch(name) || TemplateBehaviour(name) != ProjectileBehaviour.None);

    public ProjectileBehaviour TemplateBehaviour(string templateName)
    {
        var match = SkillTemplate().Match(templateName);
        if (!match.Success)
            return ProjectileBehaviour.None;
        var skill = match.Groups["skill"].Value[0] - '0';
        return match.Groups["side"].Value == "hero"
            ? ContentRules.HeroSkillBehaviour(skill)
            : ContentRules.BossSkillBehaviour(skill);
    }

    [GeneratedRegex(@"^(hero_\d+_icon|skill_\d+_[0-4]_(show|use))$")]
    private static partial Regex SpriteName();

    [GeneratedRegex(@"^(hero|boss)_\d+$")]
    private static partial Regex BodyTemplate();

    [GeneratedRegex(@"^(?<side>hero|boss)_\d+_skill_(?<skill>\d)$")]
    private static partial Regex SkillTemplate();
}
