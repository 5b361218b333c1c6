/*
 * Paints the spirit around one floating point, the core, which Lift holds above the ground; gem,
 * face, tendrils and shards are placed as offsets from it. Draw enlarges the whole 1.12 times
 * about the ground point. DrawBody calls Shards once before the gem and once after, so that the
 * ring passes round it. Muzzle applies the same emitter point and enlargement without drawing.
 */
using System.Numerics;
using Harven.Runtime.Assets;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Glimmerwisp: a floating crystal spirit with a face in its heart, orbited by shards that swing forward to fire.</summary>
internal sealed class GlimmerwispPainter : IBossPainter
{
    private static readonly Tone Crystal = new(C("#7adcff"));
    private static readonly Tone Rose = new(C("#e08aff"));
    private static readonly Color32 Ink = C("#1a2a5a");

    public Vector2 Muzzle(int attack) => Scaled(Emitter(BossPoses.Cast(attack)[1]));

    /// <summary>
    /// Phase sways the height by 8 either way around 18, while the absolute value lets a step only
    /// add to it. Release poses have Phase 0.4 and no bob, so they hover at about 22.7.
    /// </summary>
    private static float Lift(BossPose p) => 18f + Wave(p.Phase) * 8f + p.Bob + MathF.Abs(Wave(p.Step)) * 6f;

    /// <summary>
    /// Lies 88 right of the core and 18 above it, so 170 and 186 must match the core in DrawBody.
    /// </summary>
    private static Vector2 Emitter(BossPose p) => V(170f + 88f, 186f - Lift(p) - 18f);

    /// <summary>
    /// The factor must match the scale in Draw for shots to start at the painted glow.
    /// </summary>
    private static Vector2 Scaled(Vector2 v) => V(BossFrames.CenterX, BossFrames.GroundY) + (v - V(BossFrames.CenterX, BossFrames.GroundY)) * 1.12f;

    public void Draw(PixelCanvas c, BossPose p)
    {
        c.Save();
        c.Translate(BossFrames.CenterX, BossFrames.GroundY);
        c.Scale(1.12f, 1.12f);
        c.Translate(-BossFrames.CenterX, -BossFrames.GroundY);
        DrawBody(c, p);
        c.Restore();
    }

    private static void DrawBody(PixelCanvas c, BossPose p)
    {
        var lift = Lift(p);
        // The extra 40 keeps the shadow small even when the spirit hangs low: a lift of 18 gives
        // 58 and a factor of about 0.52, and from 26 upwards the factor stays at its floor of
        // 0.45.
        Shadow(c, 170f, 150f, lift + 40f);
        var core = V(170f, 186f - lift);
        c.FillCircle(core.X, core.Y, 120f, Paint.Radial(core, 120f, new Gradient((0f, Tone.Alpha(Crystal.Light, 0.5f)), (1f, Tone.Alpha(Crystal.Light, 0f)))).With(BlendMode.Add));
        for (var i = 0; i < 3; i++)
        {
            var b = core + V(-10f + i * 10f, 70f);
            c.FillPolygon(Shapes2.Tongue(b, Vector2.Normalize(V(-0.4f + i * 0.1f, 1f)), 60f + Wave(p.Phase, i * 0.3f) * 10f, 16f, 0.3f - i * 0.2f),
                Paint.Vertical(b.Y, b.Y + 70f, Tone.Alpha(Crystal.Light, 0.8f), Tone.Alpha(Rose.Mid, 0f)).With(BlendMode.Add));
        }
        Shards(c, p, core, behind: true);
        Vector2[] gem = [core + V(0f, -96f), core + V(46f, -40f), core + V(40f, 48f), core + V(0f, 84f), core + V(-40f, 48f), core + V(-46f, -40f)];
        Group(c, Ink, br => br.Polygon(gem, Paint.Linear(core + V(40f, -90f), core + V(-40f, 80f), new Gradient((0f, Crystal.Light), (0.5f, Crystal.Mid), (1f, Rose.Dark)))));
        c.FillPolygon([gem[0], gem[1], core + V(8f, -20f)], Tone.Alpha(Color32.White, 0.55f));
        c.FillPolygon([gem[1], gem[2], core + V(8f, -20f), core + V(14f, 30f)], Tone.Alpha(Crystal.Deep, 0.3f));
        c.DrawPolyline([gem[0], core + V(8f, -20f), core + V(14f, 30f), gem[3]], 2f, Tone.Alpha(Color32.White, 0.6f));
        var glowEye = C("#fff6a0");
        var eyes = core + V(10f, -10f);
        c.FillEllipse(eyes.X - 10f, eyes.Y, 7f, 11f, Paint.Radial(eyes - V(10f, 0f), 14f, Color32.White, glowEye).With(BlendMode.Normal));
        c.FillEllipse(eyes.X + 16f, eyes.Y + 1f, 5.5f, 10f, Paint.Radial(eyes + V(16f, 0f), 12f, Color32.White, glowEye));
        c.FillPolygon([eyes + V(-20f, -14f), eyes + V(24f, -8f), eyes + V(24f, -16f), eyes + V(-20f, -22f)], Tone.Alpha(Crystal.Mid, 1f));
        var open = 2f + p.Mouth * 10f;
        c.FillEllipse(eyes.X + 4f, eyes.Y + 26f, 8f, open * 0.6f + 1f, Tone.Alpha(Rose.Deep, 0.9f));
        Shards(c, p, core, behind: false);
        Energy(c, Emitter(p), p.Charge, Rose.Light);
    }

    private static void Shards(PixelCanvas c, BossPose p, Vector2 core, bool behind)
    {
        const int count = 5;
        for (var i = 0; i < count; i++)
        {
            var a = (p.Phase + i / (float)count) * 360f;
            var d = Shapes2.Polar(a);
            var inFront = d.Y > 0f;
            // Each of the two calls skips the other's half, so a shard is painted once per frame.
            // The side comes from the orbit angle, even for a shard already pulled forward.
            if (inFront == behind) continue;
            var orbit = core + V(d.X * 96f, d.Y * 30f - 10f);
            // Attacking pulls the shards into a wedge in front of the face.
            var aim = core + V(70f + i * 10f, -60f + i * 22f);
            // Raise 1 alone brings a shard 0.6 of the way and Reach 1 brings it fully into the
            // wedge; the clamp stops the two together from overshooting. Shard 2 ends 90 right of
            // the core and 16 above it, right beside the emitter.
            var at = Vector2.Lerp(orbit, aim, Math.Clamp(p.Raise * 0.6f + p.Reach, 0f, 1f));
            var size = 16f + (i % 2) * 6f;
            Vector2[] shard = [at + V(0f, -size), at + V(size * 0.5f, 0f), at + V(0f, size), at + V(-size * 0.5f, 0f)];
            Group(c, Ink, br => br.Polygon(shard, Paint.Linear(shard[0], shard[2], i % 2 == 0 ? Crystal.Round : Rose.Round)));
            c.FillPolygon([shard[0], shard[1], at], Tone.Alpha(Color32.White, 0.5f));
        }
    }
}
