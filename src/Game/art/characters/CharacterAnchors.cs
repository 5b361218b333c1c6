using System.Numerics;

namespace Harven.Game.Art;

/// <summary>
/// Where the art shows a shot leaving, in world units from the sprite's pivot (the point on the ground
/// under the character), world y up: heroes face +x, bosses face -x. Templates can put their spawn
/// points here so projectiles start in the hand or mouth that the release frame draws.
/// </summary>
public static class CharacterAnchors
{
    /// <summary>The hand of hero skill k at its release frame; skill 1's second shot (shot 1) leaves the other hand.</summary>
    public static Vector2 HeroHand(int heroId, int skill, int shot = 0)
    {
        var look = HeroRoster.Get(heroId);
        var body = HeroBody.For(look.Build);
        var frames = HeroPoses.Skill(skill);
        var pose = frames[skill == 1 && shot == 1 ? 2 : 1];
        var s = new HeroSkeleton(body, pose, HeroFrames.RestHip);
        var at = pose.OrbAt switch
        {
            OrbAt.Back => s.BackHand + Shapes2.Dir(s.BackForearmAngle) * 8f,
            OrbAt.Between => (s.FrontHand + s.BackHand) * 0.5f + s.Forward * 10f,
            _ => s.FrontHand + Shapes2.Dir(s.FrontForearmAngle) * 8f,
        };
        return ToWorld(at, new Vector2(HeroFrames.RestHip.X, HeroFrames.GroundY));
    }

    /// <summary>The mouth, claw or fist that boss attack k (0 to 2) fires from, on the boss as it faces the hero.</summary>
    public static Vector2 BossMuzzle(int bossId, int attack)
    {
        var painted = BossRoster.Get(bossId).Muzzle(attack);
        var mirrored = new Vector2(BossFrames.Width - painted.X, painted.Y);
        return ToWorld(mirrored, new Vector2(BossFrames.CenterX, BossFrames.GroundY));
    }

    private static Vector2 ToWorld(Vector2 pixel, Vector2 pivot) =>
        new((pixel.X - pivot.X) / CharacterArt.PixelsPerUnit, (pivot.Y - pixel.Y) / CharacterArt.PixelsPerUnit);
}
