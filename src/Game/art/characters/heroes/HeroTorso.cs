/*
 * Paints the trunk in a local frame with the hip at the origin and the shoulders at y =
 * -TorsoLength, so shapes are laid out upright and the canvas rotation supplies the lean. Draw
 * sets that frame, paints the outlined group, then calls Plate in the same frame if the look has a
 * chest plate. Restore comes last, which hands the canvas back with the caller's transform.
 */
using System.Numerics;

namespace Harven.Game.Art;

/// <summary>Chest and belly in the outfit, the collar, the belt with its trailing knot, and a breastplate.</summary>
internal static class HeroTorso
{
    public static void Draw(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s)
    {
        var b = f.Body;
        float t = b.TorsoLength, ws = b.ShoulderWidth * 0.5f, ww = b.WaistWidth * 0.5f;
        // One full swing per unit of Flutter, within plus or minus 3. Scaled by 0.05 below, it
        // moves the bends between 0.10 and 0.40 for one tail and -0.35 and -0.05 for the other, so
        // they never cross over.
        var sway = MathF.Sin(pose.Flutter * MathF.PI * 2f) * 3f;
        c.Save();
        c.Translate(s.Hip.X, s.Hip.Y);
        c.Rotate(pose.Lean);
        Vector2[] body =
        [
            new(-ww - 1f, 7f), new(ww + 2f, 7f), new(ww + 2f, -t * 0.45f), new(ws, -t + 8f), new(ws - 7f, -t - 1f),
            new(-ws + 7f, -t - 1f), new(-ws, -t + 8f), new(-ww - 1f, -t * 0.45f),
        ];
        Vector2[] knot = Shapes2.Tongue(new Vector2(-ww + 2f, -2f), Vector2.Normalize(new Vector2(-0.8f, 1f)), 20f, 4.5f, 0.25f + sway * 0.05f);
        Vector2[] knot2 = Shapes2.Tongue(new Vector2(-ww + 2f, -2f), Vector2.Normalize(new Vector2(-0.4f, 1f)), 16f, 4f, -0.2f - sway * 0.05f);
        f.Group(c, br =>
        {
            // Order matters: the tails go first so that the body and belt cover their roots.
            br.Polygon(knot, Paint.Vertical(-2f, 18f, f.Belt.Round));
            br.Polygon(knot2, Paint.Vertical(-2f, 14f, f.Belt.ShadeSide));
            br.Polygon(body, Paint.Linear(new Vector2(ws, -t), new Vector2(-ws, 0f), f.Outfit.Round));
            br.RoundRect(-ww - 2.5f, -7f, ww * 2f + 5.5f, 8f, 3f, Paint.Vertical(-7f, 1f, f.Belt.Round));
            // What follows draws straight on the canvas, bypassing the brush's outline, so it
            // belongs to the colour pass only.
            if (br.IsInk) return;
            Vector2[] collar = [new(-ws * 0.15f, -t - 1f), new(ws * 0.62f, -t - 1f), new(ws * 0.2f, -t * 0.48f)];
            c.FillPolygon(collar, Paint.Vertical(-t, -t * 0.5f, f.Under.Round));
            c.DrawLine(-ws * 0.15f, -t - 0.5f, ws * 0.2f, -t * 0.48f, 3f, f.Outfit.Light);
            c.DrawLine(ws * 0.62f, -t - 0.5f, ws * 0.2f, -t * 0.48f, 3f, f.Outfit.Dark);
            c.FillCircle(-ww + 2f, -3f, 4.2f, f.Belt.Light);
            c.FillRect(-ww - 2f, -6.2f, ww * 2f + 4f, 1.6f, Tone.Alpha(f.Belt.Light, 0.7f));
        });
        if (f.Look.Has(Gear.ChestPlate)) Plate(c, f, t, ws, ww);
        c.Restore();
    }

    /// <summary>
    /// Needs Draw's hip-based frame still in force. Its own group gives the plate a separate
    /// outline over the chest. The lowest point is at -0.2t, so a torso of 40 puts it at -8, just
    /// above the belt's top at -7.
    /// </summary>
    private static void Plate(PixelCanvas c, HeroFigure f, float t, float ws, float ww)
    {
        Vector2[] plate =
        [
            new(-ws + 4f, -t + 4f), new(ws - 2f, -t + 4f), new(ww + 2f, -t * 0.38f), new(2f, -t * 0.2f), new(-ww, -t * 0.38f),
        ];
        f.Group(c, br =>
        {
            br.Polygon(plate, Paint.Linear(new Vector2(ws, -t), new Vector2(-ws, -t * 0.2f), f.Gear.Round));
            if (br.IsInk) return;
            c.StrokePolygon(plate, 2f, f.Trim.Mid);
            c.FillStar(3f, -t * 0.58f, 6f, 2.6f, 4, f.Trim.Light);
            c.DrawLine(ws - 7f, -t + 7f, ww - 2f, -t * 0.45f, 2.5f, Tone.Alpha(f.Gear.Light, 0.9f));
        });
    }
}
