using Harven.Game.Art;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.Threading;

namespace Harven.Game.Scenes.Map;

/// <summary>
/// Shows one region's picture. Painting six of them takes a while, so they are painted on other cores
/// from the moment the map is built; a region near the view is waited for, the others appear when ready,
/// long before a finger can pan that far.
/// </summary>
internal sealed class MapRegionPicture : Component
{
    // Half a picture, the half view, and a view's width more for a quick pan.
    private const float WaitReach = MapRoad.StripWidth / 2f + 9.6f;

    public LevelMapArt Art = null!;
    public string Picture = "";
    public SpriteRenderer Renderer = null!;

    private Task? painting;

    protected override void Awake()
    {
        var art = Art;
        var picture = Picture;
        painting = WorkerTask.Run(() => art.Get(picture));
    }

    protected override void Update()
    {
        if (Renderer.Sprite != null) return;
        var near = MathF.Abs(World.MainCamera.Transform.Position.X - Transform.Position.X) < WaitReach;
        if (near || painting!.IsCompleted) Renderer.Sprite = Art.Get(Picture);
    }
}
