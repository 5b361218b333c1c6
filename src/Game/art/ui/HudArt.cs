/*
 * Paints the battle controls, frames and decorations of the interface and registers their painters
 * under "ui/" names, to run when the library first needs each picture. Simple pictures go through
 * Plain, which wraps a single drawing call; the others have a method that layers shapes on its own
 * canvas, and the framed ones end with Candy.Finish for the rim and shadow. LogoCanvas stands
 * apart: it returns the canvas itself, because both the logo sprite and AppIcon build on it.
 */
using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>Battle HUD and general parts: skill frames, joystick, portrait frame, ribbon, rays, logo.</summary>
internal static class HudArt
{
    public static void Register(ArtLibrary lib)
    {
        lib.Register("ui/skill_frame", SkillFrame);
        lib.Register("ui/avatar_frame", AvatarFrame);
        lib.Register("ui/joystick_base", JoystickBase);
        lib.Register("ui/joystick_knob", JoystickKnob);
        lib.Register("ui/ribbon", Ribbon);
        lib.Register("ui/rays", Rays);
        lib.Register("ui/logo", Logo);
        lib.Register("ui/white", n => Plain(n, 8, c => c.Fill(Color32.White)));
        // Clear in the middle, deep red toward the edges, dark enough to show on the red arenas too: the
        // low-HP warning, stretched over the screen.
        lib.Register("ui/vignette", n => Plain(n, 128, c => c.Fill(Paint.Radial(new(64, 64), 91, new Gradient(
            (0f, Palette.C("#c0000000")), (0.36f, Palette.C("#c0000000")), (0.55f, Palette.C("#c8000070")), (0.7f, Palette.C("#a00000c8")),
            (1f, Palette.C("#500000f8")))))));
        lib.Register("ui/shadow", n => Plain(n, 128, c => c.FillEllipse(64, 64, 60, 22,
            Paint.Radial(new(64, 64), 60, Palette.C("#000000a0"), Palette.C("#00000060"), Palette.C("#00000000")))));
    }

    /// <summary>
    /// The callback draws in pixels of a square canvas, so its coordinates must suit the size
    /// passed: 64 is the middle only at size 128.
    /// </summary>
    private static Sprite Plain(string name, int size, Action<PixelCanvas> draw)
    {
        var c = new PixelCanvas(size, size);
        draw(c);
        return c.ToSprite(name);
    }

    private static Sprite SkillFrame(string name)
    {
        var c = new PixelCanvas(128, 128);
        c.FillCircle(64, 64, 54, Paint.Radial(new(64, 50), 60, Palette.C("#3a3f80c0"), Palette.C("#12143ad8")));
        // Seven pixels wide at radius 55, the gold spans 51.5 to 58.5 and hides the disc's edge at
        // 54; the dark line that follows sits just inside it.
        c.StrokeCircle(64, 64, 55, 7, Paint.Vertical(6, 122, Palette.Gold.Light, Palette.Gold.Mid, Palette.Gold.Dark));
        c.StrokeCircle(64, 64, 50, 2, Palette.C("#00000070"));
        Candy.Finish(c, Palette.Gold.Rim, 2.5f, 3f);
        return c.ToSprite(name);
    }

    private static Sprite AvatarFrame(string name)
    {
        var c = new PixelCanvas(144, 144);
        var gold = Paint.Linear(new(0, 0), new(144, 144), Palette.Gold.Light, Palette.Gold.Mid, Palette.Gold.Dark);
        c.FillRoundRect(8, 8, 128, 128, 26, gold);
        // Erase removes by the paint's alpha, so opaque black cuts a clear window for the portrait
        // and leaves a gold band 10 pixels wide. Cut it before Finish, so the rim and shadow are
        // made from the open frame.
        c.FillRoundRect(18, 18, 108, 108, 18, Paint.Solid(Color32.Black).With(BlendMode.Erase));
        c.StrokeRoundRect(18, 18, 108, 108, 18, 2, Palette.Gold.Rim);
        foreach (var (x, y) in new[] { (13f, 13f), (131f, 13f), (13f, 131f), (131f, 131f) }) Candy.Twinkle(c, x, y, 9, Color32.White);
        Candy.Finish(c, Palette.Gold.Rim, 2.5f, 3f);
        return c.ToSprite(name);
    }

    private static Sprite JoystickBase(string name)
    {
        var c = new PixelCanvas(220, 220);
        c.FillCircle(110, 110, 100, Paint.Radial(new(110, 110), 100, Palette.C("#1a1d4a40"), Palette.C("#1a1d4a90")));
        c.StrokeCircle(110, 110, 100, 5, Palette.C("#ffffff90"));
        c.StrokeCircle(110, 110, 70, 2, Palette.C("#ffffff30"));
        for (var i = 0; i < 4; i++)
        {
            c.Save();
            // The angle is counted from the unturned canvas, which Restore brings back after each
            // arrow. The arrows lie 76 to 92 pixels from the centre, between the two rings.
            c.Rotate(i * 90, 110, 110);
            c.FillPolygon([new(110, 18), new(124, 34), new(96, 34)], Palette.C("#ffffffb0"));
            c.Restore();
        }
        return c.ToSprite(name);
    }

