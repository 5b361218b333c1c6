/*
 * Checks where the map puts its sixty levels and how much room the marker has above them.
 * Positions come from the built scene and are compared with MapRoad's curve, the map's end limits
 * and the header's lower edge. Both tests use a fresh profile, which puts the marker on the first
 * level, where its pin is looked up.
 */
using Harven.Game.Art;
using Harven.Game.Menus;
using Harven.Game.Scenes.Map;
using Harven.Runtime.Graphics;
using Harven.Runtime.Physics;

namespace Harven.Game.Tests.Map;

public sealed class MapLayoutTests
{
    // The header's band covers the top 112 of the 720 canvas units; the view is 5.4 units high.
    private const float UnderHeader = 2.7f - 112f / 720f * 5.4f;

    [Fact]
    public void TheLevelsFollowTheRoadInOrderWithoutTouching()
    {
        var map = new MapGame();

        for (var level = 0; level < ManagerLevel.LevelCount; level++)
        {
            var node = map.Node(level);
            Assert.Equal(level, node.GameObject.GetComponent<Level>()!.IdLevel);
            Assert.Equal(MapRoad.Y(node.Position.X), node.Position.Y, 4);
            Assert.InRange(node.Position.X, map.LeftEnd + 1f, map.RightEnd - 1f);
            if (level == 0) continue;
            var gap = (node.Position - map.NodeAt(level - 1)).Length();
            // The distance between centres must exceed both radii by 0.1: two radii of 0.4 need a
            // gap above 0.9. The message counts levels from one.
            Assert.True(gap > Reach(map, level) + Reach(map, level - 1) + 0.1f, $"levels {level} and {level + 1} are {gap} apart");
        }
    }

    [Fact]
    public void TheMarkerHoppingOnAnyLevelStaysClearOfTheHeader()
    {
        var map = new MapGame();
        // Measured once on the first level; the same rise is then added to every level's height.
        var pin = map.Shell.Game.Find("Levels/Level1/Marker/Pin");
        var sprite = pin.GetComponent<SpriteRenderer>()!.Sprite!;
        // The pin stands on its tip, so nearly all of it rises above the point it is placed at.
        var top = pin.Transform.LocalPosition.Y + pin.GetComponent<MapMarkerBob>()!.Height + sprite.WorldSize.Y * (1f - sprite.Pivot.Y);

        // UnderHeader comes to 2.7 - 0.84 = 1.86 units above the view's centre.
        for (var level = 0; level < ManagerLevel.LevelCount; level++)
            Assert.True(map.NodeAt(level).Y + top < UnderHeader, $"the marker on level {level + 1} reaches under the header");
    }

    /// <summary>
    /// The collider's radius, so spacing is judged by the area that takes touches, not by the
    /// picture.
    /// </summary>
    private static float Reach(MapGame map, int level) => map.Node(level).GameObject.GetComponent<CircleCollider2D>()!.Radius;
}
