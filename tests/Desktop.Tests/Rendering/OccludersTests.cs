using Harven.Desktop.Rendering;
using Harven.Runtime.UI;
using Raylib_cs;

namespace Harven.Desktop.Tests.Rendering;

public sealed class OccludersTests
{
    [Fact]
    public void TheLargestInsidesAreKeptInDrawingOrderAndSmallOnesAreLeftOut()
    {
        var occluders = new Occluders();
        var panels = new List<Panel>();
        // Sides 100, 300, 120, 320, ...: every other one large; then one too small to count.
        for (var i = 0; i < Occluders.Most + 4; i++)
        {
            var panel = new Panel();
            panels.Add(panel);
            var side = (i % 2 == 0 ? 100f : 300f) + 20f * (i / 2);
            occluders.Add(panel, new Rectangle(0, 0, side, side), UiSpace.Identity, 0);
        }
        occluders.Add(new Panel(), new Rectangle(0, 0, 60, 60), UiSpace.Identity, 0);

        var kept = Enumerable.Range(0, occluders.Count).Select(i => occluders[i].Element).ToList();

        // The four smallest of the first sixteen (sides 100 to 160) gave way, and the order stayed.
        var expected = panels.Where((_, i) => i % 2 == 1 || i >= 8).ToList();
        Assert.Equal(Occluders.Most, occluders.Count);
        Assert.Equal(expected, kept);
    }
}
