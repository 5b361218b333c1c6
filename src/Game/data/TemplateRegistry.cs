using Harven.Game.Shell.Content;
using Harven.Runtime.Objects;

namespace Harven.Game.Data;

/// <summary>Every object template the content tables can name, with the projectile behaviour it carries.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, (ObjectTemplate Template, ProjectileBehaviour Behaviour)> templates = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => templates.Keys;

    public void Register(ObjectTemplate template, ProjectileBehaviour behaviour = ProjectileBehaviour.None)
    {
        if (templates.ContainsKey(template.Name)) throw new ArgumentException($"a template named '{template.Name}' is already registered");
        templates[template.Name] = (template, behaviour);
    }

    public bool Has(string name) => templates.ContainsKey(name);

    /// <summary>The template of that name; throws naming it when there is none.</summary>
    public ObjectTemplate Get(string name) =>
        templates.TryGetValue(name, out var entry) ? entry.Template : throw new KeyNotFoundException($"no object template named '{name}'");

    public ProjectileBehaviour BehaviourOf(string name) =>
        templates.TryGetValue(name, out var entry) ? entry.Behaviour : ProjectileBehaviour.None;
}
