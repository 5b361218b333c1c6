using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Physics;

/// <summary>
/// Finds trigger pairs that began to overlap since the previous pass and tells both sides.
/// Broad phase: sort and sweep along x, then a y check, before the exact shape test. With
/// <see cref="Rules"/> set, only the layers that can touch are swept against each other.
/// </summary>
public sealed class ContactPass
{
    private readonly List<Collider2D> colliders = new();
    private Entry[] entries = new Entry[64];
    // The sweep visits entries through this order; sorting small keys and indices moves no shapes.
    private float[] sortKeys = new float[64];
    private int[] order = new int[64];
    private int orderedCount;
    private HashSet<long> previous = new();
    private HashSet<long> current = new();
    // Sorted positions grouped by layer: layer L's positions run from layerStart[L] to layerStart[L + 1].
    private int[] byLayer = new int[64];
    private int[] layerStart = new int[2];
    private static readonly (int A, int B)[] AllMeetAll = [(ContactRules.OtherLayer, ContactRules.OtherLayer)];
    // Pairs that began, keyed by their two sorted positions, so they are told in sweep order whatever the layers.
    private long[] enteredRanks = new long[16];
    private (Collider2D A, Collider2D B)[] entered = new (Collider2D, Collider2D)[16];
    private int enteredCount;
    private int tests;
    private int lastColliderId;
    private ContactRules? rules;

    private struct Entry
    {
        public Collider2D Collider;
        public ColliderShape Shape;
        public float MinX, MaxX, MinY, MaxY;
        public int Layer;
    }

    /// <summary>Which tags can touch; null tests every pair. A scene sets its own when it is built.</summary>
    public ContactRules? Rules
    {
        get => rules;
        set
        {
            _ = value?.Pairs;
            rules = value;
        }
    }

    public int ColliderCount => colliders.Count;

    /// <summary>Pairs tested in the narrow phase on the last pass (for benchmarks).</summary>
    public int LastNarrowTests { get; private set; }

    internal void Add(Collider2D collider)
    {
        collider.ColliderId = ++lastColliderId;
        colliders.Add(collider);
    }

    internal void Remove(Collider2D collider) => colliders.Remove(collider);

    internal IReadOnlyList<Collider2D> All => colliders;

    internal void Run()
    {
        var count = Gather();
        SortByMinX(count);
        GroupByLayer(count);
        (previous, current) = (current, previous);
        current.Clear();
        enteredCount = 0;
        tests = 0;
        foreach (var (a, b) in rules?.Pairs ?? AllMeetAll)
        {
            if (a == b) SweepWithin(a);
            else SweepBetween(a, b);
        }
        LastNarrowTests = tests;
        for (var i = 0; i < count; i++) entries[i].Collider = null!;
        if (enteredCount > 1) Array.Sort(enteredRanks, entered, 0, enteredCount);
        for (var i = 0; i < enteredCount; i++)
        {
            var (a, b) = entered[i];
            Notify(a.GameObject, b);
            Notify(b.GameObject, a);
        }
        // The pairs are told; kept, they would hold the last battle's bodies until the next pass.
        Array.Clear(entered, 0, enteredCount);
        enteredCount = 0;
    }

    private void SweepWithin(int layer)
    {
        var end = layerStart[layer + 1];
        for (var i = layerStart[layer]; i < end; i++)
        {
            var p = byLayer[i];
            var maxX = entries[order[p]].MaxX;
            for (var j = i + 1; j < end && sortKeys[byLayer[j]] <= maxX; j++) Test(p, byLayer[j]);
        }
    }

    // Walks both layers in sweep order; each body is tested against the other layer's bodies that
    // come after it and start within its reach, which finds the pairs the single sweep would.
    private void SweepBetween(int layerA, int layerB)
    {
        int ia = layerStart[layerA], endA = layerStart[layerA + 1];
        int ib = layerStart[layerB], endB = layerStart[layerB + 1];
        while (ia < endA && ib < endB)
        {
            var pa = byLayer[ia];
            var pb = byLayer[ib];
            if (pa < pb)
            {
                var maxX = entries[order[pa]].MaxX;
                for (var j = ib; j < endB && sortKeys[byLayer[j]] <= maxX; j++) Test(pa, byLayer[j]);
                ia++;
            }
            else
            {
                var maxX = entries[order[pb]].MaxX;
                for (var j = ia; j < endA && sortKeys[byLayer[j]] <= maxX; j++) Test(pb, byLayer[j]);
                ib++;
            }
        }
    }

