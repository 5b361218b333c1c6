/*
 * Checks how the main camera converts between canvas pixels and world units. Each case goes from
 * screen to world and back again, so the two directions are held to fixed numbers as well as to
 * each other. A scene with no camera must still offer one with the standard view at the origin.
 */
using System.Numerics;
using Harven.Runtime.Graphics;

namespace Harven.Runtime.Tests.Graphics;

public sealed class CameraTests
{
    // The view is 9.6 x 5.4 world units; the canvas is 1280 x 720 with y down.
    [Theory]
    [InlineData(0f, 0f, -4.8f, 2.7f)]
    [InlineData(1280f, 0f, 4.8f, 2.7f)]
    [InlineData(0f, 720f, -4.8f, -2.7f)]
    [InlineData(1280f, 720f, 4.8f, -2.7f)]
    [InlineData(640f, 360f, 0f, 0f)]
    [InlineData(960f, 180f, 2.4f, 1.35f)]
    public void ScreenAndWorldMapOntoEachOther(float screenX, float screenY, float worldX, float worldY)
    {
        // The second camera is off centre, so the world point must shift with it in x and y. One
        // unit is 1280 / 9.6 = 133.33 pixels, so x = 960 lies 320 pixels right of the middle, or
        // 2.4 units.
        foreach (var cameraAt in new[] { Vector3.Zero, new Vector3(1.5f, -0.5f, -10f) })
        {
            Camera camera = null!;
            var game = TestGame.Open(w =>
            {
                camera = w.CreateObject("Main Camera").AddComponent<Camera>();
                camera.Transform.Position = cameraAt;
            });
            var world = new Vector3(worldX + cameraAt.X, worldY + cameraAt.Y, 0f);

            var toWorld = game.World.MainCamera.ScreenToWorld(new Vector2(screenX, screenY));
            var back = game.WorldToScreen(toWorld);

            Assert.Same(camera, game.World.MainCamera);
            Assert.Equal(world.X, toWorld.X, 4);
            Assert.Equal(world.Y, toWorld.Y, 4);
            Assert.Equal(screenX, back.X, 2);
            Assert.Equal(screenY, back.Y, 2);
        }
    }

    [Fact]
    public void SceneWithoutACameraGetsTheStandardView()
    {
        var game = TestGame.Open(_ => { });

        var camera = game.World.MainCamera;

        Assert.Equal(2.7f, camera.HalfHeight);
        Assert.Equal(4.8f, camera.HalfWidth, 5);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }
}
