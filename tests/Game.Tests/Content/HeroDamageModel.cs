using Harven.Game.Shell.Content;

namespace Harven.Game.Tests.Content;

/// <summary>
/// The designers' yardstick for a hero: the damage one full KI bar buys, casting over and over the
/// skill that gives the most damage per KI. Same cost and damage formulas as the fighter.
/// </summary>
internal static class HeroDamageModel
{
    public static int OneKiBar(HeroInfor hero, int heroId)
    {
        var best = 0;
        for (var skill = 1; skill < hero.inforSkill.Length; skill++)
        {
            if (DamagePerKi(hero, heroId, skill) > DamagePerKi(hero, heroId, best))
                best = skill;
        }
        var cost = KiCost(hero, heroId, best);
        var ki = hero.KI;
        var total = 0;
        // A skill needs strictly more KI than its cost.
        while (cost < ki)
        {
            ki -= cost;
            total += Damage(hero.Power, best);
        }
        return total;
    }

    public static int KiCost(HeroInfor hero, int heroId, int skill) => hero.KI / (15 - skill + heroId);

    /// <summary>Total damage of one cast; skill 1's two shots together.</summary>
    public static int Damage(int power, int skill) => skill switch
    {
        0 => power / 10,
        1 => 2 * (int)((power * 0.02 + power / 10) * 0.5),
        _ => (int)(power * (0.02 * skill) + power / 10),
    };

    private static double DamagePerKi(HeroInfor hero, int heroId, int skill) =>
        (double)Damage(hero.Power, skill) / KiCost(hero, heroId, skill);
}
