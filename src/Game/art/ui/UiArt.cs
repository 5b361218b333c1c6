/*
 * Passes one ArtLibrary through the painter classes in turn, each adding its own art to it by
 * name.
 */
namespace Harven.Game.Art;

/// <summary>Registers every painter of the game's interface, effect and background art.</summary>
internal static class UiArt
{
    public static void RegisterAll(ArtLibrary lib)
    {
        PanelArt.Register(lib);
        ButtonArt.Register(lib);
        BarArt.Register(lib);
        CurrencyIcons.Register(lib);
        ObjectIcons.Register(lib);
        FeatureIcons.Register(lib);
        GlyphIcons.Register(lib);
        HudArt.Register(lib);
        MapArt.Register(lib);
        GlowArt.Register(lib);
        // Registers two orbs per entry of GlowArt.Energies, so an energy added there gets its boss
        // shots too.
        ShotArt.Register(lib);
        BurstArt.Register(lib);
        PickupArt.Register(lib);
        MenuBackgrounds.Register(lib);
        AppIcon.Register(lib);
    }
}
