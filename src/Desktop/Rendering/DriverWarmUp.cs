using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// A software GL driver compiles its pixel code for each mix of shader, blending and depth test the
/// first time it is drawn with, a stall of tens of milliseconds each on a screen's first frames.
/// The mixes the canvas draws with once opaque insides are culled are drawn here beforehand, one a
/// turn, a quad into a small target like the canvas, while the window only waits (the start's
/// loading frame, the boot). On a GPU, or with the driver's cache filled, each costs next to nothing.
/// </summary>
internal sealed class DriverWarmUp : IDisposable
{
    // Insides: blended over, depth written, plainly and dimmed. The rest: every blend, depth tested, plainly and dimmed.
    private static readonly (int Blend, bool Writes, bool Dimmed)[] Mixes =
    [
        (0, true, false), (0, true, true),
        (0, false, false), (1, false, false), (2, false, false),
        (0, false, true), (1, false, true), (2, false, true),
    ];

    private readonly RenderTexture2D target;
    private readonly DimmedShader dimmed;
    private readonly GpuPicture white;
    private readonly DrawCounter counter = new();
    private int next;

    public DriverWarmUp(DimmedShader dimmed, GpuPicture white)
    {
        this.dimmed = dimmed;
        this.white = white;
        target = Raylib.LoadRenderTexture(16, 16);
    }

    /// <summary>True once every mix was drawn.</summary>
    public bool Done => next >= Mixes.Length;

    /// <summary>Draws the next mix; nothing once all were.</summary>
    public void Step()
    {
        if (Done) return;
        var (blend, writes, dim) = Mixes[next++];
        if (dim && !dimmed.Works) return;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        BlendState.Use(blend);
        if (dim) dimmed.Use(new Dim(0.5f, Vector3.Zero), counter);
        Rlgl.EnableDepthTest();
        if (!writes) Rlgl.DisableDepthMask();
        Raylib.DrawTexturePro(white.Texture, new Rectangle(white.Offset.X, white.Offset.Y, 1, 1), new Rectangle(0, 0, 16, 16), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        if (dim) dimmed.Use(Dim.None, counter);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
