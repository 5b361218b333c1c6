/*
 * Checks the game's default art as pictures: sizes, borders, seams, frame counts and the names
 * content relies on. The tests share one static library in which BuildAll has painted everything,
 * and they only read from it. The test of the library's own rules makes a separate one, so its
 * counting painter leaves the shared names alone. Two helpers at the end read raw RGBA bytes, one
 * to spot blank pictures and one to measure how far two columns differ.
 */
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Tests.Art;

public sealed class ArtLibraryTests
{
    /// <summary>
    /// Static because xUnit creates the class anew for each test, and painting all the art each
    /// time would be slow.
    /// </summary>
    private static readonly ArtLibrary Library = CreateBuilt();

    private static ArtLibrary CreateBuilt()
    {
        var library = ArtLibrary.CreateDefault();
        library.BuildAll();
        return library;
    }

    [Fact]
    public void EverySpriteHasPixelsThatVary()
    {
        Assert.True(Library.Names.Count > 100);
        foreach (var name in Library.Names)
        {
            var sprite = Library.Get(name);
            Assert.Equal(name, sprite.Name);
            var r = sprite.Region;
            Assert.True(r.Width > 0 && r.Height > 0, name);
            // The region must lie wholly inside its texture, or drawing would sample beyond the
            // picture.
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= sprite.Texture.Width && r.Y + r.Height <= sprite.Texture.Height, name);
            // The plain white sprite is flat by design and is the one exception.
            Assert.True(HasVaryingVisiblePixels(sprite.Texture) || name == "ui/white", $"{name} is blank or one flat colour");
        }
    }

    [Fact]
    public void NineSliceBordersLieInsideTheirSprites()
    {
        var sliced = 0;
        foreach (var name in Library.Names)
        {
            var s = Library.Get(name);
            var b = s.Border;
            if (b.IsZero) continue;
            sliced++;
            Assert.True(b.Left >= 0 && b.Right >= 0 && b.Top >= 0 && b.Bottom >= 0, name);
            // Strictly less, so at least one pixel is left to stretch: borders of 10 and 10 pass
            // at width 21 and fail at 20.
            Assert.True(b.Left + b.Right < s.Region.Width, $"{name}: left and right borders leave no middle");
            Assert.True(b.Top + b.Bottom < s.Region.Height, $"{name}: top and bottom borders leave no middle");
        }
        // Guards against the loop passing because it skipped every sprite as having no border.
        Assert.True(sliced >= 20);
    }

    [Theory]
    [InlineData("icon/", 32, 128)]
    [InlineData("button/round_", 96, 128)]
    [InlineData("pickup/", 64, 128)]
    [InlineData("fx/explosion_", 128, 256)]
    public void SpritesOfAKindHaveTheirSize(string prefix, int min, int max)
    {
        var found = 0;
        foreach (var name in Library.Names)
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal)) continue;
            found++;
            var r = Library.Get(name).Region;
            Assert.InRange(r.Width, min, max);
            Assert.InRange(r.Height, min, max);
        }
        // A prefix that matches nothing would otherwise pass without checking a size.
        Assert.True(found > 0, prefix);
    }

    [Theory]
    [InlineData("bg/battle_0")]
    [InlineData("bg/battle_1")]
    [InlineData("bg/battle_2")]
    [InlineData("bg/battle_3")]
    [InlineData("bg/map")]
    public void ScrollingBackgroundsJoinTheirOwnEdges(string name)
    {
        var t = Library.Get(name).Texture;
        Assert.True(t.Width >= 1280 && t.Height == 720);
        // 720 pixels over 5.4 units is about 133.3 pixels per unit.
        Assert.InRange(Library.Get(name).WorldSize.Y, 5.39f, 5.41f);
        // The last column meets the first when the picture repeats. It is judged against
        // neighbours in the middle, which show the picture's normal roughness, and against columns
        // half a width apart, which show unrelated content. With inside 2 and apart 30, both
        // limits come to 10, so the seam must stay below that.
        var seam = ColumnDifference(t, t.Width - 1, 0);
        var inside = ColumnDifference(t, t.Width / 2, t.Width / 2 + 1);
        var apart = ColumnDifference(t, 0, t.Width / 2);
        Assert.True(seam < apart / 3, $"{name}: the edges differ by {seam:F1}, unrelated columns by {apart:F1}");
        Assert.True(seam < inside * 3 + 4, $"{name}: the seam ({seam:F1}) is rougher than the picture ({inside:F1})");
    }

    [Theory]
    [InlineData("fx/explosion", 6)]
    [InlineData("fx/hit", 6)]
    [InlineData("fx/blast", 6)]
    public void EffectsHaveEnoughFrames(string prefix, int least) => Assert.True(Library.Frames(prefix).Count >= least);

    [Fact]
    public void TheArtContentAsksForExists()
    {
        string[] wanted =
        [
            "icon/coin", "icon/gem", "icon/bean", "icon/lock", "icon/heart", "icon/ki", "icon/gear", "icon/shop", "icon/hero",
            "icon/play", "icon/close", "icon/back", "icon/pause", "icon/exit", "icon/gift", "icon/spin", "icon/video",
            "icon/star", "icon/check", "icon/dot", "button/green", "button/blue", "button/orange", "button/red", "button/grey",
            "bar/frame", "bar/fill_hp", "bar/fill_ki", "bar/fill_progress", "bg/boot", "bg/home", "bg/loading", "bg/map",
            "fx/glow", "fx/spark", "fx/shield", "fx/heal", "fx/aura", "pickup/coin", "pickup/hp", "pickup/ki", "pickup/shield",
        ];
        foreach (var name in wanted) Assert.True(Library.Has(name), name);
    }

    [Fact]
    public void AskingForAMissingSpriteNamesIt()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => Library.Get("icon/unicorn"));
        Assert.Contains("icon/unicorn", error.Message);
        Assert.False(Library.Has("icon/unicorn"));
    }

    [Fact]
    public void PaintersRunOnceAndNamesStayUnique()
    {
        var library = new ArtLibrary();
        var runs = 0;
        library.Register("test/dot", n =>
        {
            runs++;
            var c = new PixelCanvas(8, 8);
            c.FillCircle(4, 4, 3, Color32.White);
            return c.ToSprite(n);
        });
        Assert.Same(library.Get("test/dot"), library.Get("test/dot"));
        Assert.Equal(1, runs);
        // Throws accepts only the exact exception type, so this also shows that the second painter
        // is refused without being run.
        Assert.Throws<ArgumentException>(() => library.Register("test/dot", _ => throw new InvalidOperationException()));
    }

    /// <summary>
    /// True once some pixel has alpha above zero and some pixel differs from the first one in any
    /// channel. Alpha counts, so a flat white disc on a clear ground varies, while a filled square
    /// of one colour does not.
    /// </summary>
    private static bool HasVaryingVisiblePixels(Texture t)
    {
        var p = t.Pixels;
        var visible = false;
        var varies = false;
        for (var i = 0; i < p.Length; i += 4)
        {
            visible |= p[i + 3] > 0;
            varies |= p[i] != p[0] || p[i + 1] != p[1] || p[i + 2] != p[2] || p[i + 3] != p[3];
            if (visible && varies) return true;
        }
        return false;
    }

    /// <summary>
    /// Mean absolute difference of two columns per colour channel, from 0 to 255, leaving alpha
    /// out. If each row differs by 6 in red alone, the result is 6 / 3 = 2.
    /// </summary>
    private static double ColumnDifference(Texture t, int a, int b)
    {
        var sum = 0.0;
        for (var y = 0; y < t.Height; y++)
        {
            for (var c = 0; c < 3; c++) sum += Math.Abs(t.Pixels[(y * t.Width + a) * 4 + c] - t.Pixels[(y * t.Width + b) * 4 + c]);
        }
        return sum / (t.Height * 3);
    }
}
