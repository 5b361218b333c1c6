using System.Numerics;
using Harven.Game.Menus;
using Harven.Runtime.Objects;

namespace Harven.Game.Scenes.Map;

/// <summary>The level node under the mouse grows a little, as a hovered button lights up.</summary>
public sealed class MapNodeHover : Component
{
    public const float Grown = 1.12f;

    private Transform? grown;

    /// <summary>The node drawn larger now, or null.</summary>
    public Transform? Hovered => grown;

    protected override void Update()
    {
        var node = World.Focus.HoveredObject is { IsLive: true } hit && hit.GetComponent<Level>() != null ? hit.Transform : null;
        if (node == grown) return;
        if (grown is { GameObject.IsLive: true }) grown.LocalScale = Vector3.One;
        grown = node;
        if (node != null) node.LocalScale = new Vector3(Grown, Grown, 1f);
    }
}
