namespace Harven.Runtime.Animation;

/// <summary>The operations an object's components offer to animation events, by name.</summary>
public sealed class AnimationEventTable
{
    private readonly Dictionary<string, Action> operations = new();

    public void Add(string operation, Action handler) => operations[operation] = handler;

    public bool Has(string operation) => operations.ContainsKey(operation);

    internal bool TryGet(string operation, out Action handler) => operations.TryGetValue(operation, out handler!);
}
