using System.Numerics;
using Harven.Game.Art;
using Harven.Game.Menus;
using Harven.Runtime;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Scenes.Map;

/// <summary>
/// The sixty level nodes under the map's controller, in level order ("Levels/Level1" shows 1). Each is
/// a token that takes presses, with its number badge as its first child (hidden until the level
/// opens) and the number as the badge's first child.
/// </summary>
internal static class MapNodes
{
    public const int NodeOrder = 10;

    private const float PlainReach = 0.42f;
    private const float ShowpieceReach = 0.58f;
    private const float NumberHeight = 0.3f;
    private const float ShowpieceBadgeScale = 1.3f;

    private static readonly Color32 NumberInk = new(40, 20, 60, 255);

    /// <summary>Adds the nodes under a new root and returns the root, for the controller to go on.</summary>
    public static GameObject Add(World world, LevelMapArt art, Vector2[] nodes)
    {
        var root = world.CreateObject("Levels");
        for (var i = 0; i < nodes.Length; i++) Node(world, art, root, i, nodes[i]);
        return root;
    }

    private static bool IsShowpiece(int level) => (level + 1) % 5 == 0;

    private static void Node(World world, LevelMapArt art, GameObject root, int level, Vector2 at)
    {
        var showpiece = IsShowpiece(level);
        var node = world.CreateObject("Level" + (level + 1), root.Transform);
        node.Transform.LocalPosition = new Vector3(at, 0f);
        var locked = art.Get(showpiece ? LevelMapArt.ShowpieceLocked : LevelMapArt.NodeLocked);
        node.AddComponent(new SpriteRenderer { Sprite = locked, SortingOrder = NodeOrder });
        node.AddComponent(new CircleCollider2D { Radius = showpiece ? ShowpieceReach : PlainReach });
        node.AddComponent(new Level { IdLevel = level });

        var badge = world.CreateObject("Badge", node.Transform);
        if (showpiece) badge.Transform.LocalScale = new Vector3(ShowpieceBadgeScale, ShowpieceBadgeScale, 1f);
        badge.AddComponent(new SpriteRenderer { Sprite = art.Get(showpiece ? LevelMapArt.ShowpieceBadge : LevelMapArt.Badge), SortingOrder = NodeOrder + 1 });
        var number = world.CreateObject("Number", badge.Transform);
        number.AddComponent(new WorldText { Height = NumberHeight, Color = Color32.White, OutlineColor = NumberInk, SortingOrder = NodeOrder + 2 });
        badge.SetActive(false);
    }
}
