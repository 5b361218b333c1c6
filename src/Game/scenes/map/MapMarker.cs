using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Scenes.Ui;
using Harven.Game.Shell;
using Harven.Game.Shell.Content;
using Harven.Runtime;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using RenderBlend = Harven.Runtime.Graphics.BlendMode;

namespace Harven.Game.Scenes.Map;

/// <summary>
/// The "you are here" marker: a glow on the ground and a hopping pin holding the active hero's
/// portrait. The map's controller moves it onto the newest open level; until then it waits at the castle.
/// </summary>
internal static class MapMarker
{
    private const float PinLift = 0.34f;

    public static GameObject Add(World world, LevelMapArt art, ArtLibrary pictures, Vector2 at)
    {
        var marker = world.CreateObject("Marker");
        marker.Transform.Position = new Vector3(at, 0f);

        var halo = world.CreateObject("Halo", marker.Transform);
        halo.AddComponent(new SpriteRenderer { Sprite = art.Get(LevelMapArt.Halo), SortingOrder = MapNodes.NodeOrder - 1, Blend = RenderBlend.Additive });
        halo.AddComponent(new Pulse { Amount = 0.1f, Speed = 4f });

        var pin = world.CreateObject("Pin", marker.Transform);
        pin.Transform.LocalPosition = new Vector3(0f, PinLift, 0f);
        pin.AddComponent(new SpriteRenderer { Sprite = art.Get(LevelMapArt.Pin), SortingOrder = MapNodes.NodeOrder + 10 });
        pin.AddComponent(new MapMarkerBob());

        var portrait = world.CreateObject("Portrait", pin.Transform);
        portrait.Transform.LocalPosition = new Vector3(0f, MapMarkerArt.HeadHeight, 0f);
        var face = ContentNames.HeroIcon(GameManager.HeroActive);
        var size = MapMarkerArt.PortraitWidth;
        portrait.AddComponent(new SpriteRenderer
        {
            Sprite = pictures.Has(face) ? pictures.Get(face) : pictures.Get("icon/star"),
            Size = new Vector2(size, size), SortingOrder = MapNodes.NodeOrder + 11,
        });
        return marker;
    }
}
