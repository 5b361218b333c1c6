using Harven.Runtime;
using Harven.Runtime.Objects;

namespace Harven.Desktop.Rendering;

/// <summary>Whether a component is drawn by the pass, as what, and in which order.</summary>
internal delegate bool DrawSelector<T>(Component component, out T item, out int order);

/// <summary>
/// What a render pass draws this frame, by order and then by the order it was found in (creation
/// order). The arrays grow and are kept, so a frame allocates nothing.
/// </summary>
internal sealed class DrawOrder<T> where T : class
{
    private T[] items;
    private long[] keys;

    public DrawOrder(int capacity)
    {
        items = new T[capacity];
        keys = new long[capacity];
    }

    public int Count { get; private set; }

    public T this[int index] => items[index];

    /// <summary>Adds what the selector picks from the components of every live, active object, in creation order.</summary>
    public void Collect(World world, DrawSelector<T> select)
    {
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.IsLive || !go.ActiveInHierarchy) continue;
            var components = go.Components;
            for (var c = 0; c < components.Count; c++)
                if (select(components[c], out var item, out var order)) Add(item, order);
        }
    }

    public void Add(T item, int order)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }
        keys[Count] = ((long)order << 32) + Count;
        items[Count++] = item;
    }

    public void Sort() => Array.Sort(keys, items, 0, Count);

    /// <summary>Lets go of this frame's items, so a removed object is not kept alive by the pass.</summary>
    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = 0;
    }
}
