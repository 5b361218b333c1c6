/*
 * Paints the light effects of a hero over a finished body. Around picks the strength of the aura
 * from the pose and the hero's Grandeur, then runs Flames, Orbs, Sparks and the flash tint, each
 * only when its own value calls for it. Flames is the one that ends up behind the body, through a
 * separate layer and a blend mode, so the body must already be on the canvas. The scatter comes
 * from Hash, which the boss painters use too.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The light around a hero, painted after the body: flame tongues and a soft halo slid behind it,
/// energy orbs in its hands, sparks, and the white wash of the transformation.
/// </summary>
internal static class HeroAura
{
    public static void Around(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s)
    {
        var g = f.Look.Grandeur;
        // Heroes below 0.25 have no aura of their own; from there it starts at 0.215 and reaches
        // 0.5 at Grandeur 1. The pose can only strengthen it, since the larger value is taken.
        var resting = g < 0.25f ? 0f : 0.12f + 0.38f * g;
        var a = Math.Max(pose.Aura, resting);
        if (a > 0f) Flames(c, f, pose, s, a, g);
        if (pose.Orb > 0f) Orbs(c, f, pose, s);
        if (a > 0.6f || g > 0.6f) Sparks(c, f, pose, s, a);
        if (pose.Flash > 0f) c.Tint(Tone.Mix(f.Aura.Light, Color32.White, 0.6f), pose.Flash * 0.4f);
    }

    private static void Flames(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s, float a, float g)
    {
        // Grand heroes burn bigger, but even the blaze of a transformation stays inside the frame.
        var size = Math.Min(1.3f, (0.75f + 0.4f * g) * (0.7f + 0.4f * Math.Min(a, 1.6f)));
        var center = s.Hip + s.Up * 18f;
        // Size is capped at 1.3, so the blaze never exceeds radii of 49.4 by 85.8. Grandeur 1 with
        // aura 1 gives 1.265, just under the cap.
        var rx = 38f * size;
        var ry = 66f * size;
        // Flutter changes the flames between frames and the hero's Id sets heroes apart, while the
        // same pose of the same hero repeats exactly.
        var seed = (int)(pose.Flutter * 97f) + f.Look.Id * 13;
        var outer = Tone.Alpha(f.Aura.Mid, Math.Min(0.75f, 0.3f + 0.3f * a));
        var inner = Tone.Alpha(f.Aura.Light, Math.Min(0.85f, 0.35f + 0.35f * a));
        // Flames and halo are soft, so they are painted at half size and laid behind the body enlarged.
        var layer = new PixelCanvas((c.Width + 1) / 2, (c.Height + 1) / 2);
        // Matrix3x2 applies the left side first: points go through the canvas transform and are
        // then halved, translation included. That lets the code below use the same coordinates as
        // the body.
        layer.Transform = c.Transform * Matrix3x2.CreateScale(0.5f);
        layer.FillEllipse(center.X, center.Y, rx, ry, Paint.Radial(center, ry, new Gradient(
            (0f, Tone.Alpha(f.Aura.Light, Math.Min(0.9f, 0.5f * a))), (0.6f, Tone.Alpha(f.Aura.Mid, Math.Min(0.6f, 0.35f * a))),
            (1f, Tone.Alpha(f.Aura.Mid, 0f)))));
        var count = 7 + (int)(g * 4f);
        for (var i = 0; i < count; i++)
        {
            // Takes the middle of each slot, so the tongues spread evenly and symmetrically: with
            // 7 of them t runs from 0.07 to 0.93.
            var t = (i + 0.5f) / count;
            var ang = 200f + 140f * t;
            var root = center + Shapes2.Polar(ang) * new Vector2(rx * 0.8f, ry * 0.55f);
            var jitter = Hash(seed + i * 7) - 0.5f;
            var lean = (t - 0.5f) * 0.9f + jitter * 0.3f;
            // The fixed -1 keeps the vector from having zero length, so Normalize is well defined
            // for any lean.
            var dir = Vector2.Normalize(new Vector2(lean, -1f));
            // The sine makes the tongues in the middle longest, at 1.2 times against little more
            // than 0.8 at the sides.
            var len = ry * (0.45f + 0.35f * Hash(seed + i * 3)) * (0.8f + 0.4f * MathF.Sin(t * MathF.PI));
            layer.FillPolygon(Shapes2.Tongue(root, dir, len, rx * 0.32f, jitter * 0.4f), outer);
            layer.FillPolygon(Shapes2.Tongue(root + new Vector2(0, 6f), dir, len * 0.65f, rx * 0.2f, jitter * 0.3f), inner);
        }
        if (a >= 0.5f) SoftHalo.Under(layer, c, f.Aura.Light, 2.5f + 3f * a, Math.Min(1f, 0.5f + 0.4f * a));
        c.Save();
        // The layer already contains the canvas transform, so drawing it with that transform still
        // set would apply it twice. Only the enlargement by 2 is wanted here.
        c.Transform = Matrix3x2.Identity;
        c.DrawImage(layer, Matrix3x2.CreateScale(2f), 1f, BlendMode.Behind);
        c.Restore();
        layer.Dispose();
    }

    private static void Orbs(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s)
    {
        // The radius runs from just above 6 to 17 at Orb 1. Single orbs are pushed out along the
        // forearm by an amount that grows with the radius, which keeps a big one from swallowing
        // the hand.
        var r = 6f + 11f * pose.Orb;
        var forward = s.Forward;
        switch (pose.OrbAt)
        {
            case OrbAt.Front:
                Orb(c, f, s.FrontHand + Shapes2.Dir(s.FrontForearmAngle) * (r * 0.6f + 4f), r);
                break;
            case OrbAt.Back:
                Orb(c, f, s.BackHand + Shapes2.Dir(s.BackForearmAngle) * (r * 0.6f + 4f), r);
                break;
            case OrbAt.Both:
                Orb(c, f, s.BackHand + Shapes2.Dir(s.BackForearmAngle) * 4f, r * 0.8f);
                Orb(c, f, s.FrontHand + Shapes2.Dir(s.FrontForearmAngle) * 4f, r * 0.8f);
                break;
            case OrbAt.Between:
                Orb(c, f, (s.FrontHand + s.BackHand) * 0.5f + forward * (r * 0.5f + 3f), r);
                break;
            case OrbAt.Above:
                Orb(c, f, s.FrontHand + Shapes2.Dir(s.FrontForearmAngle) * (r * 0.5f + 3f), r);
                break;
        }
    }

    /// <summary>A ball of energy: additive halo, coloured body, white core.</summary>
    public static void Orb(PixelCanvas c, HeroFigure f, Vector2 p, float r)
    {
        // The halo is twice as wide and goes first, so the solid ball covers its middle.
        c.FillCircle(p.X, p.Y, r * 2f, Paint.Radial(p, r * 2f, new Gradient(
            (0f, Tone.Alpha(f.Aura.Light, 0.9f)), (0.45f, Tone.Alpha(f.Aura.Mid, 0.5f)), (1f, Tone.Alpha(f.Aura.Mid, 0f)))).With(BlendMode.Add));
        c.FillCircle(p.X, p.Y, r, Paint.Radial(p, r, new Gradient((0f, Color32.White), (0.5f, Tone.Mix(f.Aura.Light, Color32.White, 0.6f)), (1f, f.Aura.Mid))));
        Candy.Twinkle(c, p.X - r * 0.3f, p.Y - r * 0.3f, r * 0.5f, Tone.Alpha(Color32.White, 0.9f));
    }

    private static void Sparks(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s, float a)
    {
        var seed = (int)(pose.Flutter * 53f) + f.Look.Id * 31;
        var count = 3 + (int)(a * 4f);
        var center = s.Hip + s.Up * 20f;
        for (var i = 0; i < count; i++)
        {
            var ang = Hash(seed + i * 11) * 360f;
            // Sparks land 40 to 85 from the centre vertically but only 0.8 of that sideways, which
            // makes the ring a tall oval.
            var dist = 40f + Hash(seed + i * 5) * 45f;
            var p = center + Shapes2.Polar(ang) * new Vector2(dist * 0.8f, dist);
            var size = 3f + Hash(seed + i * 17) * 4f;
            Candy.Twinkle(c, p.X, p.Y, size, Tone.Mix(f.Aura.Light, Color32.White, 0.5f));
        }
    }

    /// <summary>A repeatable 0..1 number for a seed, so a frame paints the same every time.</summary>
    public static float Hash(int n)
    {
        unchecked
        {
            // Multiplication wraps on overflow by design, and a negative seed becomes a large
            // unsigned one. Both 0 and 1 can come out, and seed 0 always gives 0.
            var h = (uint)n * 2654435761u;
            h ^= h >> 15;
            h *= 2246822519u;
            h ^= h >> 13;
            return (h & 0xFFFF) / 65535f;
        }
    }
}
