using Harven.Game.Shell;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Hero;

/// <summary>Drops a random pickup at a random spawn point every 5 to 9 seconds, and keeps the collect effects.</summary>
public sealed class ItemManager : Component
{
    public const int FirstDropSeconds = 5;
    public const int LastDropSeconds = 9;
    /// <summary>The published single instance, while it is live in the running world.</summary>
    public static ItemManager? instance => LiveInstance.Current<ItemManager>();

    /// <summary>The pickup templates to choose from.</summary>
    public ObjectTemplate[] Item = [];

    /// <summary>The spawn points.</summary>
    public Transform[] PossistionItem = [];

    /// <summary>Collect effects indexed by <see cref="ItemS"/>; entries 0 to 3 are shown.</summary>
    public ObjectTemplate[] ItemEffect = [];

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    protected override void Start() => StartSequence(SpanItem());

    public IEnumerator<Wait> SpanItem()
    {
        if (Item.Length == 0 || PossistionItem.Length == 0) yield break;
        var random = World.Services.Random;
        while (true)
        {
            yield return Wait.Seconds(random.Range(FirstDropSeconds, LastDropSeconds + 1));
            var template = Item[random.Range(0, Item.Length)];
            var point = PossistionItem[random.Range(0, PossistionItem.Length)];
            Instantiate(template, point.Position);
        }
    }
}
