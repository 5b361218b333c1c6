using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>The power bar segments of the lucky spin and the day pictures of the daily reward.</summary>
internal static class RewardPanelArt
{
    public static Sprite PowerOff(string name)
    {
        var c = new PixelCanvas(48, 72);
        c.FillRoundRect(4, 4, 40, 64, 12, Paint.Vertical(4, 68, Palette.C("#0b0d22"), Palette.C("#232a5c")));
        c.StrokeRoundRect(4, 4, 40, 64, 12, 2.5f, Palette.C("#ffffff40"));
        return c.ToSprite(name);
    }

    /// <summary>A lit segment in white, to be tinted per bar.</summary>
    public static Sprite PowerOn(string name)
    {
        var c = new PixelCanvas(48, 72);
        c.FillRoundRect(6, 6, 36, 60, 10, Paint.Vertical(6, 66, Color32.White, Palette.C("#d8d8d8"), Palette.C("#9a9a9a")));
        c.FillRoundRect(10, 9, 28, 18, 8, Paint.Vertical(9, 27, Color32.White.WithAlpha(200), Color32.White.WithAlpha(20)));
        c.Glow(Color32.White.WithAlpha(160), 5f);
        return c.ToSprite(name);
    }

    /// <summary>A calendar page with the day's number; the seventh day's page is gold.</summary>
    public static Sprite DayPage(string name, int day)
    {
        var c = new PixelCanvas(128, 128);
        var top = day == 7 ? Palette.Gold : Palette.Red;
        c.FillRoundRect(12, 18, 104, 100, 16, Paint.Vertical(18, 118, Color32.White, Palette.C("#e4e9f5")));
        c.FillRoundRect(12, 18, 104, 32, 16, Paint.Vertical(18, 50, top.Light, top.Mid));
        c.FillRect(12, 38, 104, 12, top.Mid);
        c.FillRect(12, 50, 104, 3, Palette.C("#00000030"));
        for (var i = 0; i < 3; i++)
        {
            var x = 36 + i * 28;
            c.FillRoundRect(x - 5, 8, 10, 22, 5, Palette.Steel.Mid);
            c.StrokeRoundRect(x - 5, 8, 10, 22, 5, 2, Palette.Steel.Rim);
        }
        c.Save();
        c.Translate(64, 86);
        StrokeDigits.Draw(c, day.ToString(System.Globalization.CultureInfo.InvariantCulture), 44f, top.Mid, Palette.Ink);
        c.Restore();
        Candy.Finish(c, Palette.C("#33406b"), 2.5f, 4f);
        return c.ToSprite(name);
    }
}
