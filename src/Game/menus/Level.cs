using System.Numerics;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Game.Menus;

/// <summary>
/// One node of the level map. It tells a tap from a drag: a press that stays within 0.2 world units
/// until it is released starts its level; one that moved that far at any point only panned the map.
/// The travel is the pointer's on the screen since the press, in world units at the camera's own
/// scale: the camera follows the finger, so each frame's world position alone would hide a slow pan,
/// and a scale read off two world points far from the origin is rounded (0.2000034 read as 0.1999976).
/// </summary>
public sealed class Level : Component, IPointerHandler
{
    private const float TapReach = 0.2f;

    private static readonly Color32 Pressed = new(255, 255, 255, 204);

    /// <summary>True while the press on this node may still become a tap.</summary>
    public bool check;

    /// <summary>The pointer's world position when the press began.</summary>
    public Vector3 FirstPos;

    public SpriteRenderer sprRenderer = null!;

    private Vector2 pressScreen;
    private float worldPerScreenUnit;

    /// <summary>The node's level index from 0, equal to its place among the map's nodes.</summary>
    public int IdLevel;

    protected override void Start() => sprRenderer = GetComponent<SpriteRenderer>()!;

    public void OnPointerDown(Vector2 screenPosition)
    {
        check = true;
        var camera = World.MainCamera;
        FirstPos = camera.ScreenToWorld(screenPosition);
        pressScreen = screenPosition;
        worldPerScreenUnit = camera.WorldPerCanvasUnit;
        if (ManagerLevel.instance is { } map && map.statusLevel.Length > IdLevel && map.statusLevel[IdLevel] == 1) sprRenderer.Color = Pressed;
    }

    public void OnPointerDrag(Vector2 screenPosition)
    {
        if (!check || Travel(screenPosition) < TapReach) return;
        check = false;
        sprRenderer.Color = Color32.White;
    }

    public void OnPointerUp(Vector2 screenPosition)
    {
        if (!check || Travel(screenPosition) >= TapReach) return;
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        sprRenderer.Color = Color32.White;
        if (IdLevel >= GameManager.LevelUnlock) RefuseLocked();
        ManagerLevel.instance?.LoadLevel(IdLevel);
    }

    private float Travel(Vector2 screenPosition) => Vector2.Distance(screenPosition, pressScreen) * worldPerScreenUnit;

    // A locked node shakes and says which win opens it: the level just before it.
    private void RefuseLocked()
    {
        Refusal.Answer(GameObject);
        Notification.instance?.Below(LockedNotice(IdLevel));
    }

    /// <summary>The notice a locked node gives: the level (counted from 1) whose victory opens it.</summary>
    public static string LockedNotice(int idLevel) => "Win level " + idLevel + " to open level " + (idLevel + 1);
}
