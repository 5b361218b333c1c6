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
    private HashSet<long> previous = new();
    private HashSet<long> current = new();
    private readonly List<(Collider2D A, Collider2D B)> entered = new();

    private struct Entry
    {
        public Collider2D Collider;
        public ColliderShape Shape;
        public float MinX, MaxX, MinY, MaxY;
    }

    public int ColliderCount => colliders.Count;

    /// <summary>Pairs tested in the narrow phase on the last pass (for benchmarks).</summary>
    public int LastNarrowTests { get; private set; }

    internal void Add(Collider2D collider) => colliders.Add(collider);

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
            ref var a = ref entries[i];
            for (var j = i + 1; j < count && entries[j].MinX <= a.MaxX; j++)
            {
                ref var b = ref entries[j];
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
    }

    private int Gather()
    {
        if (entries.Length < colliders.Count) Array.Resize(ref entries, colliders.Count * 2);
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

    private void SortByMinX(int count) => Array.Sort(entries, 0, count, ByMinX.Instance);

    private sealed class ByMinX : IComparer<Entry>
    {
        public static readonly ByMinX Instance = new();

        public int Compare(Entry x, Entry y) => x.MinX.CompareTo(y.MinX);
    }

    private static void Notify(GameObject target, Collider2D other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsLive && c.Awoken) c.OnTriggerEnter2D(other);
        }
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
