/*
 * Registers a painting callback for each frame of every boss: idle, walk and three attacks. Run
 * names the frames and, when a callback is invoked, Paint draws the pose and mirrors it before it
 * becomes a sprite. The size, centre and ground line are shared with the painters and
 * CharacterAnchors, so changing them moves art and shot origins alike.
 */
using System.Numerics;

namespace Harven.Game.Art;

/// <summary>Registers every boss kind's frames; bosses are painted facing right and mirrored to face left.</summary>
internal static class BossFrames
{
    public const int Width = 340;
    public const int Height = 340;
    public const float GroundY = 326f;
    public const float CenterX = 170f;

    /// <summary>Feet on the ground line, centred.</summary>
    public static readonly Vector2 Pivot = new(CenterX / Width, (Height - GroundY) / Height);

    public static void Register(ArtLibrary lib)
    {
        for (var id = 0; id < BossRoster.Count; id++)
        {
            var painter = BossRoster.Get(id);
            Run(lib, painter, CharacterNames.BossFrames(id, CharacterNames.Idle), BossPoses.Idle);
            Run(lib, painter, CharacterNames.BossFrames(id, CharacterNames.Walk), BossPoses.Walk);
            for (var k = 0; k < 3; k++) Run(lib, painter, CharacterNames.BossCast(id, k), BossPoses.Cast(k));
        }
    }

    private static void Run(ArtLibrary lib, IBossPainter painter, string prefix, BossPose[] poses)
    {
        for (var n = 0; n < poses.Length; n++)
        {
            // Gives each callback its own pose; the loop variable n is shared by all of them and
            // would have moved on.
            var pose = poses[n];
            lib.Register(CharacterNames.Frame(prefix, n), name =>
            {
                using var canvas = Paint(painter, pose);
                return canvas.ToSprite(name, CharacterArt.PixelsPerUnit, pivot: Pivot);
            });
        }
    }

    /// <summary>The boss facing left, as it stands in the arena.</summary>
    public static PixelCanvas Paint(IBossPainter painter, BossPose pose)
    {
        // Only the unflipped canvas is released here; the caller owns the returned one and must
        // dispose it.
        using var c = new PixelCanvas(Width, Height);
        painter.Draw(c, pose);
        return c.FlippedX();
    }
}
