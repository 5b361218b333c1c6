namespace Harven.Desktop.Tests.Support;

/// <summary>Tells a finished frame from a blank or half-drawn one.</summary>
public static class Pictures
{
    /// <summary>How many colours the image has, and the share of its pixels the commonest one covers.</summary>
    public static (int Colours, double Commonest) ColourSpread(PngImage image)
    {
        var counts = new Dictionary<uint, int>();
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                counts[image.Pixel(x, y)] = counts.GetValueOrDefault(image.Pixel(x, y)) + 1;
        return (counts.Count, counts.Values.Max() / (double)(image.Width * image.Height));
    }

    /// <summary>Fails unless the file is a 1280 x 720 PNG of a real scene: hundreds of colours, none covering most of it.</summary>
    public static void AssertFinishedFrame(string path, string context)
    {
        Assert.True(File.Exists(path), "no screenshot was saved\n" + context);
        var image = PngImage.Read(path);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var (colours, commonest) = ColourSpread(image);
        Assert.True(colours >= 200, $"the frame has only {colours} colours\n{context}");
        Assert.True(commonest < 0.6, $"one colour covers {commonest:P0} of the frame\n{context}");
    }
}
