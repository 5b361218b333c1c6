/*
 * Draws a skill's symbol in design units from 0 to 100, relying on the caller to have set the
 * canvas transform that places and sizes it. Draw picks the painter by index, and the painters
 * share Bright for pale accents and Orb for glowing balls. Shapes are layered back to front, with
 * later ones covering the ends of rays and trails.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// The five skill symbols in a 100 x 100 design box, in light and one aura colour: a fist with its
/// burst, twin orbs, a beam, a star strike and an orb in a sight.
/// </summary>
internal static class SkillGlyphs
{
    public static void Draw(PixelCanvas c, int skill, Tone aura)
    {
        switch (skill)
        {
            case 0: Fist(c, aura); break;
            case 1: TwinOrbs(c, aura); break;
            case 2: Beam(c, aura); break;
            case 3: Star(c, aura); break;
            // Takes skill 4 and also any index outside 0 to 3, so no value leaves the icon blank.
            default: Target(c, aura); break;
        }
    }

    /// <summary>
    /// Light is already 38% of the way to white, so this ends about 72% of the way from the base
    /// colour.
    /// </summary>
    private static Color32 Bright(Tone t) => Tone.Mix(t.Light, Color32.White, 0.55f);

    /// <summary>
    /// The glow fades to nothing at 1.7 times r, so an orb of radius 14 reaches 23.8; leave that
    /// room around it.
    /// </summary>
    private static void Orb(PixelCanvas c, float x, float y, float r, Tone t)
    {
        c.FillCircle(x, y, r * 1.7f, Paint.Radial(new Vector2(x, y), r * 1.7f, new Gradient(
            (0f, Tone.Alpha(t.Light, 0.9f)), (0.5f, Tone.Alpha(t.Mid, 0.45f)), (1f, Tone.Alpha(t.Mid, 0f)))));
        c.FillCircle(x, y, r, Paint.Radial(new Vector2(x - r * 0.3f, y - r * 0.3f), r * 1.3f, Color32.White, Bright(t), t.Mid));
    }

    private static void Fist(PixelCanvas c, Tone t)
    {
        for (var i = 0; i < 5; i++)
        {
            // Five rays at -50, -25, 0, 25 and 50 degrees fan out to the right, the longest
            // reaching x = 98.
            var a = -50f + i * 25f;
            var d = Shapes2.Polar(a);
            c.DrawLine(62 + d.X * 18, 50 + d.Y * 18, 62 + d.X * 36, 50 + d.Y * 36, 5, Tone.Alpha(Bright(t), 0.9f));
        }
        // Drawn before the glove, which then covers the orb's left side up to x = 62.
        Orb(c, 70, 50, 12, t);
        var glove = new Tone(Bright(t));
        c.FillRoundRect(18, 30, 44, 40, 14, Palette.Ink);
        c.FillRoundRect(21, 33, 38, 34, 11, Paint.Vertical(33, 67, glove.Light, glove.Mid, glove.Dark));
        for (var i = 0; i < 3; i++) c.DrawLine(50, 40 + i * 9, 58, 40 + i * 9, 2.5f, Tone.Alpha(Palette.Ink, 0.6f));
        c.FillRoundRect(24, 58, 22, 9, 4, Tone.Alpha(Palette.Ink, 0.35f));
    }

    private static void TwinOrbs(PixelCanvas c, Tone t)
    {
        // Each trail ends inside its orb, so the orbs must come after to hide the ends.
        c.DrawLine(14, 36, 52, 36, 9, Tone.Alpha(t.Light, 0.55f));
        c.DrawLine(30, 66, 70, 66, 9, Tone.Alpha(t.Light, 0.55f));
        Orb(c, 56, 36, 15, t);
        Orb(c, 72, 66, 15, t);
    }

    private static void Beam(PixelCanvas c, Tone t)
    {
        c.FillRoundRect(26, 34, 70, 32, 16, Tone.Alpha(t.Mid, 0.6f));
        c.FillRoundRect(26, 41, 70, 18, 9, Paint.Vertical(41, 59, Bright(t), Color32.White, Bright(t)));
        // Radius 19 exceeds the beam's half height of 16, so the orb hides its left end.
        Orb(c, 26, 50, 19, t);
        Candy.Twinkle(c, 84, 30, 7, Color32.White);
    }

    private static void Star(PixelCanvas c, Tone t)
    {
        for (var i = 0; i < 8; i++)
        {
            // The offset keeps rays off the axes: 22, 67, 112 and so on to 337 degrees.
            var d = Shapes2.Polar(i * 45f + 22f);
            c.DrawLine(50 + d.X * 30, 52 + d.Y * 30, 50 + d.X * 44, 52 + d.Y * 44, 4, Tone.Alpha(Bright(t), 0.85f));
        }
        // The larger ink star shows around the smaller one as its outline.
        c.FillStar(50, 52, 36, 15, 5, Palette.Ink);
        c.FillStar(50, 52, 31, 12.5f, 5, Paint.Radial(new Vector2(46, 44), 34, Color32.White, Bright(t), t.Mid));
    }

    private static void Target(PixelCanvas c, Tone t)
    {
        var ring = Bright(t);
        c.StrokeCircle(50, 50, 34, 5, ring);
        // The ticks run from 44 to 24 units off centre, crossing the ring at 34.
        c.DrawLine(50, 6, 50, 26, 5, ring);
        c.DrawLine(50, 74, 50, 94, 5, ring);
        c.DrawLine(6, 50, 26, 50, 5, ring);
        c.DrawLine(74, 50, 94, 50, 5, ring);
        Orb(c, 50, 50, 14, t);
    }
}
