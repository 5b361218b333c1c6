/*
 * Paints the neck, head and face, then hands over to HeroHair.Front and HeroHeadgear.Draw for what
 * lies on top. The neck is drawn in body coordinates; after that Draw moves the canvas to the
 * head's centre and turns it, and the later steps rely on that transform until Restore. Painting
 * order decides what covers what, so beard, face, hair and headgear must keep their sequence.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Neck, head and face (big eyes toward the front), then hair and headgear on top.</summary>
internal static class HeroHead
{
    public static void Draw(PixelCanvas c, HeroFigure f, HeroPose pose, HeroSkeleton s)
    {
        var r = f.Body.HeadRadius;
        var neckBase = s.Neck - s.Up * 8f;
        // The neck runs past its joint on both ends, so the head, painted later, overlaps its top
        // and no gap shows when the head turns.
        f.Group(c, br => br.Limb(neckBase, s.Neck + s.Up * 6f, r * 0.26f, Shapes2.Across(neckBase, s.Neck, 7f, f.Skin.ShadeSide)));
        c.Save();
        c.Translate(s.Head.X, s.Head.Y);
        c.Rotate(s.HeadTurn);
        f.Group(c, br =>
        {
            // One paint serves both the skull and the jaw ellipse, so their shading runs on
            // without a seam.
            var skin = Paint.Radial(new Vector2(r * 0.35f, -r * 0.35f), r * 1.6f, f.Skin.Round);
            br.Ellipse(new Vector2(-6f, 5f), 5.5f, 7.5f, f.Skin.Mid);
            br.Circle(Vector2.Zero, r, skin);
            br.Ellipse(new Vector2(9f, 9f), r * 0.72f, r * 0.62f, skin);
            if (br.IsInk) return;
            c.FillEllipse(-6f, 5f, 2.5f, 4f, f.Skin.Dark);
        });
        // The beard covers the area of the mouth, so it has to come before Face.
        if (f.Look.Has(Gear.Beard)) Beard(c, f, r);
        Face(c, f, pose, r);
        HeroHair.Front(c, f, pose, r);
        HeroHeadgear.Draw(c, f, pose, r);
        c.Restore();
    }

    private static void Face(PixelCanvas c, HeroFigure f, HeroPose pose, float r)
    {
        // Shouting borrows the stern eyes, and below it also wins over the stern mouth. Eyes and
        // mouth sit at fixed offsets while the nose follows r, so a new head radius shifts their
        // spacing.
        var stern = f.Look.Stern || pose.Shout;
        var lashes = f.Look.Has(Gear.Lashes);
        Eye(c, f, new Vector2(9f, 2f), 5.6f, 7.6f, stern, lashes, near: true);
        Eye(c, f, new Vector2(23.5f, 1f), 3.4f, 7f, stern, lashes, near: false);
        c.DrawLine(r - 0.5f, 5f, r + 1.5f, 9.5f, 1.6f, f.Skin.Dark);
        if (lashes) c.FillEllipse(10f, 13f, 5f, 2.5f, Tone.Alpha(Color32.Hex("#ff7a8a"), 0.35f));
        if (pose.Shout)
        {
            c.FillEllipse(19f, 17f, 5f, 4.4f, Color32.Hex("#5a1420"));
            c.FillEllipse(19.5f, 19f, 3.2f, 1.8f, Color32.Hex("#e8606a"));
            c.FillRect(15.5f, 13.2f, 7f, 1.6f, Color32.White);
        }
        else if (f.Look.Stern)
        {
            c.DrawLine(15f, 17f, 22f, 16f, 1.8f, Tone.Scale(f.Skin.Deep, 0.8f));
        }
        else
        {
            c.DrawArc(18.5f, 12.5f, 4.5f, 1.8f, 40f, 90f, Tone.Scale(f.Skin.Deep, 0.8f));
        }
    }

    private static void Eye(PixelCanvas c, HeroFigure f, Vector2 e, float w, float h, bool stern, bool lashes, bool near)
    {
        var ink = Tone.Scale(f.Ink, 1f);
        c.FillEllipse(e.X, e.Y, w, h, Color32.White);
        // The iris sits forward of the eye's centre to look ahead. Its front edge reaches 0.22 +
        // 0.74 = 0.96 of the half-width, which keeps it inside the white.
        var iris = new Vector2(e.X + w * 0.22f, e.Y + h * 0.12f);
        var eyes = new Tone(f.Look.Eyes);
        c.FillEllipse(iris.X, iris.Y, w * 0.74f, h * 0.78f, Paint.Vertical(iris.Y - h, iris.Y + h, eyes.Deep, eyes.Mid, eyes.Light));
        c.FillEllipse(iris.X + w * 0.05f, iris.Y, w * 0.36f, h * 0.42f, Tone.Scale(eyes.Deep, 0.5f));
        c.FillCircle(iris.X - w * 0.28f, iris.Y - h * 0.35f, w * 0.3f, Color32.White);
        if (stern)
        {
            // A heavy lid cuts the top of the eye: a determined look.
            var innerLow = near ? 1f : -1f;
            // The sign makes both lids slope down toward the space between the eyes. The near lid
            // ends 0.05 h above the eye's centre at the front and 0.55 h at the back; the far lid
            // is the mirror of that.
            Vector2[] lid =
            [
                new(e.X - w * 1.3f, e.Y - h * 1.3f), new(e.X + w * 1.3f, e.Y - h * 1.3f),
                new(e.X + w * 1.3f, e.Y - h * (0.3f - 0.25f * innerLow)), new(e.X - w * 1.3f, e.Y - h * (0.3f + 0.25f * innerLow)),
            ];
            c.FillPolygon(lid, f.Skin.Mid);
            // Corners 3 and 2 are the lid's lower edge, so reordering the array would move this
            // line.
            c.DrawLine(lid[3].X, lid[3].Y, lid[2].X, lid[2].Y, 2.6f, ink);
            c.DrawLine(e.X - w * 1.1f, e.Y - h - 4f - 2f * innerLow, e.X + w * 1.2f, e.Y - h - 4f + 2f * innerLow, 2.8f, f.Hair.Deep);
        }
        else
        {
            Vector2[] lid = [new(e.X - w * 1.05f, e.Y - h * 0.45f), new(e.X, e.Y - h * 1.02f), new(e.X + w * 1.1f, e.Y - h * 0.7f)];
            c.DrawPolyline(lid, 2.6f, ink);
            c.DrawLine(e.X - w * 0.9f, e.Y - h - 5f, e.X + w * 1.1f, e.Y - h - 6f, 2.4f, f.Hair.Deep);
        }
        if (lashes && near) c.DrawLine(e.X + w * 1f, e.Y - h * 0.7f, e.X + w * 1.7f, e.Y - h * 1.1f, 1.8f, ink);
        c.DrawArc(e.X, e.Y, h * 0.98f, 1f, 60f, 60f, Tone.Alpha(f.Skin.Dark, 0.8f));
    }

    private static void Beard(PixelCanvas c, HeroFigure f, float r)
    {
        // The chin points grow with r while those near the mouth are fixed, matching how Face
        // places its features.
        Vector2[] beard =
        [
            new(-2f, 6f), new(4f, 12f), new(14f, 12f), new(24f, 9f), new(r + 2f, 12f), new(r, 22f), new(20f, r + 6f),
            new(8f, r + 10f), new(-2f, r), new(-6f, 16f),
        ];
        f.Group(c, br =>
        {
            br.Polygon(beard, Paint.Vertical(6f, r + 10f, f.Hair.Round));
            if (br.IsInk) return;
            c.FillEllipse(19f, 17.5f, 4.5f, 1.5f, f.Hair.Deep);
        });
    }
}
