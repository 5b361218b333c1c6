using Harven.Game.Art;

namespace Harven.Game.Scenes.Ui;

/// <summary>The pictures the menu screens show, painted ahead on other cores while the boot runs.</summary>
public static class MenuArt
{
    /// <summary>Paints the interface art, every figure's first standing frame and the whole standing loop of one hero.</summary>
    public static void Warm(ArtLibrary art, int heroActive)
    {
        WarmHome(art, heroActive);
        WarmRest(art, heroActive);
    }

    /// <summary>
    /// What home shows: the interface art but the other screens' backgrounds, every figure's first
    /// standing frame (its loading card is built with home) and the standing loop of the hero on show.
    /// </summary>
    public static void WarmHome(ArtLibrary art, int heroActive) => Paint(art, heroActive, home: true);

    /// <summary>The rest of <see cref="Warm"/>: the other screens' backgrounds.</summary>
    public static void WarmRest(ArtLibrary art, int heroActive) => Paint(art, heroActive, home: false);

    private static void Paint(ArtLibrary art, int heroActive, bool home)
    {
        var standing = CharacterNames.HeroFrames(heroActive, CharacterNames.Idle) + "_";
        var names = new List<string>();
        foreach (var name in art.Names)
        {
            var shown = name.StartsWith(standing, StringComparison.Ordinal);
            if ((shown || IsMenuPicture(name)) && (shown || IsHomePicture(name)) == home) names.Add(name);
        }
        Parallel.ForEach(names, name => art.Get(name));
    }

    // Of the backgrounds, home's own, the boot's before it and the loading card's.
    private static bool IsHomePicture(string name) =>
        !name.StartsWith("bg/", StringComparison.Ordinal) || name is "bg/home" or "bg/boot" or "bg/loading";

    // Characters are painted by the screens that show them, except each figure's first standing
    // frame, which the loading overlay of every screen shows.
    private static bool IsMenuPicture(string name) =>
        !(name.StartsWith("hero_", StringComparison.Ordinal) || name.StartsWith("boss_", StringComparison.Ordinal)
            || name.StartsWith("skill_", StringComparison.Ordinal))
        || name.EndsWith("_idle_0", StringComparison.Ordinal);
}
