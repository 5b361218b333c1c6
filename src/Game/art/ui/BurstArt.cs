/*
 * Renders three short effects as numbered frames, each frame a separate sprite painted from a
 * progress value t. Register computes t as index / count, so it starts at 0 and stays below 1, and
 * passes it to the painter through a lambda. The painters keep no state between frames: movement
 * comes from formulas in t, and Explosion reseeds its Random so its puffs keep their directions
 * from frame to frame.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Frame-by-frame bursts: the fiery death explosion, the small shot hit and the energy blast.</summary>
internal static class BurstArt
{
    public const int ExplosionFrames = 8;
    public const int HitFrames = 6;
    public const int BlastFrames = 6;

    public static void Register(ArtLibrary lib)
    {
        for (var i = 0; i < ExplosionFrames; i++)
        {
            // Declared inside the loop, so each lambda keeps its own t instead of sharing one that
            // changes.
            var t = i / (float)ExplosionFrames;
            lib.Register("fx/explosion_" + i, n => Explosion(n, t));
        }
        for (var i = 0; i < HitFrames; i++)
        {
            var t = i / (float)HitFrames;
            lib.Register("fx/hit_" + i, n => Hit(n, t));
        }
        for (var i = 0; i < BlastFrames; i++)
        {
            var t = i / (float)BlastFrames;
            lib.Register("fx/blast_" + i, n => Blast(n, t));
        }
    }

    private static Sprite Explosion(string name, float t)
    {
        const int size = 192;
        var c = new PixelCanvas(size, size);
        var random = new Random(41);
        var center = new Vector2(96, 100);
        // 0.875 is 7 / 8, the t of the last of eight frames, so grow runs from 0.3 to exactly 1,
        // quickly at first. It has to change along with ExplosionFrames.
        var grow = 0.3f + 0.7f * MathF.Sqrt(t / 0.875f);
        // Full strength through frame 2, then fading: 0.99 at frame 3 and about 0.04 at frame 7.
        var fireAlpha = Math.Clamp(1.7f - 1.9f * t, 0f, 1f);
        GlowArt.Soft(c, center.X, center.Y, 94 * grow, Palette.C("#ff8a2a"), fireAlpha);
        for (var i = 0; i < 10; i++)
        {
            var p = center + Geometry.Dir((float)random.NextDouble() * MathF.PI * 2f) * (20 + 40 * grow) + new Vector2(0, -30 * t);
            var r = (16 + (float)random.NextDouble() * 10) * grow;
            var smoke = Math.Clamp((t - 0.25f) * 1.6f, 0f, 0.8f) * Math.Clamp(2.2f - 2.2f * t, 0f, 1f);
            // Smoke is zero in frames 0 to 2. The test comes after both random draws, so those
            // frames use up as many numbers as the others and the fireballs below stay in place.
            if (smoke > 0f) c.FillCircle(p.X, p.Y, r, Paint.Radial(p, r, Palette.C("#6a5a5a"), Palette.C("#3a3036")).WithOpacity(smoke));
        }
        for (var i = 0; i < 16; i++)
        {
            var dir = Geometry.Dir((float)random.NextDouble() * MathF.PI * 2f);
            var dist = (float)random.NextDouble() * 44f * grow;
            var r = (16f + (float)random.NextDouble() * 16f) * grow * (1f - 0.35f * t);
            var p = center + dir * dist + new Vector2(0, -14f * t);
            // Heat drops with age and with distance from the centre: at t 0.5 and dist 22 it is
            // 1.05 - 0.625 - 0.2 = 0.225.
            var hot = Math.Clamp(1.05f - t * 1.25f - dist / 110f, 0f, 1f);
            // The gradient centre is shifted towards the middle of the blast, so the hot side of a
            // fireball faces inwards.
            c.FillCircle(p.X, p.Y, r, Paint.Radial(p - dir * r * 0.3f, r * 1.2f,
                HotGradient(hot)).WithOpacity(fireAlpha));
        }
        if (t < 0.4f) GlowArt.Soft(c, center.X, center.Y, 60 * grow, Palette.C("#fffbe0"), 1f - t * 2.5f);
        // The limit of 0.6 stops the streaks before their opacity, 1 - 1.6 * t, would reach zero
        // at 0.625. Frame 4 is the last to show them, at 0.2.
        for (var i = 0; i < 10 && t < 0.6f; i++)
        {
            var d = Geometry.Dir(i * MathF.PI / 5 + 0.2f);
            var a = center + d * (30 + 80 * t);
            var b = a + d * 14 * (1 - t);
            c.DrawLine(a.X, a.Y, b.X, b.Y, 3, Paint.Solid(Palette.C("#ffe68a")).WithOpacity(1f - t * 1.6f));
        }
        if (t < 0.5f) c.StrokeCircle(center.X, center.Y, 50 + 80 * t, 4 * (1f - 2f * t) + 1, Paint.Solid(Palette.C("#fff0c0")).WithOpacity(0.8f - 1.6f * t));
        return c.ToSprite(name);
    }

    /// <summary>
    /// The hot colour of one stop is the cold colour of the stop inside it, so raising hot from 0
    /// to 1 moves the whole ramp one step brighter. The value has to lie in 0 to 1.
    /// </summary>
    private static Gradient HotGradient(float hot) => new(
        (0f, Color32.Lerp(Palette.C("#ffd040"), Palette.C("#fffbe0"), hot)),
        (0.6f, Color32.Lerp(Palette.C("#ff7a1a"), Palette.C("#ffd040"), hot)),
        (1f, Color32.Lerp(Palette.C("#a8301a"), Palette.C("#ff7a1a"), hot)));

    /// <summary>
    /// Sparks travel outwards from 14 while shrinking by fade. At the last frame t is 5 / 6, so
    /// fade is 1 / 6 and the alpha is 42; t must stay within 0 to 1 for the byte casts to hold.
    /// </summary>
    private static Sprite Hit(string name, float t)
    {
        const int size = 112;
        var c = new PixelCanvas(size, size);
        var fade = 1f - t;
        GlowArt.Soft(c, 56, 56, 54 * (0.4f + 0.6f * t), Palette.C("#ffd45a"), fade);
        c.FillStar(56, 56, 50 * (0.5f + 0.5f * t), 7, 4, Paint.Solid(Color32.White.WithAlpha((byte)(255 * fade))).With(BlendMode.Add), 20 + t * 30);
        for (var i = 0; i < 8; i++)
        {
            var d = Geometry.Dir(i * MathF.PI / 4 + 0.3f);
            var a = new Vector2(56, 56) + d * (14 + 34 * t);
            var b = a + d * 12 * fade;
            c.DrawLine(a.X, a.Y, b.X, b.Y, 4 * fade + 1, Palette.C("#fff3a0").WithAlpha((byte)(255 * fade)));
        }
        return c.ToSprite(name);
    }

    private static Sprite Blast(string name, float t)
    {
        const int size = 160;
        var c = new PixelCanvas(size, size);
        var fade = 1f - t;
        GlowArt.Soft(c, 80, 80, 78 * (0.5f + 0.5f * t), Palette.C("#6a6bff"), fade);
        // The inner glow shrinks from 40 while the outer one grows from 39, so the core seems to
        // spend itself in the wave.
        GlowArt.Soft(c, 80, 80, 40 * (1f - 0.5f * t), Palette.C("#c8f4ff"), fade);
        c.StrokeCircle(80, 80, 20 + 56 * t, 10 * fade + 1, Palette.C("#9fe8ff").WithAlpha((byte)(230 * fade)));
        for (var i = 0; i < 12; i++)
        {
            var d = Geometry.Dir(i * MathF.PI / 6);
            var a = new Vector2(80, 80) + d * (10 + 40 * t);
            var b = a + d * (30 * fade + 4);
            c.DrawLine(a.X, a.Y, b.X, b.Y, 5 * fade + 1, Paint.Solid(Color32.White.WithAlpha((byte)(220 * fade))).With(BlendMode.Add));
        }
        return c.ToSprite(name);
    }
}
