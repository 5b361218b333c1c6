using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Runtime.Graphics;

/// <summary>
/// Where each drawn object stood at the last two steps, so a host that draws more often than the
/// world steps can draw it between them. The world keeps stepping a fixed distance per frame; only
/// the picture is smoothed. An object that jumped further than <see cref="JumpDistance"/> in one
/// step (put back at a start point) is drawn where it landed, never swept across the screen.
/// </summary>
public sealed class StepTrail
{
    /// <summary>World units in one step beyond which a move counts as a jump.</summary>
    public const float JumpDistance = 1f;

    private readonly Dictionary<Transform, Entry> entries = new(256);
    private long step;

    /// <summary>Call after each step: what was current becomes previous, and now is current.</summary>
    public void Record(World world)
    {
        step++;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.IsLive || !go.ActiveInHierarchy || !IsDrawn(go)) continue;
            var transform = go.Transform;
            var position = transform.Position;
            var rotation = transform.Rotation;
            ref var entry = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(entries, transform, out var known);
            // Seen for the first time, or after a gap: it has no previous step to come from.
            var fresh = !known || entry.Step != step - 1 || Vector3.DistanceSquared(entry.Current, position) > JumpDistance * JumpDistance;
            entry.Previous = fresh ? position : entry.Current;
            entry.PreviousRotation = fresh ? rotation : entry.CurrentRotation;
            entry.Current = position;
            entry.CurrentRotation = rotation;
            entry.Step = step;
        }
        // Removing while enumerating is allowed for a dictionary; it lets go of removed objects.
        foreach (var (transform, entry) in entries)
            if (entry.Step != step) entries.Remove(transform);
    }

    /// <summary>Forgets every step, as after a scene switch or while drawing follows the steps again.</summary>
    public void Clear() => entries.Clear();

    /// <summary>The objects followed now.</summary>
    public int Count => entries.Count;

    /// <summary>The world position to draw at, <paramref name="fraction"/> (0 to 1) of the way from the previous step to the last one.</summary>
    public Vector3 Position(Transform transform, float fraction)
    {
        if (!entries.TryGetValue(transform, out var entry) || entry.Step != step) return transform.Position;
        return Vector3.Lerp(entry.Previous, entry.Current, fraction);
    }

    /// <summary>The rotation to draw at, turning the short way round.</summary>
    public float Rotation(Transform transform, float fraction)
    {
        if (!entries.TryGetValue(transform, out var entry) || entry.Step != step) return transform.Rotation;
        var turn = entry.CurrentRotation - entry.PreviousRotation;
        turn -= 360f * MathF.Round(turn / 360f);
        return entry.PreviousRotation + turn * fraction;
    }

    private static bool IsDrawn(GameObject go)
    {
        var components = go.Components;
        for (var c = 0; c < components.Count; c++)
            if (components[c] is SpriteRenderer or WorldText) return true;
        return false;
    }

    private struct Entry
    {
        public Vector3 Previous;
        public Vector3 Current;
        public float PreviousRotation;
        public float CurrentRotation;
        public long Step;
    }
}
