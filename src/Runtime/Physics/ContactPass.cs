using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Physics;

/// <summary>
/// Finds trigger pairs that began to overlap since the previous pass and tells both sides.
/// Broad phase: sort and sweep along x, then a y check, before the exact shape test.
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
    private readonly List<(Collider2D A, Collider2D B)> entered = new();
    private int lastColliderId;

    private struct Entry
    {
        public Collider2D Collider;
        public ColliderShape Shape;
        public float MinX, MaxX, MinY, MaxY;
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
        (previous, current) = (current, previous);
        current.Clear();
        entered.Clear();
        var tests = 0;
        for (var i = 0; i < count; i++)
        {
            ref var a = ref entries[order[i]];
            for (var j = i + 1; j < count && sortKeys[j] <= a.MaxX; j++)
            {
                ref var b = ref entries[order[j]];
                if (b.MinY > a.MaxY || b.MaxY < a.MinY) continue;
                if (Related(a.Collider.GameObject, b.Collider.GameObject)) continue;
                tests++;
                if (!ColliderShape.Overlaps(a.Shape, b.Shape)) continue;
                var key = PairKey(a.Collider, b.Collider);
                current.Add(key);
                if (!previous.Contains(key)) entered.Add((a.Collider, b.Collider));
            }
        }
        LastNarrowTests = tests;
        for (var i = 0; i < count; i++) entries[i].Collider = null!;
        foreach (var (a, b) in entered)
        {
            Notify(a.GameObject, b);
            Notify(b.GameObject, a);
        }
        // The pairs are told; kept, they would hold the last battle's bodies until the next pass.
        entered.Clear();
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
