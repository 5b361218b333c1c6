using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The two ways the canvas is painted: over (normal transparency) and additive (glows). Both keep
/// the canvas opaque, so the frame and the screenshot never turn see-through where glass was drawn.
/// </summary>
internal sealed class BlendState
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int FuncAdd = 0x8006;

    private bool additive;

    /// <summary>Draw calls counted this frame; each change of blend flushes the batch.</summary>
    public DrawCounter Counter { get; } = new();

    /// <summary>The shader that dims what lies under dimmers: told of each change, as additive light dims differently.</summary>
    public DimmedShader? Dimmed { get; set; }

    public void Begin()
    {
        additive = false;
        Apply();
    }

    public void Set(bool wantAdditive)
    {
        if (wantAdditive == additive) return;
        additive = wantAdditive;
        Apply();
    }

    public void End() => Raylib.EndBlendMode();

    private void Apply()
    {
        Counter.Flush();
        if (additive) Rlgl.SetBlendFactorsSeparate(SrcAlpha, One, Zero, One, FuncAdd, FuncAdd);
        else Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Dimmed?.BlendChanged(additive);
    }
}
