/*
 * Registers two painters for each hero and skill, a round button and a square card, both tinted
 * from the look's aura. Each works in a 100-unit space scaled up to the pixel size, then nests a
 * smaller transform for SkillGlyphs.Draw, so the same glyph code serves both. The card also counts
 * out the skill's position in stars.
 */
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// Each hero's five skill icons in its aura colour: the round battle button face (IconUse) and the
/// square roster card (IconShow). Missing skills use the art kit's "icon/lock".
/// </summary>
internal static class SkillIcons
{
    public const int Size = 112;

    public static void Register(ArtLibrary lib)
    {
        for (var id = 0; id < HeroRoster.Count; id++)
        {
            var look = HeroRoster.Get(id);
            for (var k = 0; k < 5; k++)
            {
                // The painters run later and a for loop shares one k among its lambdas, so without
                // this copy they could all see 5 and draw the default glyph.
                var skill = k;
                lib.Register(Shell.Content.ContentNames.SkillIconUse(id, k), name => Button(look, skill).ToSprite(name));
                lib.Register(Shell.Content.ContentNames.SkillIconShow(id, k), name => Card(look, skill).ToSprite(name));
            }
        }
    }

    public static PixelCanvas Button(HeroLook look, int skill)
    {
        var aura = new Tone(look.Aura);
        var face = new Swatch(aura.Light, aura.Mid, aura.Dark, aura.Deep);
        var c = new PixelCanvas(Size, Size);
        c.Scale(Size / 100f, Size / 100f);
        // Being larger and set 2 units lower, the rim shows 5 units below the disc but only 1
        // above.
        c.FillCircle(50, 51, 46, face.Rim);
        Candy.Disc(c, 50, 49, 43, face, 3);
        c.FillCircle(50, 50, 35, Paint.Radial(new(50, 50), 38, Tone.Alpha(aura.Deep, 0.85f), Tone.Alpha(aura.Deep, 0.55f)));
        c.Save();
        // Centres the glyph: 15 plus 70% of 100 ends at 85, leaving 15 on each side.
        c.Translate(15, 15);
        c.Scale(0.7f, 0.7f);
        SkillGlyphs.Draw(c, skill, aura);
        c.Restore();
        c.Transform = System.Numerics.Matrix3x2.Identity;
        c.DropShadow(0, 2f, 2f, Palette.Shadow);
        return c;
    }

    public static PixelCanvas Card(HeroLook look, int skill)
    {
        var aura = new Tone(look.Aura);
        var c = new PixelCanvas(Size, Size);
        c.Scale(Size / 100f, Size / 100f);
        c.FillRoundRect(3, 3, 94, 94, 18, Tone.Mix(Palette.Ink, aura.Deep, 0.3f));
        c.FillRoundRect(7, 7, 86, 86, 14, Paint.Vertical(7, 93, Tone.Mix(aura.Deep, Palette.Navy.Dark, 0.4f), Tone.Mix(Palette.Ink, aura.Deep, 0.2f)));
        c.FillRoundRect(7, 7, 86, 40, 14, Paint.Vertical(7, 47, Color32.White.WithAlpha(60), Color32.White.WithAlpha(0)));
        c.StrokeRoundRect(5, 5, 90, 90, 16, 3, aura.Mid);
        c.Save();
        c.Translate(12, 12);
        c.Scale(0.76f, 0.76f);
        SkillGlyphs.Draw(c, skill, aura);
        // Brings back the 100-unit scale that the star row below is laid out in.
        c.Restore();
        // Skill 0 gets one star and skill 4 five, at x = 14 to 50.
        for (var i = 0; i <= skill; i++) c.FillStar(14 + i * 9, 86, 4.5f, 2f, 5, Palette.Gold.Mid);
        c.Transform = System.Numerics.Matrix3x2.Identity;
        return c;
    }
}
