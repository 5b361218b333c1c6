using Harven.Game.Art;

namespace Harven.Game.Scenes.Ui;

/// <summary>The pictures the menu screens show, painted ahead on other cores while the boot runs.</summary>
public static class MenuArt
{
    /// <summary>Paints the interface art, every figure's first standing frame and the whole standing loop of one hero.</summary>
    public static void Warm(ArtLibrary art, int heroActive)
    {
        var standing = CharacterNames.HeroFrames(heroActive, CharacterNames.Idle) + "_";
        var names = new List<string>();
        foreach (var name in art.Names)
            if (IsMenuPicture(name) || name.StartsWith(standing, StringComparison.Ordinal)) names.Add(name);
        Parallel.ForEach(names, name => art.Get(name));
    }

    // Characters are painted by the screens that show them, except each figure's first standing
    // frame, which the loading overlay of every screen shows.
    private static bool IsMenuPicture(string name) =>
        !(name.StartsWith("hero_", StringComparison.Ordinal) || name.StartsWith("boss_", StringComparison.Ordinal)
            || name.StartsWith("skill_", StringComparison.Ordinal))
        || name.EndsWith("_idle_0", StringComparison.Ordinal);
}
