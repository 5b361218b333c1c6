/*
 * Checks the hero table record by record through one TableCheck, which throws at the first broken
 * rule, so later steps can rely on earlier ones. Check fixes the number of heroes, CheckHero tests
 * stats, names and art, and CheckSkill tests each skill against its slot. A hero's id and a
 * skill's number are array positions, so reordering records changes what they are checked against.
 */
namespace Harven.Game.Shell.Content;

/// <summary>The rules of heroes.json.</summary>
internal static class HeroTableCheck
{
    public static void Check(InformationHero table, IContentResolver resolver)
    {
        var check = new TableCheck(ContentLoader.HeroesFile, resolver);
        var heroes = table.Hero;
        // Minimum and maximum are the same, so exactly 21 records pass.
        check.Count("Hero", heroes.Length, ContentRules.HeroCount, ContentRules.HeroCount,
            $"needs one record per hero id 0 to {ContentRules.HeroCount - 1}");
        for (var id = 0; id < heroes.Length; id++)
            CheckHero(check, id, check.Record($"Hero[{id}]", heroes[id]));
    }

    private static void CheckHero(TableCheck check, int id, HeroInfor hero)
    {
        var path = $"Hero[{id}]";
        // The template name comes from the id, not from a field: record 3 needs "hero_3". The
        // error therefore points at the record itself.
        check.Template(path, ContentNames.HeroTemplate(id), "fighter");
        check.ShortName(path + ".NameHero", hero.NameHero);
        check.Positive(path + ".HP", hero.HP);
        check.AtMost(path + ".HP", hero.HP, ContentRules.MaxHeroHP);
        check.Positive(path + ".KI", hero.KI);
        check.AtMost(path + ".KI", hero.KI, ContentRules.MaxHeroKI);
        check.Positive(path + ".Power", hero.Power);
        check.AtMost(path + ".Power", hero.Power, ContentRules.MaxPower);
        if (hero.Evolutionl < 1)
            check.Fail(path + ".Evolutionl", $"must be 1 or more, is {hero.Evolutionl}");
        check.AtMost(path + ".Evolutionl", hero.Evolutionl, ContentRules.MaxEvolution);
        // Zero is a valid price, which is why Positive is not used here.
        if (hero.Price < 0)
            check.Fail(path + ".Price", $"must not be negative, is {hero.Price}");
        check.AtMost(path + ".Price", hero.Price, ContentRules.MaxPrice);
        if (id == 0 && hero.Price != 0)
            check.Fail(path + ".Price", $"hero 0 is everyone's first hero and must be free, is {hero.Price}");
        check.SpeedPerFrame(path + ".Speed", hero.Speed);
        check.Sprite(path + ".Icon", hero.Icon);

        var skills = hero.inforSkill;
        // Must run before the loop: it keeps k within 0 to 4, the slots for which
        // HeroSkillBehaviour names a component.
        check.Count(path + ".inforSkill", skills.Length, 1, ContentRules.MaxHeroSkills,
            $"a hero has 1 to {ContentRules.MaxHeroSkills} skills");
        for (var k = 0; k < skills.Length; k++)
            CheckSkill(check, $"{path}.inforSkill[{k}]", k, check.Record($"{path}.inforSkill[{k}]", skills[k]));
    }

    private static void CheckSkill(TableCheck check, string path, int k, InforSkill skill)
    {
        check.ShortName(path + ".Name", skill.Name);
        check.Sprite(path + ".IconShow", skill.IconShow);
        check.Sprite(path + ".IconUse", skill.IconUse);
        // The slot decides the component: skill 2 must name a template carrying SkillLaser, while
        // skills 0 and 1 both need SkillSingleHero.
        check.SkillTemplate(path + ".Skill", skill.Skill, ContentRules.HeroSkillBehaviour(k), $"skill {k}");
    }
}
