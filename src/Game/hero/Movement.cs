using System.Numerics;
using Harven.Game.Scenes.Battle;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Hero;

/// <summary>
/// The joystick: a screen area over the arena whose press, drag and release send the hero toward
/// the point under the pointer, never onto the bosses' side, up under the HUD's top band nor below the bosses' lowest shots.
/// </summary>
public sealed class Movement : Component
{
    /// <summary>The ring that shows where the pointer sends the hero; none when the scene has no marker.</summary>
    public SteerMarker? Marker;

    protected override void Awake()
    {
        var area = GetComponent<PointerArea>() ?? throw new InvalidOperationException($"'{GameObject.Name}' needs a pointer area");
        area.Pressed += OnPress;
        area.Dragged += OnDrag;
        area.Released += OnRelease;
    }

    private void OnPress(Vector2 screen)
    {
        if (Stopped) return;
        var p = ToWorld(screen);
        if (p.X < BattleLayout.ArenaSplitX) Send(p.X, p.Y);
    }

    private void OnDrag(Vector2 screen)
    {
        if (Stopped) return;
        var p = ToWorld(screen);
        Send(MathF.Min(p.X, BattleLayout.ArenaSplitX), p.Y);
    }

    private void OnRelease(Vector2 screen)
    {
        if (Stopped) return;
        var p = ToWorld(screen);
        if (p.X < BattleLayout.ArenaSplitX) Send(p.X, p.Y);
    }

    // The hero's reference point sits one unit below the point the finger shows.
    private void Send(float x, float y)
    {
        var target = new Vector3(x, Math.Clamp(y, BattleLayout.HeroLowestCentre, BattleLayout.HeroHighestCentre) - BattleLayout.BodyCentreAboveFeet, 0f);
        var player = PlayerController.instance;
        if (player == null) return;
        player.ControlMovement(target);
        if (player.harven?.target == target) Marker?.Show(target);
    }

    // Game time stands still only on the pause card and behind the results panels, and a drag held
    // from before either must not walk the hero meanwhile (fighters move per frame, even then).
    private bool Stopped => Time.TimeScale == 0f;

    private Vector3 ToWorld(Vector2 screen) => World.MainCamera.ScreenToWorld(screen);
}
