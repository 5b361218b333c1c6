/*
 * Paints the worn parts that HeroFigure.Paint slots between the layers of the body. Behind runs
 * first and draws wings, cape and scarf ends in a space with its origin at the hip, turned by the
 * lean, where negative y is up the torso. Tail and Collar run later, before and after the torso,
 * and work from the skeleton's points directly. Each piece is drawn only if the hero's look has
 * that gear, and Flutter moves all but the collar.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Gear that hangs behind or around the body: cape, wings, scarf and tail.</summary>
internal static class HeroGear
{
    public static void Behind(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s)
    {
        var look = f.Look;
        // A full sine turn for each unit of Flutter, so a loop that ends one whole unit later
        // joins up.
        var fl = MathF.Sin(pose.Flutter * MathF.PI * 2f);
        c.Save();
        c.Translate(s.Hip.X, s.Hip.Y);
        c.Rotate(pose.Lean);
        float t = f.Body.TorsoLength, ws = f.Body.ShoulderWidth * 0.5f;
        // Later pieces cover earlier ones: the cape lies over the wings and the scarf ends over
        // the cape.
        if (look.Has(Gear.Wings)) Wings(c, f, t, ws, fl, pose.Aura);
        if (look.Has(Gear.CrystalWings)) CrystalWings(c, f, t, ws, fl);
        if (look.Has(Gear.Cape)) Cape(c, f, t, ws, fl, pose.Lean);
        if (look.Has(Gear.Scarf)) ScarfTails(c, f, t, fl);
        c.Restore();
    }

    private static void Cape(PixelCanvas c, HeroFigure f, float t, float ws, float fl, float lean)
    {
        // Only a forward lean pulls the cape back; a backward lean gives 0. A lean of 20 gives 18,
        // which moves the far hem corner 28.8 back and 10.8 up.
        var drag = Math.Max(0f, lean) * 0.9f;
        Vector2[] cape =
        [
            new(ws * 0.35f, -t - 3f), new(-ws * 0.7f, -t + 1f), new(-ws - 8f - drag * 0.3f, -t * 0.2f),
            new(-ws - 16f - fl * 3f - drag, 34f), new(-ws - 22f - fl * 5f - drag * 1.6f, 64f - drag * 0.6f),
            new(-ws - 8f - fl * 3f - drag * 1.3f, 60f - drag * 0.5f), new(-ws + 2f - fl * 2f - drag, 68f - drag * 0.5f),
            new(-4f - drag * 0.6f, 58f), new(ws * 0.2f, 10f),
        ];
        f.Group(c, br =>
        {
            br.Polygon(cape, Paint.Linear(new Vector2(0f, -t), new Vector2(-ws - 20f, 60f), f.Cape.ShadeSide));
            // The group runs this callback for the outline too, so the trim and fold lines are
            // left out of that pass and get no ink of their own. Points 2 to 4 are the trailing
            // edge of the cape.
            if (br.IsInk) return;
            c.DrawPolyline([cape[2], cape[3], cape[4]], 2.5f, Tone.Alpha(f.Trim.Mid, 0.9f));
            c.DrawLine(-ws * 0.3f, -t * 0.6f, -ws - 6f - fl * 2f - drag, 48f, 2f, Tone.Alpha(f.Cape.Deep, 0.7f));
        });
    }

    private static void Wings(PixelCanvas c, HeroFigure f, float t, float ws, float fl, float aura)
    {
        var root = new Vector2(-ws * 0.3f, -t + 8f);
        var spread = fl * 8f + aura * 6f;
        var tone = f.Gear;
        f.Group(c, br =>
        {
            float[] angles = [-140f, -160f, -178f, 164f, 148f];
            float[] lengths = [46f, 58f, 60f, 50f, 38f];
            for (var i = 0; i < angles.Length; i++)
            {
                // The spread weakens from feather to feather and turns slightly negative on the
                // fifth, so the fan opens at both ends. A spread of 10 turns -140 into -150 and
                // 148 into 150. Angles and lengths are paired by index.
                var dir = Shapes2.Polar(angles[i] - spread * (1f - i * 0.3f));
                br.Polygon(Shapes2.Tongue(root, dir, lengths[i], 8.5f, 0.12f), Paint.Linear(root, root + dir * lengths[i], tone.Light, tone.Mid, f.Trim.Light));
            }
        });
    }

    private static void CrystalWings(PixelCanvas c, HeroFigure f, float t, float ws, float fl)
    {
        var root = new Vector2(-ws * 0.2f, -t + 6f);
        var g = new Tone(f.Look.GearColor);
        f.Group(c, br =>
        {
            float[] angles = [-150f, -172f, 168f];
            float[] lengths = [54f, 48f, 34f];
            for (var i = 0; i < angles.Length; i++)
            {
                var dir = Shapes2.Polar(angles[i] - fl * 6f);
                var side = Shapes2.Perp(dir);
                var l = lengths[i];
                // Root, one shoulder, tip, other shoulder. The shoulders differ in width (11 and
                // 7) and position, which gives an uneven crystal; the highlight below relies on
                // index 2 being the tip.
                Vector2[] shard = [root, root + dir * (l * 0.45f) + side * 11f, root + dir * l, root + dir * (l * 0.5f) - side * 7f];
                br.Polygon(shard, Paint.Linear(root, root + dir * l, Tone.Alpha(g.Light, 0.95f), Tone.Alpha(g.Mid, 0.8f), Tone.Alpha(f.Trim.Light, 0.9f)));
                if (!br.IsInk) c.DrawLine(root.X, root.Y, shard[2].X, shard[2].Y, 1.5f, Tone.Alpha(Color32.White, 0.8f));
            }
        });
    }

    private static void ScarfTails(PixelCanvas c, HeroFigure f, float t, float fl)
    {
        var knot = new Vector2(-6f, -t - 2f);
        f.Group(c, br =>
        {
            // The two ends take the flutter with opposite signs, so they swing apart and together.
            // At its peak their slopes are 0.45 and 0.55, so they never cross.
            br.Polygon(Shapes2.Tongue(knot, Vector2.Normalize(new Vector2(-1f, 0.3f + fl * 0.15f)), 34f, 5.5f, 0.2f), f.Gear.Along(knot, knot + new Vector2(0, 20f), true));
            br.Polygon(Shapes2.Tongue(knot, Vector2.Normalize(new Vector2(-1f, 0.7f - fl * 0.15f)), 28f, 5f, -0.15f), f.Gear.Along(knot, knot + new Vector2(0, 24f)));
        });
    }

    /// <summary>The wrap of the scarf, over the collar.</summary>
    public static void Collar(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s)
    {
        if (!f.Look.Has(Gear.Scarf)) return;
        // Drawn after the torso and set 2 below the neck point along the body's own up direction,
        // so the wrap follows a lean.
        var n = s.Neck - s.Up * 2f;
        f.Group(c, br =>
        {
            br.Ellipse(n, 12f, 6.5f, Paint.Vertical(n.Y - 6f, n.Y + 6f, f.Gear.Round));
            if (!br.IsInk) c.DrawArc(n.X, n.Y - 3f, 9f, 1.6f, 20f, 140f, Tone.Alpha(f.Gear.Light, 0.8f));
        });
    }

    public static void Tail(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s)
    {
        if (!f.Look.Has(Gear.Tail)) return;
        var fl = MathF.Sin(pose.Flutter * MathF.PI * 2f);
        var start = s.Hip - s.Forward * (f.Body.WaistWidth * 0.4f);
        // Only the end point sways; the start stays fixed to the back of the waist, so the tail
        // cannot come loose.
        var end = start + new Vector2(-46f - fl * 4f, -6f + fl * 6f);
        var pts = Shapes2.Curve(start, start + new Vector2(-22f, 44f), end, 8);
        // The hero with Id 19 gets a tail in aura colours with a flame at its end. Others get a
        // darkened skin tone and a pointed tip in the trim colour.
        var flame = f.Look.Id == 19;
        var tone = flame ? f.Aura : new Tone(Tone.Scale(f.Look.Skin, 0.75f));
        f.Group(c, br =>
        {
            for (var i = 0; i < pts.Length - 1; i++)
            {
                // Each piece loses 0.6 of radius and the next starts at that value, so the joints
                // are smooth.
                var r0 = 6f - i * 0.6f;
                br.Taper(pts[i], pts[i + 1], r0, r0 - 0.6f, Shapes2.Across(pts[i], pts[i + 1], r0, tone.Round));
            }
            var tip = pts[^1];
            var dir = Vector2.Normalize(pts[^1] - pts[^2]);
            // Adding -1.2 to y bends the flame upward whichever way the tail points. As dir has
            // length 1, the sum cannot be zero and Normalize is well defined.
            if (flame) br.Polygon(Shapes2.Tongue(tip, Vector2.Normalize(dir + new Vector2(0f, -1.2f)), 18f, 7f, -0.3f), Paint.Linear(tip, tip + new Vector2(0, -18f), f.Aura.Mid, f.Trim.Light));
            else br.Polygon([tip - Shapes2.Perp(dir) * 7f, tip + dir * 12f, tip + Shapes2.Perp(dir) * 7f], f.Trim.Along(tip, tip + dir * 12f));
        });
    }
}
