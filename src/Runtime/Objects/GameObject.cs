namespace Harven.Runtime.Objects;

/// <summary>
/// An object in a scene: a name, a tag, an active flag, a transform with children, and components.
/// Made only through <see cref="World.CreateObject"/> or by copying a template.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    internal GameObject(World world, string name)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        Id = world.NextObjectId();
    }

    public World World { get; }

    /// <summary>Creation order; later objects have larger ids.</summary>
    public long Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    /// <summary>False once its removal took effect at the end of a frame.</summary>
    public bool IsLive { get; internal set; } = true;

    /// <summary>True from the call that removes it until the removal takes effect.</summary>
    public bool IsRemovalPending { get; internal set; }

    /// <summary>Kept when the scene switches (meaningful on root objects).</summary>
    public bool SurvivesSceneSwitch { get; set; }

    internal bool InScene { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject.activeSelf) return false;
            return true;
        }
    }

    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Shows or hides the object and its children.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) World.OnActiveChanged(this, isActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component made by the caller (fields already set) and wakes it if the object is live and active.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        World.Owner.Assert("a component was added");
        if (component.GameObject != null) throw new InvalidOperationException("component already belongs to an object");
        component.Attach(this);
        components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    /// <summary>The first live component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && c.IsLive) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The component on this object or else on its first child.</summary>
    public T? GetComponentInFirstChild<T>() where T : class =>
        GetComponent<T>() ?? (Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<T>() : null);

    /// <summary>The component on this object, or else on the nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The component on this object or any descendant, depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var found = GetComponent<T>();
        if (found != null) return found;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    internal void RemoveComponentNow(Component component) => components.Remove(component);

    /// <summary>The names from the root down to this object ("Canvas/Main/Play"), as <see cref="World.Find"/> takes them.</summary>
    public string Path
    {
        get
        {
            var path = Name;
            for (var t = Transform.Parent; t != null; t = t.Parent) path = t.GameObject.Name + "/" + path;
            return path;
        }
    }

    public override string ToString() => Name;
}
