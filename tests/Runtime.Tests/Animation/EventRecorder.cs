using Harven.Runtime.Animation;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Tests.Animation;

/// <summary>Offers the given operations to animation events and notes each call with its frame.</summary>
public sealed class EventRecorder : Component
{
    private readonly string[] operations;

    public EventRecorder(params string[] operations) => this.operations = operations;

    public List<string> Calls { get; } = new();

    public override void RegisterAnimationEvents(AnimationEventTable table)
    {
        foreach (var operation in operations)
            table.Add(operation, () => Calls.Add($"{operation}@{Time.FrameCount}"));
    }
}
