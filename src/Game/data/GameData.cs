using Harven.Game.Art;
using Harven.Game.Shell.Content;

namespace Harven.Game.Data;

/// <summary>
/// What the designers made, loaded once per run: the art, the object templates and the checked
/// content tables. Kept among the world's services, so scenes and components reach it through the world.
/// </summary>
public sealed class GameData
{
    private GameData(ArtLibrary art, TemplateRegistry templates, GameContent content)
    {
        Art = art;
        Templates = templates;
        Content = content;
    }

    public ArtLibrary Art { get; }

    public TemplateRegistry Templates { get; }

    public GameContent Content { get; }

    /// <summary>Builds the art and templates, loads the content tables from the folder and checks every name they use.</summary>
    public static GameData Load(string contentFolder)
    {
        var art = ArtLibrary.CreateDefault();
        var templates = new TemplateRegistry();
        foreach (var register in TemplateSets.All) register(art, templates);
        var content = ContentLoader.LoadFolder(contentFolder, new GameResolver(art, templates));
        return new GameData(art, templates, content);
    }

    /// <summary>The data of the content folder shipped next to the game.</summary>
    public static GameData LoadShipped() => Load(ContentLoader.DefaultFolder);
}
