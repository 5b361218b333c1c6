/*
 * Checks a boss table entry by entry, handing each value with its record path to one TableCheck
 * made for the bosses file. ContentLoader runs it between the hero and level checks, and the level
 * check then takes the length of the same Boss array.
 */
namespace Harven.Game.Shell.Content;

/// <summary>The rules of bosses.json.</summary>
internal static class BossTableCheck
{
    public static void Check(InformationBoss table, IContentResolver resolver)
    {
        var check = new TableCheck(ContentLoader.BossesFile, resolver);
        var bosses = table.Boss;
        check.Count("Boss", bosses.Length, 1, int.MaxValue, "needs at least one boss kind");
        // Record receives the entry before CheckBoss reads any of its fields, because arguments
        // are evaluated first.
        for (var id = 0; id < bosses.Length; id++)
            CheckBoss(check, id, check.Record($"Boss[{id}]", bosses[id]));
    }

    private static void CheckBoss(TableCheck check, int id, BossInfor boss)
    {
        var path = $"Boss[{id}]";
        // The wave controller's template list is this table's order: entry i is boss kind i.
        check.Template(path, ContentNames.BossTemplate(id), "boss");
        check.ShortName(path + ".NameBoss", boss.NameBoss);
        check.SpeedPerFrame(path + ".SpeedMove", boss.SpeedMove);
        check.Positive(path + ".TimeMove", boss.TimeMove);
        // Both beats share one range, so changing either constant affects TimeMove and TimeSkill
        // alike.
        check.Seconds(path + ".TimeMove", boss.TimeMove, ContentRules.MinBeatSeconds, ContentRules.MaxBeatSeconds);
        check.Positive(path + ".TimeSkill", boss.TimeSkill);
        check.Seconds(path + ".TimeSkill", boss.TimeSkill, ContentRules.MinBeatSeconds, ContentRules.MaxBeatSeconds);

        var skills = boss.Skill;
        check.Count(path + ".Skill", skills.Length, 1, ContentRules.MaxBossSkills,
            $"a boss has 1 to {ContentRules.MaxBossSkills} attack templates");
        // Position k selects the behaviour a template is checked against, so the order of Skill
        // matters: the first entry of boss 2 is Boss[2].Skill[0] and uses BossSkillBehaviour(0).
        for (var k = 0; k < skills.Length; k++)
            check.SkillTemplate($"{path}.Skill[{k}]", skills[k], ContentRules.BossSkillBehaviour(k), $"boss skill {k}");
    }
}
