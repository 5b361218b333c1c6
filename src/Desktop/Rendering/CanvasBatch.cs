using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The GL batch the canvas is drawn through, the renderer's own instead of raylib's default one,
/// so that its depth is the renderer's to set. raylib moves each shape a little nearer than the
/// last until the batch is drawn out; <see cref="Settle"/> puts that back before each element,
/// so elements are told apart by the depth the renderer gives them alone (see <see cref="Occluders"/>).
/// </summary>
internal sealed unsafe class CanvasBatch : IDisposable
{
    // raylib's own batch on the desktop: one buffer of 8,192 quads.
    private const int Quads = 8192;

    private readonly RenderBatch* batch;

    public CanvasBatch()
    {
        batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *batch = Rlgl.LoadRenderBatch(1, Quads);
    }

    /// <summary>Shapes drawn from here on go into this batch; it is drawn out when left.</summary>
    public void Enter() => Rlgl.SetRenderBatchActive(batch);

    /// <summary>Draws this batch out and goes back to raylib's own.</summary>
    public void Leave() => Rlgl.SetRenderBatchActive(null);

    /// <summary>The next shape is drawn at the batch's own depth, plus what the renderer adds.</summary>
    public void Settle() => batch->CurrentDepth = -1f;

    public void Dispose()
    {
        Rlgl.UnloadRenderBatch(*batch);
        NativeMemory.Free(batch);
    }
}