    // first comes before second in sweep order.
    private void Test(int first, int second)
    {
        ref var a = ref entries[order[first]];
        ref var b = ref entries[order[second]];
        if (b.MinY > a.MaxY || b.MaxY < a.MinY) return;
        if (Related(a.Collider.GameObject, b.Collider.GameObject)) return;
        tests++;
        if (!ColliderShape.Overlaps(a.Shape, b.Shape)) return;
        var key = PairKey(a.Collider, b.Collider);
        current.Add(key);
        if (previous.Contains(key)) return;
        if (enteredCount == entered.Length)
        {
            Array.Resize(ref entered, enteredCount * 2);
            Array.Resize(ref enteredRanks, enteredCount * 2);
        }
        enteredRanks[enteredCount] = ((long)first << 32) | (uint)second;
        entered[enteredCount++] = (a.Collider, b.Collider);
    }

    private void GroupByLayer(int count)
    {
        var layers = rules?.LayerCount ?? 1;
        if (layerStart.Length != layers + 1) layerStart = new int[layers + 1];
        if (byLayer.Length < entries.Length) byLayer = new int[entries.Length];
        Array.Clear(layerStart);
        for (var p = 0; p < count; p++) layerStart[entries[order[p]].Layer]++;
        for (var l = 1; l < layers; l++) layerStart[l] += layerStart[l - 1];
        layerStart[layers] = count;
        // Each layer's end counts down to its start, filled from the back so each keeps sweep order.
        for (var p = count - 1; p >= 0; p--) byLayer[--layerStart[entries[order[p]].Layer]] = p;
    }

    private int Gather()
    {
        if (entries.Length < colliders.Count)
        {
            Array.Resize(ref entries, colliders.Count * 2);
            sortKeys = new float[entries.Length];
            order = new int[entries.Length];
            orderedCount = 0;
        }
        var count = 0;
        foreach (var c in colliders)
        {
            if (!c.TakesPart) continue;
            var shape = c.Shape();
            var ext = shape.Extents;
            entries[count++] = new Entry
            {
                Collider = c, Shape = shape,
                MinX = shape.Center.X - ext.X, MaxX = shape.Center.X + ext.X,
                MinY = shape.Center.Y - ext.Y, MaxY = shape.Center.Y + ext.Y,
                Layer = c.LayerIn(rules),
            };
        }
        return count;
    }

    // Starts from the last pass's order: bodies move little between frames, so an insertion sort
    // has almost nothing to do. When the crowd changed much it hands over to a full sort, whose
    // float keys and default comparer make no comparer delegate, so neither sort allocates.
    private void SortByMinX(int count)
    {
        if (count != orderedCount)
        {
            for (var i = 0; i < count; i++) order[i] = i;
            orderedCount = count;
        }
        for (var i = 0; i < count; i++) sortKeys[i] = entries[order[i]].MinX;
        var moves = 0;
        for (var i = 1; i < count; i++)
        {
            var key = sortKeys[i];
            var index = order[i];
            var j = i - 1;
            for (; j >= 0 && sortKeys[j] > key; j--, moves++)
            {
                sortKeys[j + 1] = sortKeys[j];
                order[j + 1] = order[j];
            }
            sortKeys[j + 1] = key;
            order[j + 1] = index;
            if (moves <= 8 * count) continue;
            Array.Sort(sortKeys, order, 0, count);
            return;
        }
    }

    /// <summary>The component being told of a contact, for a fault's report.</summary>
    internal Component? Notifying { get; private set; }

    private void Notify(GameObject target, Collider2D other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsLive || !c.Awoken) continue;
            Notifying = c;
            c.OnTriggerEnter2D(other);
        }
        Notifying = null;
    }

    private static bool Related(GameObject a, GameObject b)
    {
        if (a == b) return true;
        for (var t = a.Transform.Parent; t != null; t = t.Parent) if (t.GameObject == b) return true;
        for (var t = b.Transform.Parent; t != null; t = t.Parent) if (t.GameObject == a) return true;
        return false;
    }

    private static long PairKey(Collider2D a, Collider2D b)
    {
        var (lo, hi) = a.ColliderId < b.ColliderId ? (a.ColliderId, b.ColliderId) : (b.ColliderId, a.ColliderId);
        return ((long)lo << 32) | (uint)hi;
    }

    /// <summary>The topmost collider under a world point whose object takes pointer events.</summary>
    internal Collider2D? PointerTargetAt(Vector2 point)
    {
        Collider2D? best = null;
        foreach (var c in colliders)
        {
            if (!c.TakesPart || c.GameObject.GetComponent<IPointerHandler>() == null) continue;
            if (!c.ContainsPoint(point)) continue;
            if (best == null || c.GameObject.Id > best.GameObject.Id) best = c;
        }
        return best;
    }
}
