using System.Numerics;

namespace Harven.Game.Art;

/// <summary>
/// Paints one boss kind facing right, standing on <see cref="BossFrames.GroundY"/> around
/// <see cref="BossFrames.CenterX"/>; the frame is mirrored to face the hero afterwards.
/// </summary>
internal interface IBossPainter
{
    void Draw(PixelCanvas c, BossPose pose);

    /// <summary>Where this kind's shots leave, in painting pixels (facing right), for attack k.</summary>
    Vector2 Muzzle(int attack);
}