    private static Sprite JoystickKnob(string name)
    {
        var c = new PixelCanvas(112, 112);
        // The centre is 2 pixels above the canvas's middle because the lip adds 4 below: face and
        // lip together span y 10 to 102.
        Candy.Disc(c, 56, 54, 44, Palette.Steel, 4);
        c.StrokeCircle(56, 54, 26, 3, Palette.C("#7a889c80"));
        Candy.Finish(c, Palette.Steel.Rim, 2.5f, 4f);
        return c.ToSprite(name);
    }

    private static Sprite Ribbon(string name)
    {
        var c = new PixelCanvas(320, 112);
        var r = Palette.Red;
        foreach (var side in new[] { 1f, -1f })
        {
            c.Save();
            // Mirroring about x 160, half the canvas width, makes the right tail from the left
            // one's points. Both tails come before the band, which covers their inner ends and
            // leaves the dark fold showing beneath it.
            if (side < 0) c.MirrorX(160);
            c.FillPolygon([new(8, 40), new(70, 40), new(70, 96), new(8, 96), new(28, 68)], Paint.Vertical(40, 96, r.Mid, r.Dark));
            c.FillPolygon([new(48, 80), new(70, 96), new(70, 80)], Palette.C("#5c0b12"));
            c.Restore();
        }
        c.FillRect(48, 16, 224, 64, Paint.Vertical(16, 80, r.Light, r.Mid, r.Dark));
        c.FillRect(48, 22, 224, 4, Palette.C("#ffffff60"));
        c.FillRect(48, 70, 224, 3, Palette.C("#00000040"));
        Candy.Finish(c, r.Rim, 3f, 4f);
        // The side borders of 80 pixels hold the tails and folds, which end at 70, so stretching
        // the ribbon widens only the plain band.
        return c.ToSprite(name, border: new Border(80, 24, 80, 36));
    }

    private static Sprite Rays(string name)
    {
        var c = new PixelCanvas(384, 384);
        var center = new Vector2(192, 192);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen rays stand 22.5 degrees apart and are 9 wide, leaving gaps of 13.5; ray 1
            // runs from 18 to 27 degrees.
            var a0 = (i * 22.5f - 4.5f) * MathF.PI / 180f;
            var a1 = (i * 22.5f + 4.5f) * MathF.PI / 180f;
            c.FillPolygon([center, center + Geometry.Dir(a0) * 190, center + Geometry.Dir(a1) * 190], Color32.White);
        }
        // Fade the rays out toward their tips by cutting away more alpha the further out a pixel lies.
        c.Fill(Paint.Radial(center, 190, Color32.White.WithAlpha(0), Color32.White.WithAlpha(135), Color32.White).With(BlendMode.Erase));
        // Drawn after the erasing fill, which would otherwise thin this central glow as well.
        c.FillCircle(192, 192, 70, Paint.Radial(center, 70, Color32.White.WithAlpha(200), Color32.White.WithAlpha(0)));
        return c.ToSprite(name);
    }

    private static Sprite Logo(string name) => LogoCanvas().ToSprite(name);

    /// <summary>The game's emblem, crossed swords behind a starred shield, on a 288 x 256 canvas; the window and bundle icon is made from it too.</summary>
    public static PixelCanvas LogoCanvas()
    {
        // Each call paints a new canvas that the caller owns; AppIcon disposes its copy. AppIcon
        // also centres the emblem on y 127, the middle of the shield's 40 to 214, so moving the
        // shield means changing that number too.
        var c = new PixelCanvas(288, 256);
        c.Save();
        c.Translate(44, 0);
        c.Scale(2f, 2f);
        FeatureIcons.Sword(c);
        // The mirror line is in the sword's own scaled coordinates: 50 * 2 + 44 = 144, the
        // canvas's middle, so the two swords cross there.
        c.MirrorX(50);
        FeatureIcons.Sword(c);
        c.Restore();
        Vector2[] shield = [new(144, 40), new(214, 64), new(206, 150), new(144, 214), new(82, 150), new(74, 64)];
        c.FillPolygon(shield, Paint.Vertical(40, 214, Palette.Gold.Light, Palette.Gold.Dark));
        c.StrokePolygon(shield, 10, Paint.Vertical(40, 214, Palette.Gold.Light, Palette.Gold.Dark));
        Vector2[] inner = [new(144, 58), new(198, 76), new(192, 146), new(144, 196), new(96, 146), new(90, 76)];
        c.FillPolygon(inner, Paint.Vertical(58, 196, Palette.Blue.Light, Palette.Blue.Mid, Palette.Navy.Dark));
        c.FillStar(144, 124, 44, 19, 5, Paint.Vertical(80, 168, Palette.C("#fffbe0"), Palette.Gold.Mid));
        c.FillPolygon([new(96, 80), new(192, 80), new(180, 100), new(108, 100)], Paint.Solid(Color32.White.WithAlpha(60)).With(BlendMode.Atop));
        // Outlining comes after all the shapes, so one rim surrounds swords and shield together,
        // and the glow then spreads from that finished outline.
        Candy.Finish(c, Palette.Ink, 4f, 6f);
        c.Glow(Palette.C("#ffd36b"), 14, 0.6f);
        return c;
    }
}
