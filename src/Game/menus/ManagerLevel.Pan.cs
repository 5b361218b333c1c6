using System.Numerics;
using Harven.Game.Shell;
using Harven.Runtime.Graphics;

namespace Harven.Game.Menus;

/// <summary>The pan: the point of the map under the finger stays under it, and the view never leaves the map.</summary>
public sealed partial class ManagerLevel
{
    private const float CameraZ = -10f;
    private const float ViewHalfHeight = 2.7f;

    protected override void Update()
    {
        if (!LiveInstance.IsPublished(this)) return;
        var input = World.Input;
        if (input.PointerDown)
        {
            UnlockCam = true;
            FirstPos = PointerInWorld();
        }
        if (input.PointerHeld && UnlockCam)
        {
            PosLate = PointerInWorld();
            var camera = mainCamera.Transform.Position;
            mainCamera.Transform.Position = new Vector3(camera.X - (PosLate.X - FirstPos.X), camera.Y, camera.Z);
            FirstPos = PointerInWorld();
        }
        if (input.PointerUp) UnlockCam = false;
        ClampView();
    }

    // The reference point is left alone: a finger that pushed past an end travels back as far
    // before the map moves again.
    public void ClampView()
    {
        var half = ViewHalfHeight * Camera.CanvasWidth / Camera.CanvasHeight;
        var camera = mainCamera.Transform.Position;
        if (HeadLimit.Position.X > camera.X - half) mainCamera.Transform.Position = camera = new Vector3(HeadLimit.Position.X + half, camera.Y, CameraZ);
        if (LastLimit.Position.X < camera.X + half) mainCamera.Transform.Position = new Vector3(LastLimit.Position.X - half, camera.Y, CameraZ);
    }

    private Vector3 PointerInWorld() => World.MainCamera.ScreenToWorld(World.Input.PointerPosition);
}
