using Harven.Game.Art;
using Harven.Game.Enemy.Templates;
using Harven.Game.Hero.Templates;
using Harven.Game.Scenes.Battle;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art;

/// <summary>
/// The shots and arenas as pictures, and what is measured on them: the WCAG relative luminance
/// and contrast ratio, and the hue of a shot's body.
/// </summary>
internal static class ShotPictures
{
    /// <summary>Screen pixels per world unit: the 1280 x 720 canvas over the 5.4 units of the view's height.</summary>
    public const float PixelsPerUnit = 720f / (2f * BattleLayout.CameraHalfHeight);

    /// <summary>The rows of the arena where shots fly: body centres from the lowest a fighter stands to the highest.</summary>
    public const int BandTop = 180;

    public const int BandBottom = 620;

    private static readonly Lazy<ArtLibrary> Library = new(ArtLibrary.CreateDefault);

    public static ArtLibrary Art => Library.Value;

    public static Sprite Ground(int background) => Art.Get("bg/battle_" + background);

    /// <summary>Every shot kind the fight shows, in each energy it can be drawn in, with its drawn width and height in world units.</summary>
    public static IEnumerable<(string Kind, string Energy, Sprite Sprite, float Width, float Height)> Kinds()
    {
        foreach (var (energy, _) in GlowArt.Energies)
        {
            yield return ("hero bolt", energy, Art.Get("fx/shot_" + energy), 0.75f, 0.375f);
            yield return ("boss orb", energy, Art.Get(BossShotTemplates.PlainPicture(energy)), 0.42f, 0.42f);
            yield return ("boss strong orb", energy, Art.Get(BossShotTemplates.StrongPicture(energy)), 0.68f, 0.68f);
        }
    }

    /// <summary>The energies the heroes' bolts are drawn in.</summary>
    public static int HeroEnergy(int heroId) => HeroColours.EnergyIndex(heroId);

    /// <summary>The energy of each boss kind.</summary>
    public static int BossEnergy(int bossId) => ShotHues.IndexOf(BossKinds.Energy[bossId]);

    public static int HeroCount => ContentRules.HeroCount;

    public static double Luminance(byte r, byte g, byte b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    public static double Contrast(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

    /// <summary>The light and the dark end of a shot's solid pixels: the luminance a tenth of them reach above, and a tenth below.</summary>
    public static (double Light, double Dark) Tones(Sprite sprite)
    {
        var values = new List<double>();
        ForSolid(sprite, (r, g, b) => values.Add(Luminance(r, g, b)));
        values.Sort();
        return (values[(int)(values.Count * 0.9)], values[(int)(values.Count * 0.1)]);
    }

    /// <summary>The hue of a shot's coloured body: the mean of its solid, saturated pixels.</summary>
    public static float BodyHue(Sprite sprite)
    {
        double r = 0, g = 0, b = 0;
        var n = 0;
        ForSolid(sprite, (pr, pg, pb) =>
        {
            var max = Math.Max(pr, Math.Max(pg, pb));
            var min = Math.Min(pr, Math.Min(pg, pb));
            if (max < 60 || max - min < 0.4 * max) return;
            r += pr;
            g += pg;
            b += pb;
            n++;
        });
        return ShotHues.Hue(new Color32((byte)(r / n), (byte)(g / n), (byte)(b / n)));
    }

    /// <summary>The arena's mean colour in square patches of the band where shots fly.</summary>
    public static List<(int X, int Y, double Luminance)> GroundPatches(Sprite ground, int size)
    {
        var patches = new List<(int, int, double)>();
        var t = ground.Texture;
        var pixels = t.Pixels;
        var top = BandTop * t.Height / 720;
        var bottom = BandBottom * t.Height / 720;
        for (var y0 = top; y0 + size <= bottom; y0 += size)
            for (var x0 = 0; x0 + size <= t.Width; x0 += size)
            {
                double r = 0, g = 0, b = 0;
                for (var y = y0; y < y0 + size; y++)
                    for (var x = x0; x < x0 + size; x++)
                    {
                        var p = (y * t.Width + x) * 4;
                        r += pixels[p];
                        g += pixels[p + 1];
                        b += pixels[p + 2];
                    }
                var count = size * size;
                patches.Add((x0, y0, Luminance((byte)(r / count), (byte)(g / count), (byte)(b / count))));
            }
        return patches;
    }

    private static void ForSolid(Sprite sprite, Action<byte, byte, byte> each)
    {
        var t = sprite.Texture;
        var pixels = t.Pixels;
        var region = sprite.Region;
        for (var y = region.Y; y < region.Y + region.Height; y++)
            for (var x = region.X; x < region.X + region.Width; x++)
            {
                var p = (y * t.Width + x) * 4;
                if (pixels[p + 3] >= 230) each(pixels[p], pixels[p + 1], pixels[p + 2]);
            }
    }

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
