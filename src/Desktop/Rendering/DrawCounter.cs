namespace Harven.Desktop.Rendering;

/// <summary>
/// Counts the draw calls a frame makes, as the GL batch splits them: a new call whenever the
/// texture or the kind of primitive changes, or the batch is flushed (a blend or clip change).
/// For the benchmarks and the stats line; counting costs two comparisons a draw.
/// </summary>
internal sealed class DrawCounter
{
    public const int Quads = 7;
    public const int Triangles = 4;

    private uint texture = uint.MaxValue;
    private int mode;
    private int calls, changes;

    /// <summary>Draw calls of the last finished frame.</summary>
    public int LastCalls { get; private set; }

    /// <summary>Texture changes of the last finished frame.</summary>
    public int LastTextureChanges { get; private set; }

    public void Use(uint textureId, int primitive = Quads)
    {
        if (textureId != texture)
        {
            changes++;
            calls++;
        }
        else if (primitive != mode) calls++;
        else return;
        texture = textureId;
        mode = primitive;
    }

    /// <summary>The batch was drawn out: the next draw starts a new call.</summary>
    public void Flush() => mode = -1;

    public void EndFrame()
    {
        LastCalls = calls;
        LastTextureChanges = changes;
        calls = changes = 0;
        texture = uint.MaxValue;
    }
}
