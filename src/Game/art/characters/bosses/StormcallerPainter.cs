/*
 * Draws one frame of a hovering winged boss and reports where its attacks start. Draw sets up an
 * enlargement about the ground point and hands over to DrawBody, which lays out shapes in unscaled
 * coordinates, from the far wing forward to the near wing, lightning and charge glow. Lift gives
 * the hover height to both DrawBody and Emitter, so the glow follows the body. Muzzle has no
 * canvas to scale for it, so it puts the same point through Scaled.
 */
using System.Numerics;
using Harven.Runtime.Assets;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Stormcaller Vey: a hovering storm harpy with thundercloud wings, a lightning crest and hooked talons.</summary>
internal sealed class StormcallerPainter : IBossPainter
{
    private static readonly Tone Feather = new(C("#5a6f9a"));
    private static readonly Tone Cloud = new(C("#8a9ac0"));
    private static readonly Tone Bolt = new(C("#ffe84a"));
    private static readonly Color32 Ink = C("#141a30");

    public Vector2 Muzzle(int attack) => Scaled(Emitter(BossPoses.Cast(attack)[1]));

    /// <summary>
    /// The absolute value makes a step only ever add height, giving two rises for each full swing
    /// of the wave, whichever way it goes.
    /// </summary>
    private static float Lift(BossPose p) => 26f + Wave(p.Phase) * 6f + p.Bob + MathF.Abs(Wave(p.Step)) * 8f;

    private static Vector2 Emitter(BossPose p) => V(170f + 92f, 190f - Lift(p) + 6f);

    /// <summary>
    /// Repeats by hand the transform that Draw puts on the canvas, so the 1.12 must match there. A
    /// point 100 above the ground line ends up 112 above it, and the ground point itself does not
    /// move.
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
        Shadow(c, 170f, 180f, lift + 30f);
        var body = V(170f, 190f - lift);
        var flap = Wave(p.Step + p.Phase) * 14f - p.Raise * 26f + p.Reach * 18f;
        Wing(c, body + V(-10f, -34f), flap - 6f, back: true);
        // Reach swings the foot forward and up: from (12, 86) relative to the body at rest to (42,
        // 60) at full reach. The leg and Talon both use this point, so they stay joined.
        var talon = body + V(12f + p.Reach * 30f, 86f - p.Reach * 26f);
        Group(c, Ink, br =>
        {
            br.Polygon(Shapes2.Tongue(body + V(-26f, 50f), Vector2.Normalize(V(-0.6f, 1f)), 66f, 16f, 0.2f), Cloud.Along(body, body + V(0, 110f), true));
            br.Polygon(Shapes2.Tongue(body + V(-16f, 54f), Vector2.Normalize(V(-0.25f, 1f)), 58f, 12f, -0.2f), Feather.Along(body, body + V(0, 110f)));
            br.Limb(body + V(4f, 50f), talon, 6f, Bolt.Dark);
            br.Ellipse(body, 40f, 62f, Paint.Radial(body + V(12f, -20f), 70f, Feather.Round));
        });
        Talon(c, talon);
        c.FillEllipse(body.X + 12f, body.Y + 10f, 22f, 38f, Paint.Radial(body + V(14f, 0f), 40f, Tone.Alpha(Cloud.Light, 0.9f), Tone.Alpha(Cloud.Light, 0f)));
        var head = body + V(20f, -78f + p.Raise * 6f);
        Group(c, Ink, br =>
        {
            // The crest goes in before the head circle, which hides the roots. Its tongues shorten
            // from 40 to 25 as the angle advances.
            for (var i = 0; i < 4; i++)
                br.Polygon(Shapes2.Tongue(head + V(-10f, -16f), Shapes2.Polar(-150f + i * 22f), 40f - i * 5f, 7f, 0.3f), Bolt.Along(head, head + V(-30f, -40f)));
            br.Circle(head, 28f, Paint.Radial(head + V(8f, -10f), 34f, Feather.Round));
            br.Polygon([head + V(18f, -6f), head + V(50f + p.Mouth * 4f, 6f), head + V(20f, 12f)], Bolt.Along(head, head + V(40f, 10f)));
        });
        if (p.Mouth > 0.2f) c.FillPolygon([head + V(22f, 6f), head + V(46f, 8f + p.Mouth * 10f), head + V(20f, 12f)], C("#3a1010"));
        Eye(c, head + V(10f, -6f), 8f, C("#ffe84a"), Feather.Mid, 0.8f, glow: true);
        Wing(c, body + V(4f, -30f), flap, back: false);
        if (p.Charge > 0.3f) Lightning(c, body, p);
        // Takes the unscaled Emitter because the canvas is already enlarged here; using Scaled
        // would enlarge the position twice.
        Energy(c, Emitter(p), p.Charge, Bolt.Light);
    }

    private static void Wing(PixelCanvas c, Vector2 root, float flap, bool back)
    {
        var t = back ? Cloud.ShadeSide : Cloud.Round;
        Group(c, Ink, br =>
        {
            for (var i = 0; i < 5; i++)
            {
                // The flap fades along the fan: the first feather turns by the whole amount, the
                // fifth by 0.4 of it, so the wing opens and closes instead of turning as one
                // piece.
                var a = -150f + i * 22f - flap * (1f - i * 0.15f) + (back ? -12f : 0f);
                var d = Shapes2.Polar(a);
                br.Polygon(Shapes2.Tongue(root, d, 110f - i * 12f, 17f, 0.1f), Paint.Linear(root, root + d * 110f, t));
            }
        });
        for (var i = 0; i < 5; i++)
        {
            // Must stay the same formula as the feather angle above, or the dots leave the
            // feathers. They sit 10 short of each tip and are painted outside the group, so they
            // get no ink outline.
            var a = -150f + i * 22f - flap * (1f - i * 0.15f) + (back ? -12f : 0f);
            var tip = root + Shapes2.Polar(a) * (100f - i * 12f);
            c.FillCircle(tip.X, tip.Y, 6f, Tone.Alpha(Color32.White, back ? 0.35f : 0.7f));
        }
    }

    private static void Talon(PixelCanvas c, Vector2 t)
    {
        Group(c, Ink, br =>
        {
            for (var i = -1; i <= 1; i++) br.Polygon(Shapes2.Tongue(t, Vector2.Normalize(V(0.5f + i * 0.5f, 1f)), 16f, 4f, 0.5f), Bolt.Deep);
            br.Circle(t, 7f, Bolt.Dark);
        });
    }

    private static void Lightning(PixelCanvas c, Vector2 body, BossPose p)
    {
        for (var k = 0; k < 3; k++)
        {
            var start = body + V(-40f + k * 40f, -60f + k * 30f);
            var pts = new Vector2[5];
            // Points step 22 to the right and alternate up and down, with 0 to 10 of added drop
            // from the hash. The seed changes with each tenth of Phase, so bolts flicker through
            // an animation while the same pose paints the same.
            for (var i = 0; i < pts.Length; i++) pts[i] = start + V(i * 22f + 20f, (i % 2 == 0 ? -8f : 8f) + HeroAura.Hash(k * 7 + i + (int)(p.Phase * 10)) * 10f);
            Crack(c, pts, Bolt.Light, 2.5f);
        }
    }
}
