/*
 * Drags the map sideways and checks how the camera answers, in the middle and at both ends. Swipe
 * offsets count from where the finger went down, not from the previous step, and the camera moves
 * the opposite way. The number of unlocked levels chooses where the view starts.
 */
using System.Numerics;
using Harven.Game.Shell;

namespace Harven.Game.Tests.Map;

public sealed class MapPanTests
{
    [Fact]
    public void TheMapFollowsTheFingerSoTheSameSpotStaysUnderIt()
    {
        // Thirty open levels start the view away from both ends, leaving room to pan.
        var map = new MapGame(() => GameManager.LevelUnlock = 30);
        var spot = map.Camera with { Z = 0f, Y = -2f };
        var start = map.Camera.X;

        map.Swipe(spot, -0.5f, -1.5f, -3f);

        // The last offset alone decides: -3 moves the camera by 3, not by the sum of the steps.
        Assert.Equal(start + 3f, map.Camera.X, 3);
        Assert.Equal(spot.X, map.Shell.World.MainCamera.ScreenToWorld(map.Shell.World.Input.PointerPosition).X, 3);
        map.Lift(-3f);
        map.Swipe(spot, 1f);
        Assert.Equal(start + 2f, map.Camera.X, 3);
    }

    [Theory]
    [InlineData(1, 4f)]
    [InlineData(60, -4f)]
    public void TheViewNeverLeavesTheMap(int unlocked, float slide)
    {
        var map = new MapGame(() => GameManager.LevelUnlock = unlocked);
        var at = map.Camera.X;

        // The slide pulls towards the end the view already rests on, so the camera must not move
        // at all.
        map.Swipe(map.Camera with { Z = 0f, Y = -2f }, slide / 4f, slide / 2f, slide);
        map.Lift(slide);

        Assert.Equal(at, map.Camera.X);
        Assert.InRange(map.Camera.X, map.LeftEnd + MapGame.HalfView, map.RightEnd - MapGame.HalfView);
    }

    [Fact]
    public void AFingerPushedPastTheEndMustComeBackBeforeTheMapMoves()
    {
        var map = new MapGame();
        var end = map.Camera.X;
        var spot = map.Camera with { Z = 0f, Y = -2f };

        map.Swipe(spot, 3f, 1.5f, 0.1f);
        Assert.Equal(end, map.Camera.X);

        // A canvas unit is 5.4 / 720 = 0.0075 world units, so this puts the finger about 133.3
        // canvas units, one world unit, left of where it went down.
        map.Shell.Game.DragTo(map.Shell.Game.WorldToScreen(spot) - new Vector2(1f / 0.0075f, 0f));
        Assert.Equal(end + 1f, map.Camera.X, 3);
    }
}
