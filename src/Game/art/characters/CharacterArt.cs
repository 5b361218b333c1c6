namespace Harven.Game.Art;

/// <summary>Registers every hero and boss sprite: animation frames, portraits and skill icons.</summary>
public static class CharacterArt
{
    /// <summary>World units per texture pixel: heroes paint about 180 px for 1.2 units, bosses 270 px for 1.8.</summary>
    public const float PixelsPerUnit = 150f;

    public static void RegisterAll(ArtLibrary library)
    {
        HeroFrames.Register(library);
        HeroPortraits.Register(library);
        SkillIcons.Register(library);
        BossFrames.Register(library);
    }
}
