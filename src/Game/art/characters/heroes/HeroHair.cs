/*
 * Draws a hero's hair in two passes: Behind paints the tails and curtains that hang behind the
 * body, and Front paints the skull cap, spikes and bangs over the finished face. Behind moves the
 * canvas to the head itself and restores it, while Front expects its caller to have set that
 * transform already. Both colour their shapes through HairPaint in the same head coordinates, so
 * the two halves match. Flutter, Lean and HairLift from the pose move the hair behind, but only
 * HairLift reaches the spikes.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// Hair styles on the head's own coordinates (head centre at 0, 0, facing +x): a cap over the skull,
/// spikes around it, bangs on the forehead, and tails or curtains hanging behind the body.
/// </summary>
internal static class HeroHair
{
    /// <summary>
    /// Angles are in canvas degrees with y pointing down: 0 is the front, -90 the crown, -180 the
    /// back. Length is measured outward from the skull's edge, Width is half the root's span, and
    /// Bend is added to Angle to place the tip.
    /// </summary>
    private readonly record struct Spike(float Angle, float Length, float Width, float Bend);

    public static void Behind(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s)
    {
        var style = f.Look.Hair;
        // Styles added later show nothing behind the body unless they are listed here and also
        // given a case in the switch below.
        if (style is not (HairStyle.Long or HairStyle.Ponytail or HairStyle.Twin or HairStyle.Flame)) return;
        var r = f.Body.HeadRadius;
        var k = f.Look.HairSize;
        // Flutter runs one full sine cycle, giving up to 4 either way, and leaning adds a steady
        // part. At Flutter 0.25 and Lean 24 the sway is 4 + 7.2 = 11.2.
        var sway = MathF.Sin(pose.Flutter * MathF.PI * 2f) * 4f + pose.Lean * 0.3f;
        var lift = pose.HairLift;
        c.Save();
        c.Translate(s.Head.X, s.Head.Y);
        c.Rotate(s.HeadTurn);
        f.Group(c, br =>
        {
            var paint = HairPaint(f, r);
            switch (style)
            {
                case HairStyle.Long:
                case HairStyle.Flame:
                    br.Polygon(Curtain(r, k, sway, lift), paint);
                    break;
                case HairStyle.Ponytail:
                    // HairLift turns the tail's direction upward: its y part goes from 0.15,
                    // slightly down, at lift 0 to -0.65 at lift 1.
                    var tie = new Vector2(-r * 0.85f, -r * 0.6f);
                    // A tail that leaves the tie backwards and droops: its curl, not its point, shows it is hair.
                    br.Polygon(Shapes2.Tongue(tie, Vector2.Normalize(new Vector2(-1f, 0.15f - lift * 0.8f)), 50f * k, 11.5f, -0.5f - sway * 0.04f + lift * 0.4f), paint);
                    break;
                case HairStyle.Twin:
                    br.Polygon(Shapes2.Tongue(new Vector2(-r * 0.55f, -r * 0.85f), Vector2.Normalize(new Vector2(-1f, 0.1f - lift)), 50f * k, 10f, -0.5f - sway * 0.05f + lift * 0.4f), paint);
                    br.Polygon(Shapes2.Tongue(new Vector2(-r * 0.9f, -r * 0.2f), Vector2.Normalize(new Vector2(-1f, 0.5f - lift)), 44f * k, 9f, -0.4f - sway * 0.04f + lift * 0.4f), paint);
                    break;
            }
        });
        c.Restore();
    }

    private static Vector2[] Curtain(float r, float k, float sway, float lift)
    {
        var len = (r + 38f) * k;
        // The tip offset is negative for positive sway, so hair trails backward when the hero
        // leans forward. The lower points take all or part of it and the upper ones none, which
        // keeps the roots still on the skull. Lift also shortens the curtain, by 10 to 16 at full
        // strength.
        var tip = -sway - lift * 14f;
        return
        [
            new(r * 0.2f, -r * 0.95f), new(-r - 4f, -r * 0.35f), new(-r - 7f + tip * 0.3f, r * 0.6f), new(-r - 9f + tip, len - 6f - lift * 16f),
            new(-r + 1f + tip, len - lift * 14f), new(-r * 0.55f + tip * 0.8f, len - 10f - lift * 12f), new(-r * 0.25f + tip * 0.6f, len - 2f - lift * 10f),
            new(r * 0.05f, r * 1.2f), new(r * 0.35f, r * 0.3f),
        ];
    }

    public static void Front(PixelCanvas c, HeroFigure f, HeroPose pose, float r)
    {
        var style = f.Look.Hair;
        // A bald head gets only a shine on the skin. This returns before the helm test, so the
        // shine is drawn under a helm as well.
        if (style == HairStyle.Bald)
        {
            c.DrawArc(0f, 0f, r * 0.78f, 3f, 200f, 50f, Tone.Alpha(Color32.White, 0.5f));
            return;
        }
        // A helm hides the cap, spikes and bangs, but Behind makes no such test, so a tail or
        // curtain still hangs out below it.
        if (f.Look.Has(Gear.Helm)) return;
        var spikes = Spikes(style, f.Look.HairSize, pose.HairLift);
        var paint = HairPaint(f, r);
        var capTone = style == HairStyle.Mohawk ? new Tone(Tone.Mix(f.Look.Skin, f.Look.HairColor, 0.18f)) : f.Hair;
        f.Group(c, br =>
        {
            // The mohawk's cap is a shaved scalp, skin tinted with hair colour, and goes down
            // before the spikes so the crest stands on it. Other styles draw the cap after the
            // spikes to cover their roots.
            if (style == HairStyle.Mohawk) br.Shape(Cap(r, style), Vertical(capTone, r));
            foreach (var sp in spikes)
            {
                if (style == HairStyle.Flame) br.Polygon(Flame(sp, r), paint);
                else br.Polygon(SpikePoints(sp, r), paint);
            }
            if (style != HairStyle.Mohawk) br.Shape(Cap(r, style), paint);
            if (style == HairStyle.Buns)
            {
                br.Circle(new Vector2(-r * 0.55f, -r * 0.9f), 10.5f, paint);
                br.Circle(new Vector2(r * 0.05f, -r * 1.08f), 9.5f, paint);
            }
            if (style is HairStyle.Ponytail or HairStyle.Twin) br.Circle(new Vector2(-r * 0.8f, -r * 0.62f), 4.5f, f.Belt.Mid);
            foreach (var bang in Bangs(style, r)) br.Polygon(bang, paint);
            // The shine is painted straight on the canvas and not through the brush, so it has to
            // be kept out of the ink pass.
            if (br.IsInk) return;
            c.DrawArc(-3f, -2f, r * 0.86f, 3.2f, 215f, 55f, Tone.Alpha(Color32.White, 0.45f));
        });
    }

    private static Paint HairPaint(HeroFigure f, float r)
    {
        // With coloured tips the gradient spreads from the head's centre and keeps the base colour
        // for 55% of its radius. For r = 30 and HairSize 1 the radius is 72, so the tip colour
        // starts to blend in about 40 from the centre.
        if (f.Look.HairTips is { } tips)
        {
            return Paint.Radial(Vector2.Zero, r + 42f * f.Look.HairSize,
                new Gradient((0f, f.Hair.Mid), (0.55f, f.Hair.Mid), (1f, tips)));
        }
        return Vertical(f.Hair, r);
    }

    private static Paint Vertical(Tone t, float r) =>
        Paint.Linear(new Vector2(10f, -r - 30f), new Vector2(-10f, r + 20f), t.Round);

    /// <summary>The skull's cover: the disc above a hairline running from behind the ear up over the brow.</summary>
    private static CutDisc Cap(float r, HairStyle style)
    {
        // The bob uses a larger disc, and its last line lies at 0.72 to 0.78 of r instead of 0.55
        // to 0.6, so the hair reaches further down the head.
        if (style == HairStyle.Bob)
        {
            return new CutDisc(Vector2.Zero, r + 4f, (new(r * 1.2f, -r * 0.1f), new(-r * 0.3f, -r * 0.3f)),
                (new(-r * 0.05f, -r * 0.4f), new(-r * 0.35f, r)), (new(r, r * 0.78f), new(-r, r * 0.72f)));
        }
        return new CutDisc(Vector2.Zero, r + 2.5f, (new(r * 1.2f, -r * 0.36f), new(-r * 0.2f, -r * 0.2f)),
            (new(-r * 0.12f, -r * 0.3f), new(-r * 0.6f, r * 0.5f)), (new(r, r * 0.55f), new(-r, r * 0.6f)));
    }

    private static Vector2[] SpikePoints(Spike s, float r)
    {
        // The root corners sit at 0.75 r, inside the skull, so no gap opens between spike and cap.
        // A spike at -35 with width 16 and bend -10 has its roots at -51 and -19 and its tip at
        // -45.
        var a = Shapes2.Polar(s.Angle - s.Width) * (r * 0.75f);
        var b = Shapes2.Polar(s.Angle + s.Width) * (r * 0.75f);
        var tip = Shapes2.Polar(s.Angle + s.Bend) * (r + s.Length);
        return [a, tip, b];
    }

    private static Vector2[] Flame(Spike s, float r)
    {
        // Starting at 0.7 r and adding 0.3 r to the length lets a flame reach about r + Length,
        // like a plain spike. Width is not used here; each flame is sized from r.
        var root = Shapes2.Polar(s.Angle) * (r * 0.7f);
        var dir = Shapes2.Polar(s.Angle + s.Bend);
        return Shapes2.Tongue(root, dir, s.Length + r * 0.3f, r * 0.28f, -0.25f);
    }

    private static IEnumerable<Vector2[]> Bangs(HairStyle style, float r)
    {
        if (style is HairStyle.Bald or HairStyle.Mohawk) yield break;
        yield return [new(r * 0.1f, -r * 0.8f), new(r * 0.62f, -r * 0.66f), new(r * 0.58f, -r * 0.1f)];
        yield return [new(r * 0.45f, -r * 0.78f), new(r * 0.92f, -r * 0.42f), new(r * 0.98f, -r * 0.12f)];
        if (style is HairStyle.Bob or HairStyle.Long or HairStyle.Buns or HairStyle.Flame)
            yield return [new(-r * 0.1f, -r * 0.7f), new(r * 0.35f, -r * 0.7f), new(r * 0.2f, -r * 0.05f)];
    }

    private static Spike[] Spikes(HairStyle style, float size, float lift)
    {
        // Each fan is listed from front to back. Styles without an entry get an empty array, so
        // Front draws only their cap, bangs and extras.
        Spike[] basic = style switch
        {
            HairStyle.Crop => [new(-35, 6, 16, -10), new(-65, 8, 16, -10), new(-95, 9, 16, -12), new(-125, 8, 16, -12), new(-155, 7, 16, -12), new(-185, 5, 15, -10)],
            HairStyle.Spiky => [new(-30, 16, 13, -12), new(-58, 22, 13, -14), new(-88, 26, 12, -16), new(-118, 25, 12, -18), new(-148, 21, 12, -18), new(-178, 16, 12, -15), new(-205, 10, 12, -10)],
            HairStyle.Tall => [new(-40, 20, 11, -10), new(-65, 34, 10, -8), new(-90, 42, 10, 0), new(-113, 40, 10, 8), new(-138, 32, 10, 12), new(-163, 22, 10, 8), new(-190, 14, 10, 0)],
            HairStyle.Swept => [new(-35, 14, 17, -30), new(-62, 22, 18, -38), new(-92, 28, 18, -42), new(-122, 30, 18, -42), new(-152, 27, 17, -38), new(-182, 22, 16, -30), new(-208, 14, 15, -20)],
            HairStyle.Mohawk => [new(-50, 12, 8, -20), new(-76, 22, 8, -18), new(-102, 27, 8, -16), new(-128, 25, 8, -14), new(-153, 19, 8, -10), new(-178, 12, 8, -8)],
            HairStyle.Mane => [new(-25, 16, 14, -10), new(-50, 24, 13, -14), new(-78, 31, 12, -16), new(-105, 34, 12, -20), new(-132, 34, 12, -26), new(-158, 32, 12, -30), new(-185, 30, 12, -30), new(-210, 26, 12, -26), new(-232, 20, 12, -18)],
            HairStyle.Flame => [new(-40, 16, 12, -20), new(-70, 24, 12, -22), new(-100, 28, 12, -25), new(-130, 28, 12, -28), new(-160, 24, 12, -28), new(-190, 18, 12, -22)],
            _ => [],
        };
        var result = new Spike[basic.Length];
        for (var i = 0; i < basic.Length; i++)
        {
            var s = basic[i];
            // Power lifts the hair: spikes grow and turn part of the way upward, keeping their fan.
            var upright = (-90f - s.Angle) * 0.35f;
            // Lift blends Bend toward 35% of the angle between the spike and straight up. For the
            // spike at -178 with bend -15, full lift gives a bend of 30.8, moving the tip from
            // -193 to -147.2, and makes it a quarter longer.
            result[i] = new Spike(s.Angle, s.Length * size * (1f + 0.25f * lift), s.Width, s.Bend + (upright - s.Bend) * lift);
        }
        return result;
    }
}
