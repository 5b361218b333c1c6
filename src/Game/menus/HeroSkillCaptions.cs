namespace Harven.Game.Menus;

/// <summary>
/// The roster's fixed skill captions. They are the roster's own texts: the skill records' names
/// are for the designers and never shown here.
/// </summary>
public static class HeroSkillCaptions
{
    public const int Slots = 5;

    private static readonly string[] FirstHero = ["Mirak-Ten", "Double Mirak-Ten", "Final Vexar", "Zelquarion", "Orvane"];
    private static readonly string[] OtherHeroes = ["Wyvrel Punch", "Double Mirak-Ten", "Final Vexar", "Zelquarion", "Orvane"];

    /// <summary>The caption of a slot, or null where the roster has none and a label keeps its text.</summary>
    public static string? For(int heroId, int slot)
    {
        if (heroId < 0 || heroId > HeroManager.LastHeroId || slot < 0 || slot >= Slots) return null;
        return heroId == 0 ? FirstHero[slot] : OtherHeroes[slot];
    }
}
