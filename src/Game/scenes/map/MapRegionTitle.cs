using Harven.Game.Art;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Scenes.Map;

/// <summary>The header's title: the name of the region in the middle of the view, changed as the map pans.</summary>
internal sealed class MapRegionTitle : Component
{
    public Label Text = null!;

    private int shown = -1;

    protected override void Update()
    {
        var region = MapLayout.RegionAt(World.MainCamera.Transform.Position.X);
        if (region == shown) return;
        shown = region;
        Text.Text = LevelMapArt.RegionName(region);
    }
}
