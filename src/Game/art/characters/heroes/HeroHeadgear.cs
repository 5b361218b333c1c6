/*
 * Paints the worn head pieces over hair and face, using the head transform that HeroHead.Draw has
 * set on the canvas. Draw tests each gear flag on its own, so pieces can be combined, and a later
 * one covers an earlier one. The helm also depends on HeroHair.Front, which leaves out the front
 * hair when that flag is set.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Headbands, circlets, the helm, horns and the halo, on the head's own coordinates.</summary>
internal static class HeroHeadgear
{
    public static void Draw(PixelCanvas c, HeroFigure f, HeroPose pose, float r)
    {
        var look = f.Look;
        var sway = MathF.Sin(pose.Flutter * MathF.PI * 2f) * 3f;
        if (look.Has(Gear.Headband)) Headband(c, f, r, sway);
        if (look.Has(Gear.Circlet)) Circlet(c, f, r);
        if (look.Has(Gear.Helm)) Helm(c, f, r);
        if (look.Has(Gear.Horns)) Horns(c, f, r);
        if (look.Has(Gear.Halo)) Halo(c, f, r, pose);
    }

    private static void Headband(PixelCanvas c, HeroFigure f, float r, float sway)
    {
        var band = f.Gear;
        var knot = new Vector2(-r * 0.95f, -r * 0.28f);
        f.Group(c, br =>
        {
            // The two ribbon ends bend in opposite senses as they flutter. At sway 3 their bends
            // are 0.35 and -0.25, and at sway -3 both are 0.05, so they spread and close. The band
            // comes after them and covers their roots at the knot.
            br.Polygon(Shapes2.Tongue(knot, Vector2.Normalize(new Vector2(-1f, 0.35f)), 22f, 3.8f, 0.2f + sway * 0.05f), band.Along(knot, knot + new Vector2(-20f, 8f), true));
            br.Polygon(Shapes2.Tongue(knot, Vector2.Normalize(new Vector2(-1f, 0.8f)), 18f, 3.4f, -0.1f - sway * 0.05f), band.Along(knot, knot + new Vector2(-14f, 12f), true));
            br.Line([new(-r * 0.96f, -r * 0.3f), new(0f, -r * 0.62f), new(r * 0.9f, -r * 0.5f)], 6f, band.Mid);
            if (br.IsInk) return;
            c.DrawPolyline([new(-r * 0.9f, -r * 0.4f), new(0f, -r * 0.7f), new(r * 0.8f, -r * 0.6f)], 1.5f, band.Light);
        });
    }

    private static void Circlet(PixelCanvas c, HeroFigure f, float r)
    {
        f.Group(c, br =>
        {
            br.Line([new(-r * 0.9f, -r * 0.45f), new(0f, -r * 0.72f), new(r * 0.88f, -r * 0.55f)], 2.8f, f.Trim.Mid);
            // The gem follows the band in the same group so that it sits on top of it; its glow
            // colours come from the hero's aura, not from the trim.
            var gem = new Vector2(r * 0.55f, -r * 0.78f);
            br.Polygon(Geometry.Regular(gem, 5f, 4), Paint.Radial(gem - new Vector2(1.5f, 1.5f), 6f, Color32.White, f.Aura.Mid, f.Aura.Dark));
        });
    }

    private static void Helm(PixelCanvas c, HeroFigure f, float r)
    {
        var dome = new List<Vector2>();
        // The outline runs over the crown from front to back in 16 points, from -10 to -190
        // degrees, 4 outside the skull. The four points added next bring it back along the lower
        // rim to the brow.
        for (var a = -10f; a >= -200f; a -= 12f) dome.Add(Shapes2.Polar(a) * (r + 4f));
        dome.Add(new Vector2(-r - 2f, r * 0.3f));
        dome.Add(new Vector2(-r * 0.5f, r * 0.15f));
        dome.Add(new Vector2(-r * 0.25f, -r * 0.3f));
        dome.Add(new Vector2(r * 0.95f, -r * 0.35f));
        Vector2[] dv = [.. dome];
        f.Group(c, br =>
        {
            // Both crest plumes are rooted just inside the dome's radius of r + 4 and drawn first,
            // so the dome hides their lower ends.
            br.Polygon(Shapes2.Tongue(new Vector2(-r * 0.3f, -r * 0.95f), Vector2.Normalize(new Vector2(-0.5f, -1f)), 20f, 6f, -0.5f), f.Trim.Along(new Vector2(0, -r - 16f), new Vector2(0, -r)));
            br.Polygon(Shapes2.Tongue(new Vector2(r * 0.35f, -r * 0.92f), Vector2.Normalize(new Vector2(0.3f, -1f)), 16f, 5f, 0.5f), f.Trim.Along(new Vector2(0, -r - 14f), new Vector2(0, -r)));
            br.Polygon(dv, Paint.Linear(new Vector2(r, -r), new Vector2(-r, r * 0.3f), f.Gear.Round));
            if (br.IsInk) return;
            c.DrawPolyline([new(-r - 1f, r * 0.1f), new(-r * 0.3f, -r * 0.32f), new(r * 0.95f, -r * 0.38f)], 4f, f.Trim.Mid);
            c.FillCircle(r * 0.3f, -r * 0.7f, 3f, f.Trim.Light);
            c.DrawArc(0f, 0f, r * 0.9f, 3f, 210f, 60f, Tone.Alpha(Color32.White, 0.55f));
        });
    }

    private static void Horns(PixelCanvas c, HeroFigure f, float r)
    {
        // Horns have a fixed pale colour, so the hero's GearColor does not change them.
        var horn = new Tone(Color32.Hex("#efe4c8"));
        f.Group(c, br =>
        {
            br.Polygon(Shapes2.Tongue(new Vector2(-r * 0.35f, -r * 0.8f), Vector2.Normalize(new Vector2(-0.6f, -1f)), 22f, 5.5f, 0.6f), horn.Along(new Vector2(0, -r - 20f), new Vector2(0, -r * 0.7f), true));
            br.Polygon(Shapes2.Tongue(new Vector2(r * 0.3f, -r * 0.85f), Vector2.Normalize(new Vector2(0.25f, -1f)), 26f, 6.5f, 0.55f),
                Paint.Vertical(-r - 24f, -r * 0.7f, horn.Light, horn.Mid, horn.Dark));
        });
    }

    private static void Halo(PixelCanvas c, HeroFigure f, float r, HeroPose pose)
    {
        // The halo rises by up to 6 as HairLift goes to 1, keeping clear of the lifted hair.
        var y = -r - 22f - pose.HairLift * 6f;
        var glow = Tone.Alpha(f.Trim.Light, 0.5f);
        // A wide, half-transparent additive ring makes the glow, and the narrow ring painted over
        // it gives the bright core. Both go straight to the canvas without a group.
        c.StrokeEllipse(-2f, y, 19f, 5.5f, 7f, Paint.Solid(glow).With(BlendMode.Add));
        c.StrokeEllipse(-2f, y, 19f, 5.5f, 3f, Paint.Solid(Tone.Mix(f.Trim.Light, Color32.White, 0.5f)));
    }
}
