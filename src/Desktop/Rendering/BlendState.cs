using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// The two ways the canvas is painted: over (normal transparency) and additive (glows). Both keep
/// the canvas opaque, so the frame and the screenshot never turn see-through where glass was drawn.
/// A third caps what additive light under folded dimmers added (see <see cref="CapAdditive"/>).
/// </summary>
internal sealed class BlendState
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int FuncAdd = 0x8006;
    private const int FuncMin = 0x8007;

    private bool additive, capping;

    /// <summary>Draw calls counted this frame; each change of blend flushes the batch.</summary>
    public DrawCounter Counter { get; } = new();

    /// <summary>The shader that dims what lies under dimmers: told of each change, as additive light dims differently.</summary>
    public DimmedShader? Dimmed { get; set; }

    public void Begin()
    {
        additive = capping = false;
        Apply();
    }

    public void Set(bool wantAdditive)
    {
        if (wantAdditive == additive && !capping) return;
        additive = wantAdditive;
        capping = false;
        Apply();
    }

    /// <summary>
    /// After an additive draw at <paramref name="dest"/> (its pivot at X, Y), turned about its origin,
    /// under dimmers that are folded into it: light that would have saturated before the dimmers
    /// went over it is brought down to what the dimmers make of full white. Elsewhere it changes nothing, as
    /// no pixel under them can be brighter than that.
    /// </summary>
    public void CapAdditive(Rectangle dest, Vector2 origin, float rotation)
    {
        if (!additive || Dimmed is not { Dimming: true }) return;
        capping = true;
        additive = false;
        Apply();
        Counter.Use(Raylib.GetShapesTexture().Id);
        // Around the pivot: the turned quad lies within the circle through its farthest corner.
        var reach = MathF.Max(MathF.Max(Length(-origin.X, -origin.Y), Length(dest.Width - origin.X, -origin.Y)),
            MathF.Max(Length(-origin.X, dest.Height - origin.Y), Length(dest.Width - origin.X, dest.Height - origin.Y)));
        var bounds = rotation == 0f
            ? new Rectangle(dest.X - origin.X, dest.Y - origin.Y, dest.Width, dest.Height)
            : new Rectangle(dest.X - reach, dest.Y - reach, reach * 2f, reach * 2f);
        // Drawn in white through the dimming shader, which makes it what the dimmers make of white.
        Raylib.DrawRectangleRec(bounds, Color.White);
    }

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    public void End() => Raylib.EndBlendMode();

    /// <summary>The ways of blending, in the order <see cref="Use"/> takes them.</summary>
    public const int Kinds = 3;

    /// <summary>Blends over (0), additive (1) or capping (2) from here on, drawing out the batch first.</summary>
    public static void Use(int kind)
    {
        if (kind == 2) Rlgl.SetBlendFactorsSeparate(One, One, One, One, FuncMin, FuncMin);
        else if (kind == 1) Rlgl.SetBlendFactorsSeparate(SrcAlpha, One, Zero, One, FuncAdd, FuncAdd);
        else Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    private void Apply()
    {
        Counter.Flush();
        Use(capping ? 2 : additive ? 1 : 0);
        Dimmed?.BlendChanged(additive);
    }
}
