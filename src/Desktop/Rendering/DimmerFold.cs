using System.Numerics;
using Harven.Runtime.UI;
using Raylib_cs;

namespace Harven.Desktop.Rendering;

/// <summary>What a run of translucent dimmers does to a colour beneath them: keeps a share of it and adds their own.</summary>
internal readonly record struct Dim(float Keep, Vector3 Add)
{
    public static readonly Dim None = new(1f, Vector3.Zero);

    public bool IsNone => Keep == 1f && Add == Vector3.Zero;

    /// <summary>This dim, then a dimmer of <paramref name="color"/> over it.</summary>
    public Dim Then(Color color)
    {
        var alpha = color.A / 255f;
        var keep = 1f - alpha;
        return new Dim(Keep * keep, Add * keep + new Vector3(color.R, color.G, color.B) / 255f * alpha);
    }

    /// <summary>The colour as it shows once dimmed, alpha kept.</summary>
    public Color Apply(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B) / 255f * Keep + Add;
        return new Color(Channel(rgb.X), Channel(rgb.Y), Channel(rgb.Z), color.A);
    }

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}

/// <summary>
/// Full-screen translucent dimmers are not drawn: everything beneath them is drawn already dimmed
/// by all the dimmers still to come (see <see cref="DimmedShader"/>), which shows the same picture
/// for a fraction of the pixels. Two stacked dimmers over a dialog cost nothing, instead of two
/// screens of blending.
/// </summary>
internal sealed class DimmerFold
{
    private readonly List<Panel> dimmers = new(4);
    private readonly List<Color> colors = new(4);
    private Dim[] after = [Dim.None, Dim.None, Dim.None, Dim.None];
    private int passed;

    public int Count => dimmers.Count;

    public void Clear()
    {
        dimmers.Clear();
        colors.Clear();
        after[0] = Dim.None;
        passed = 0;
    }

    /// <summary>A dimmer met in drawing order, with the colour it would be drawn in.</summary>
    public void Add(Panel dimmer, Color color)
    {
        dimmers.Add(dimmer);
        colors.Add(color);
    }

    /// <summary>Works out, once all dimmers are known, what each stretch of the drawing is dimmed by.</summary>
    public void Seal()
    {
        if (after.Length < dimmers.Count + 1) after = new Dim[dimmers.Count * 2 + 1];
        after[dimmers.Count] = Dim.None;
        // Dimmers apply bottom to top: the stretch before dimmer i sees dimmer i first, then the rest.
        for (var i = dimmers.Count - 1; i >= 0; i--)
        {
            var rest = after[i + 1];
            var own = Dim.None.Then(colors[i]);
            after[i] = new Dim(own.Keep * rest.Keep, own.Add * rest.Keep + rest.Add);
        }
        passed = 0;
    }

    /// <summary>What an element drawn after <paramref name="passed"/> dimmers is dimmed by.</summary>
    public Dim At(int passed) => after[passed];

    /// <summary>What what is drawn now is dimmed by.</summary>
    public Dim Current => after[passed];

    /// <summary>True (and the fold moves past it) when the panel is the next dimmer to skip.</summary>
    public bool Passes(Panel panel)
    {
        if (passed >= dimmers.Count || dimmers[passed] != panel) return false;
        passed++;
        return true;
    }
}
