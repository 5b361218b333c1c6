using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Keeps what lies under opaque UI from being shaded. The wholly opaque inside of each large panel
/// or picture is drawn first, front to back, into the canvas and its depth buffer, each at the
/// depth of its place in the drawing order; everything (the world included, and the rest of each
/// of those elements) is then drawn depth-tested at the depth of its own place, so a pixel an
/// opaque element covers later is never shaded, and an inside is shaded once. Only the largest
/// few count, and only when together they cover enough of the canvas to pay; otherwise nothing
/// changes.
/// </summary>
internal sealed class Occluders
{
    public const int Most = 12;
    public const float LeastArea = 64f * 64f;

    // Under this much of the canvas together, the insides save less than drawing them first costs:
    // the extra flushes, and the driver's first compile of depth-tested drawing on a screen's first frame.
    public const float LeastTotal = Camera.CanvasWidth * Camera.CanvasHeight / 8f;

    // The stages' depths take half of the depth range, far inside it. raylib's own small step per
    // shape is put back before each element (see CanvasBatch), so within one element it stays far
    // under the quarter of a stage that keeps the stages apart.
    private const float Span = 0.5f;

    private readonly Occluder[] kept = new Occluder[Most];
    private int count, next;
    private bool on, opened;

    /// <summary>An opaque inside: its element, where on the canvas, how the element is drawn there, and the dimmers met before it.</summary>
    public struct Occluder
    {
        public Component Element;
        public Rectangle Inside;
        public UiSpace Space;
        public int DimmersBefore;
    }

    /// <summary>Occluders gathered for the coming frame.</summary>
    public int Count => count;

    /// <summary>Insides the last frame drew first: 0 when it culled nothing.</summary>
    public int LastDrawn { get; private set; }

    /// <summary>The occluder at this place in the drawing order.</summary>
    public ref readonly Occluder this[int index] => ref kept[index];

    public void Clear()
    {
        count = 0;
        Array.Clear(kept);
    }

    /// <summary>
    /// An element drawn in this turn of the order, in <paramref name="space"/>, whose
    /// <paramref name="inside"/> is opaque: kept when it is among the largest.
    /// </summary>
    public void Add(Component element, Rectangle inside, in UiSpace space, int dimmersBefore)
    {
        var area = inside.Width * inside.Height;
        if (area < LeastArea) return;
        var occluder = new Occluder { Element = element, Inside = inside, Space = space, DimmersBefore = dimmersBefore };
        if (count < Most)
        {
            kept[count++] = occluder;
            return;
        }
        var smallest = 0;
        for (var i = 1; i < count; i++)
            if (Area(kept[i]) < Area(kept[smallest])) smallest = i;
        if (Area(kept[smallest]) >= area) return;
        // Shifted down to keep the drawing order.
        for (var i = smallest; i < count - 1; i++) kept[i] = kept[i + 1];
        kept[count - 1] = occluder;
    }

    private static float Area(in Occluder o) => o.Inside.Width * o.Inside.Height;

    /// <summary>
    /// Turns the depth test and depth writes on, for drawing the insides: the last first, each
    /// after <see cref="Inside"/>. False, and nothing changes, when there are none.
    /// </summary>
    public bool BeginInsides(DrawCounter counter)
    {
        next = 0;
        opened = false;
        var total = 0f;
        for (var i = 0; i < count; i++) total += Area(kept[i]);
        on = total >= LeastTotal;
        LastDrawn = on ? count : 0;
        if (!on) return false;
        Rlgl.DrawRenderBatchActive();
        counter.Flush();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.PushMatrix();
        return true;
    }

    /// <summary>What is drawn next is the inside of the occluder at <paramref name="index"/>.</summary>
    public void Inside(int index) => At(Depth(index + 1, 0f));

    /// <summary>Draws the insides out and stops depth writes; what is drawn next lies under every occluder.</summary>
    public void EndInsides(DrawCounter counter)
    {
        if (!on) return;
        Rlgl.DrawRenderBatchActive();
        counter.Flush();
        Rlgl.DisableDepthMask();
        At(Depth(0, 0.5f));
    }

    /// <summary>
    /// Called before each UI element is drawn. An occluder is drawn a little behind its own inside,
    /// which it therefore leaves as drawn; what follows it lies in front of it and of everything before.
    /// </summary>
    public void Passing(Component element)
    {
        if (!on) return;
        if (opened)
        {
            opened = false;
            At(Depth(next, 0.5f));
        }
        if (next >= count || kept[next].Element != element) return;
        next++;
        opened = true;
        At(Depth(next, -0.25f));
    }

    /// <summary>Draws out what waits and turns the depth test off.</summary>
    public void End(DrawCounter counter)
    {
        if (!on) return;
        Rlgl.DrawRenderBatchActive();
        counter.Flush();
        Rlgl.PopMatrix();
        Rlgl.DisableDepthTest();
        // A clear leaves a masked depth buffer as it was: the next frame would see this one's insides.
        Rlgl.EnableDepthMask();
        on = false;
    }

    private static void At(float depth)
    {
        Rlgl.PopMatrix();
        Rlgl.PushMatrix();
        Rlgl.Translatef(0f, 0f, depth);
    }

    // Nearer for each later stage: an inside at its stage, what follows it half a stage nearer, so
    // it passes the test over that inside and fails under every later one.
    private float Depth(int stage, float offset) => (stage + offset) * Span / (count + 1);
}
