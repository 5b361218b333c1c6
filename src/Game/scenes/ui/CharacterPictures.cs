using Harven.Game.Art;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;

namespace Harven.Game.Scenes.Ui;

/// <summary>The heroes and enemies the loading overlay shows, from whatever character art the library holds.</summary>
public static class CharacterPictures
{
    private const int MaxKinds = 32;

    /// <summary>One picture per hero: its standing pose, else its portrait, else the hero emblem.</summary>
    public static Sprite[] Heroes(ArtLibrary art) =>
        Collect(art, id => CharacterNames.Frame(CharacterNames.HeroFrames(id, CharacterNames.Idle), 0), ContentNames.HeroIcon, "icon/hero");

    /// <summary>One picture per boss kind: its standing pose, else the sword emblem.</summary>
    public static Sprite[] Enemies(ArtLibrary art) =>
        Collect(art, id => CharacterNames.Frame(CharacterNames.BossFrames(id, CharacterNames.Idle), 0), id => $"boss_{id}_icon", "icon/sword");

    private static Sprite[] Collect(ArtLibrary art, Func<int, string> pose, Func<int, string> portrait, string emblem)
    {
        var found = new List<Sprite>();
        for (var id = 0; id < MaxKinds; id++)
        {
            if (art.Has(pose(id))) found.Add(art.Get(pose(id)));
            else if (art.Has(portrait(id))) found.Add(art.Get(portrait(id)));
        }
        if (found.Count == 0) found.Add(art.Get(emblem));
        return found.ToArray();
    }
}
