/*
 * Builds the larva as a chain of overlapping segments painted from tail to neck, with the head
 * last. HeadAt turns the pose into a head position, and the last segment, the mouth and the
 * emitter all follow from it. Draw hands that position to HeadPart for the face and glow, and
 * Muzzle reaches the same emitter from the release pose, with no scaling in between.
 */
using System.Numerics;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Mudgrub: a rearing mud larva of fat ringed segments with a round, toothed mouth that spits mud.</summary>
internal sealed class MudgrubPainter : IBossPainter
{
    private static readonly Tone Hide = new(C("#9a6a40"));
    private static readonly Tone Belly = new(C("#d9aa72"));
    private static readonly Tone Mud = new(C("#5a3a22"));
    private static readonly Harven.Runtime.Assets.Color32 Ink = C("#2a1608");
    private static readonly Harven.Runtime.Assets.Color32 Spit = C("#e0a050");

    public Vector2 Muzzle(int attack) => Emitter(BossPoses.Cast(attack)[1]);

    private static Vector2 Emitter(BossPose p) => Mouth(p) + V(10f, 0f);

    /// <summary>
    /// Raise draws the head back and up by (18, 16); Reach pushes it forward and down by (22, 8).
    /// Full Reach without bob gives (234, 136), and so a muzzle at (284, 150).
    /// </summary>
    private static Vector2 HeadAt(BossPose p) => V(212f + p.Reach * 22f - p.Raise * 18f, 128f - p.Raise * 16f + p.Reach * 8f - p.Bob);

    private static Vector2 Mouth(BossPose p) => HeadAt(p) + V(40f, 14f);

    public void Draw(PixelCanvas c, BossPose p)
    {
        Shadow(c, 160f, 230f);
        var head = HeadAt(p);
        var inch = Wave(p.Step) * 6f;
        Vector2[] centers = [V(80f - inch, 298f), V(122f, 290f + inch * 0.3f), V(160f, 268f - inch * 0.5f), V(183f, 228f), V(198f, 186f), (V(198f, 186f) + head) * 0.5f];
        float[] radii = [32f, 40f, 46f, 47f, 45f, 44f];
        for (var i = 0; i < centers.Length; i++)
        {
            // The tail takes no share of the bob here and each later segment a sixth more, so the
            // body rears while its end stays down: with Bob 3, segment 3 rises 1.5 pixels.
            var ctr = centers[i] + V(0f, -p.Bob * i / 6f);
            var r = radii[i] * (i == 0 ? 1f : p.Stretch);
            Group(c, Ink, br =>
            {
                br.Ellipse(ctr, r * 1.05f, r * 0.85f, Paint.Radial(ctr + V(r * 0.3f, -r * 0.4f), r * 1.5f, Hide.Round));
                // The marks below go straight to the canvas, not through the brush, so they must
                // be skipped while the ink is being painted.
                if (br.IsInk) return;
                c.FillEllipse(ctr.X + r * 0.45f, ctr.Y + r * 0.15f, r * 0.5f, r * 0.55f, Paint.Radial(ctr + V(r * 0.5f, 0f), r * 0.6f, Belly.Round));
                c.FillCircle(ctr.X - r * 0.35f, ctr.Y - r * 0.3f, r * 0.16f, Mud.Mid);
                c.FillCircle(ctr.X - r * 0.1f, ctr.Y - r * 0.55f, r * 0.1f, Mud.Dark);
            });
            if (i is 2 or 3 or 4) Group(c, Ink, br => br.Limb(ctr + V(r * 0.6f, r * 0.6f), ctr + V(r * 0.95f, r * 0.95f + Wave(p.Step, i * 0.3f) * 3f), 6f, Mud.Mid));
        }
        HeadPart(c, p, head);
    }

    private static void HeadPart(PixelCanvas c, BossPose p, Vector2 head)
    {
        // Must equal Mouth, from which the glow and the shots are placed.
        var mouth = head + V(40f, 14f);
        // Mouth 0 still gives 0.35, so the mouth stays open at rest. Lip and hole both grow by 8
        // times this value, which keeps the rim 6 pixels thick.
        var open = 0.35f + p.Mouth * 0.65f;
        Group(c, Ink, br =>
        {
            br.Polygon(Shapes2.Tongue(head + V(-10f, -36f), Vector2.Normalize(V(-0.5f, -1f)), 30f, 4f, -0.6f + Wave(p.Phase) * 0.1f), Mud.Dark);
            br.Polygon(Shapes2.Tongue(head + V(12f, -40f), Vector2.Normalize(V(0.2f, -1f)), 26f, 4f, 0.5f), Mud.Dark);
            br.Ellipse(head, 50f, 44f, Paint.Radial(head + V(15f, -20f), 70f, Hide.Round));
            br.Ellipse(mouth, 17f, 13f + open * 8f, Belly.Mid);
        });
        c.FillEllipse(mouth.X + 1f, mouth.Y, 11f, 7f + open * 8f, C("#3a120a"));
        Teeth(c, mouth + V(-10f, -6f - open * 6f), mouth + V(11f, -6f - open * 6f), 4, 6f, V(0, 1), C("#fff4e0"));
        Teeth(c, mouth + V(-10f, 6f + open * 6f), mouth + V(11f, 6f + open * 6f), 4, 6f, V(0, -1), C("#fff4e0"));
        Eye(c, head + V(8f, -12f), 9f, C("#ffcc22"), Hide.Mid, 0.7f);
        Eye(c, head + V(30f, -8f), 7f, C("#ffcc22"), Hide.Mid, 0.7f);
        Gloss(c, head + V(10f, -28f), 20f, 9f);
        c.FillCircle(head.X - 22f, head.Y + 4f, 6f, Mud.Mid);
        c.FillCircle(head.X - 8f, head.Y + 22f, 4f, Mud.Mid);
        Energy(c, Emitter(p), p.Charge, Spit, 0.9f);
    }
}
