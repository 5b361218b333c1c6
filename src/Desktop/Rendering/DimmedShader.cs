using System.Numerics;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>
/// Draws as the default shader does, then dims the colour by a <see cref="Dim"/>: what a stack of
/// translucent dimmers drawn later would have made of it. Alpha is kept, so blending over pixels
/// already dimmed gives the same as blending first and dimming after. Additive drawing adds its
/// light dimmed, without the dimmers' own colour.
/// </summary>
internal sealed class DimmedShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float dimKeep;
        uniform vec3 dimAdd;
        out vec4 finalColor;
        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(color.rgb * dimKeep + dimAdd, color.a);
        }
        """;

    private readonly Shader shader;
    private readonly int keepAt, addAt;
    private Dim dim = Dim.None;
    private bool on, additive;

    public DimmedShader()
    {
        shader = Raylib.LoadShaderFromMemory(null, Fragment);
        keepAt = Raylib.GetShaderLocation(shader, "dimKeep");
        addAt = Raylib.GetShaderLocation(shader, "dimAdd");
        // A driver that refuses it leaves raylib's default shader in its place: dimmers are then drawn.
        Works = shader.Id != Rlgl.GetShaderIdDefault() && keepAt >= 0 && addAt >= 0;
        if (!Works) Console.Error.WriteLine("warning: the dimming shader did not build; dimmers are drawn one by one");
    }

    /// <summary>True while what is drawn is dimmed by dimmers still to come.</summary>
    public bool Dimming => on && !dim.IsNone;

    /// <summary>False when the driver could not build the shader: nothing may be folded.</summary>
    public bool Works { get; }

    /// <summary>Draws dimmed by <paramref name="next"/> from here on; <see cref="Dim.None"/> draws plainly.</summary>
    public void Use(Dim next, DrawCounter counter)
    {
        if (next == dim && on == !next.IsNone) return;
        Rlgl.DrawRenderBatchActive();
        counter.Flush();
        dim = next;
        if (next.IsNone)
        {
            if (on) Raylib.EndShaderMode();
            on = false;
            return;
        }
        if (!on) Raylib.BeginShaderMode(shader);
        on = true;
        Upload();
    }

    /// <summary>The blend changed (the batch was drawn out with it): additive light takes no dimmer colour.</summary>
    public void BlendChanged(bool nowAdditive)
    {
        additive = nowAdditive;
        if (on) Upload();
    }

    public void Dispose()
    {
        if (Works) Raylib.UnloadShader(shader);
    }

    private void Upload()
    {
        Raylib.SetShaderValue(shader, keepAt, dim.Keep, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, addAt, additive ? Vector3.Zero : dim.Add, ShaderUniformDataType.Vec3);
    }
}
