/*
 * Paints the golem back to front: far arm, far leg, torso with its seams, near leg, head, and last
 * the near arm that attacks. The parts above the feet move by top, the negated bob, while the feet
 * stay planted. Fist decides where the attacking hand is; Draw hangs the arm and the glow on it,
 * and Muzzle calls it with the release pose.
 */
using System.Numerics;
using Harven.Runtime.Assets;
using static Harven.Game.Art.BossKit;

namespace Harven.Game.Art;

/// <summary>Obsidian Colossus: a towering golem of black glass and magma seams, with crystal spurs and boulder fists.</summary>
internal sealed class ObsidianPainter : IBossPainter
{
    private static readonly Tone Glass = new(C("#3a3450"));
    private static readonly Tone Spur = new(C("#b07aff"));
    private static readonly Color32 Ink = C("#0c0a14");
    private static readonly Color32 Magma = C("#ff6a1a");

    /// <summary>
    /// Must stay equal to the Energy point at the end of Draw, 18 pixels right of the fist. Attack
    /// 0 gives (324, 178); attack 2, at Reach 0.8, gives (315.2, 192.4).
    /// </summary>
    public Vector2 Muzzle(int attack) => Fist(BossPoses.Cast(attack)[1], -BossPoses.Cast(attack)[1].Bob) + V(18f, 0f);

    /// <summary>
    /// Reach is blended last, so a full thrust ends at (306, 178) plus top whatever Raise is. Raise
    /// alone swings the fist from (262, 250) to overhead at (214, 56).
    /// </summary>
    private static Vector2 Fist(BossPose p, float top) =>
        Vector2.Lerp(Vector2.Lerp(V(262f, 250f), V(214f, 56f), p.Raise), V(306f, 178f), p.Reach) + V(0f, top);

    public void Draw(PixelCanvas c, BossPose p)
    {
        Shadow(c, 165f, 250f);
        var top = -p.Bob;
        var swing = Wave(p.Step) * 12f;
        Group(c, Ink, br =>
        {
            // The far fist and far foot subtract swing and the near foot adds it, so at Step 0.25
            // the first two are 12 pixels back and the near foot 12 ahead.
            var fist = V(80f - swing, 240f + top);
            br.Taper(V(104f, 140f + top), fist, 30f, 24f, Glass.Along(V(80, 140), V(120, 240), true));
            br.Polygon(Geometry.Regular(fist + V(0, 10f), 38f, 6, 15f), Glass.Along(fist, fist + V(0, 40f), true));
        });
        Pillar(c, V(128f, 250f + top), V(124f - swing, 318f), true);
        Group(c, Ink, br =>
        {
            br.Polygon([V(150f, 58f + top), V(196f, 66f + top), V(220f, 100f + top), V(160f, 110f + top)], Spur.Along(V(150, 58), V(220, 110)));
            br.Polygon([V(70f, 130f + top), V(130f, 84f + top), V(216f, 92f + top), V(262f, 150f + top), V(240f, 246f + top), V(180f, 270f + top), V(100f, 262f + top), V(78f, 200f + top)],
                Paint.Linear(V(250f, 90f), V(90f, 260f), Glass.Round));
        });
        c.FillPolygon([V(130f, 96f + top), V(210f, 100f + top), V(196f, 150f + top), V(140f, 140f + top)], Tone.Alpha(Glass.Light, 0.5f));
        c.FillPolygon([V(196f, 150f + top), V(250f, 156f + top), V(232f, 230f + top), V(190f, 200f + top)], Tone.Alpha(Glass.Light, 0.25f));
        // The seams must follow the torso group, whose fill would otherwise cover them.
        Crack(c, [V(110f, 140f + top), V(140f, 170f + top), V(130f, 210f + top), V(160f, 240f + top)], Magma, 3.5f);
        Crack(c, [V(200f, 120f + top), V(186f, 168f + top), V(214f, 200f + top)], Magma, 3f);
        Crack(c, [V(160f, 180f + top), V(186f, 168f + top)], Magma, 2.5f);
        for (var i = 0; i < 3; i++)
        {
            var b = V(92f + i * 24f, 120f - i * 12f + top);
            Group(c, Ink, br => br.Polygon([b + V(-10f, 6f), b + V(-22f + i * 4f, -40f - i * 6f), b + V(10f, 0f)], Spur.Along(b, b + V(0, -40f))));
        }
        Pillar(c, V(198f, 252f + top), V(204f + swing, 318f), false);
        // Y grows downwards, so Raise tucks the head up to 6 pixels lower.
        var head = V(236f, 96f + top + p.Raise * 6f);
        Group(c, Ink, br => br.Polygon([head + V(-26f, -26f), head + V(22f, -30f), head + V(34f, 4f), head + V(20f, 26f), head + V(-22f, 22f)], Glass.Along(head + V(0, -30f), head + V(0, 26f))));
        Eye(c, head + V(2f, -4f), 7f, Magma, Glass.Mid, 0.9f, glow: true);
        Eye(c, head + V(22f, -2f), 6f, Magma, Glass.Mid, 0.9f, glow: true);
        Crack(c, [head + V(0f, 14f), head + V(12f, 11f), head + V(26f, 14f)], Magma, 2.5f);
        var shoulder = V(228f, 140f + top);
        var fist2 = Fist(p, top);
        // Bends back and down from the midpoint by up to 14 pixels each way. Reach straightens the
        // backward part, Raise the drop.
        var elbow = (shoulder + fist2) * 0.5f + V(-14f * (1f - p.Reach), 14f * (1f - p.Raise));
        Group(c, Ink, br =>
        {
            br.Circle(shoulder, 36f, Paint.Radial(shoulder + V(10f, -14f), 44f, Glass.Round));
            br.Taper(shoulder, elbow, 28f, 24f, Glass.Along(shoulder, elbow));
            br.Taper(elbow, fist2, 24f, 22f, Glass.Along(elbow, fist2));
            br.Polygon(Geometry.Regular(fist2, 40f, 6, 10f), Paint.Radial(fist2 + V(10f, -14f), 50f, Glass.Round));
        });
        Crack(c, [fist2 + V(-20f, -8f), fist2 + V(0f, 4f), fist2 + V(18f, -6f)], Magma, 2.5f);
        Gloss(c, shoulder + V(8f, -16f), 18f, 8f, 0.4f);
        Energy(c, fist2 + V(18f, 0f), p.Charge, Magma, 1.1f);
    }

    private static void Pillar(PixelCanvas c, Vector2 hip, Vector2 foot, bool back) => Group(c, Ink, br =>
    {
        // The shaft ends 12 pixels above the foot point, inside a block that runs from 18 above it
        // to 6 below, so no gap shows between them.
        br.Taper(hip, foot - V(0, 12f), 30f, 26f, Glass.Along(hip, foot, back));
        br.RoundRect(foot.X - 34f, foot.Y - 18f, 70f, 24f, 8f, back ? Glass.Dark : Glass.Mid);
    });
}
