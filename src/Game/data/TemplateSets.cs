using Harven.Game.Art;

namespace Harven.Game.Data;

/// <summary>The builders that register the game's object templates, in order.</summary>
public static class TemplateSets
{
    public static readonly Action<ArtLibrary, TemplateRegistry>[] All =
    [
        Hero.Templates.HeroTemplates.Register,
        Enemy.Templates.EnemyTemplates.Register,
    ];
}
