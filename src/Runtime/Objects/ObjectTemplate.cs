namespace Harven.Runtime.Objects;

/// <summary>
/// A named recipe for an object tree. Each copy is built fresh by the builder, which receives the
/// new root object (already registered, not yet awake) and adds components and children to it.
/// </summary>
public sealed class ObjectTemplate
{
    private readonly Action<GameObject> build;

    public ObjectTemplate(string name, Action<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    internal void Build(GameObject root) => build(root);

    public override string ToString() => Name;
}
