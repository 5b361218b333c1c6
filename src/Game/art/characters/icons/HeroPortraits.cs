/*
 * Registers one painter per roster hero and composes each portrait from two canvases. The backdrop
 * and frame go on one, while the figure is painted and cropped to a circle on the other, so the
 * erasing cannot touch the backdrop. The frame is drawn after the two are merged and hides the cut
 * edge. Grandeur picks the metal and decides on the jewel.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Every hero's portrait: head and shoulders in a round frame whose metal rises with the price.</summary>
internal static class HeroPortraits
{
    public const int Size = 128;

    public static void Register(ArtLibrary lib)
    {
        for (var id = 0; id < HeroRoster.Count; id++)
        {
            var look = HeroRoster.Get(id);
            lib.Register(Shell.Content.ContentNames.HeroIcon(id), name => Portrait(new HeroFigure(look)).ToSprite(name));
        }
    }

    public static PixelCanvas Portrait(HeroFigure f)
    {
        const float cx = Size / 2f, cy = Size / 2f, r = 54f;
        var c = new PixelCanvas(Size, Size);
        c.FillCircle(cx, cy, r, Paint.Radial(new Vector2(cx, cy - 10f), r * 1.2f, f.Aura.Light, f.Aura.Mid, f.Aura.Deep));
        var pose = HeroPoses.Idle[0] with { Front = new(-4, 6), Back = new(-4, 6) };
        // Must use the same body, pose and rest hip as the Paint call below, since the zoom is
        // centred on this head.
        var s = new HeroSkeleton(f.Body, pose, HeroFrames.RestHip);
        var figure = new PixelCanvas(Size, Size);
        const float zoom = 1.2f;
        figure.Translate(cx, cy - 4f);
        figure.Scale(zoom, zoom);
        // The head lands at (60.4, 60): 3 units left of centre become 3.6 after the 1.2 zoom.
        figure.Translate(-s.Head.X - 3f, -s.Head.Y);
        f.Paint(figure, pose, HeroFrames.RestHip);
        // The crop is measured in canvas pixels, so the zoom has to be cleared first.
        figure.Transform = Matrix3x2.Identity;
        // A stroke 80 wide at radius 94 erases from 54 to 134, which takes in the corners, about
        // 90.5 from the centre.
        figure.StrokeCircle(cx, cy, r + 40f, 80f, Paint.Solid(Color32.White).With(BlendMode.Erase));
        c.DrawImage(figure, 0, 0);
        var metal = Frame(f.Look.Grandeur);
        c.StrokeCircle(cx, cy, r + 2f, 7f, Paint.Vertical(cy - r, cy + r, metal.Light, metal.Mid, metal.Dark));
        c.StrokeCircle(cx, cy, r + 5.5f, 1.5f, metal.Rim);
        c.StrokeCircle(cx, cy, r - 1.5f, 1.5f, metal.Rim);
        if (f.Look.Grandeur >= 0.5f) Jewel(c, cx, cy + r + 2f, f);
        c.DropShadow(0, 3f, 3f, Palette.Shadow);
        return c;
    }

    /// <summary>
    /// Lower bounds are inclusive: 0.25 is already steel and 0.5 gold, the same 0.5 at which the
    /// jewel appears.
    /// </summary>
    private static Swatch Frame(float grandeur) => grandeur switch
    {
        < 0.25f => Palette.Wood,
        < 0.5f => Palette.Steel,
        _ => Palette.Gold,
    };

    private static void Jewel(PixelCanvas c, float x, float y, HeroFigure f)
    {
        c.FillPolygon(Geometry.Regular(new Vector2(x, y), 8f, 4), Palette.Gold.Rim);
        c.FillPolygon(Geometry.Regular(new Vector2(x, y), 6f, 4), Paint.Radial(new Vector2(x - 2f, y - 2f), 7f, Color32.White, f.Aura.Mid, f.Aura.Deep));
    }
}
