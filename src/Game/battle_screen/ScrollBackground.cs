using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.BattleScreen;

/// <summary>
/// Moves three background panels sideways by a fixed distance every frame, whatever the time
/// scale, and puts a panel that has passed the end point back at the start point: an endless strip.
/// </summary>
public sealed class ScrollBackground : Component
{
    /// <summary>Added to each panel's x every frame; negative moves the panels left.</summary>
    public float scrollSpeed;

    public GameObject Background_1 = null!;
    public GameObject Background_2 = null!;
    public GameObject Background_3 = null!;
    public Transform FirstPossition = null!;
    public Transform LastPossition = null!;

    protected override void Update()
    {
        Move(Background_1);
        Move(Background_2);
        Move(Background_3);
        Wrap(Background_1);
        Wrap(Background_2);
        Wrap(Background_3);
    }

    private void Move(GameObject panel)
    {
        var p = panel.Transform.Position;
        panel.Transform.Position = new Vector3(p.X + scrollSpeed, p.Y, 0f);
    }

    private void Wrap(GameObject panel)
    {
        if (panel.Transform.Position.X <= LastPossition.Position.X) panel.Transform.Position = FirstPossition.Position;
    }
}
