using Harven.Game.Art;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;

namespace Harven.Game.Hero.Templates;

/// <summary>A hero's energy colour, taken from its aura, and the painted energy sprites closest to it.</summary>
internal static class HeroColours
{
    public static Color32 Aura(int heroId) => HeroRoster.Get(heroId).Aura;

    /// <summary>The name of the painted energy ("blue", "red", ...) nearest to the hero's aura.</summary>
    public static string Energy(int heroId)
    {
        var aura = Aura(heroId);
        var best = GlowArt.Energies[0].Name;
        var bestDistance = int.MaxValue;
        foreach (var (name, color) in GlowArt.Energies)
        {
            var d = Square(aura.R - color.R) + Square(aura.G - color.G) + Square(aura.B - color.B);
            if (d >= bestDistance) continue;
            best = name;
            bestDistance = d;
        }
        return best;
    }

    // Worked out once: a hero's look is made afresh on every ask, and every boss shot asks.
    private static readonly int[] EnergyIndexes = MakeEnergyIndexes();

    /// <summary>The index of <see cref="Energy"/> in the art kit's energy order.</summary>
    public static int EnergyIndex(int heroId) =>
        heroId >= 0 && heroId < EnergyIndexes.Length ? EnergyIndexes[heroId] : ShotHues.IndexOf(Energy(heroId));

    private static int[] MakeEnergyIndexes()
    {
        var indexes = new int[ContentRules.HeroCount];
        for (var id = 0; id < indexes.Length; id++) indexes[id] = ShotHues.IndexOf(Energy(id));
        return indexes;
    }

    private static int Square(int v) => v * v;
}
