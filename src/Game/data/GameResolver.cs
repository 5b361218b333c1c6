using Harven.Game.Art;
using Harven.Game.Shell.Content;

namespace Harven.Game.Data;

/// <summary>Resolves the names in the content tables against the art library and the template registry.</summary>
public sealed class GameResolver : IContentResolver
{
    private readonly ArtLibrary art;
    private readonly TemplateRegistry templates;

    public GameResolver(ArtLibrary art, TemplateRegistry templates)
    {
        this.art = art;
        this.templates = templates;
    }

    public bool HasSprite(string name) => art.Has(name);

    public bool HasTemplate(string name) => templates.Has(name);

    public ProjectileBehaviour TemplateBehaviour(string templateName) => templates.BehaviourOf(templateName);
}
