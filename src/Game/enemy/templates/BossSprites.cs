/*
 * Collects one boss kind's painted frames from the art library, by name prefix, into the arrays
 * from which BossTemplate builds the animation, body size and muzzle points.
 */
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Enemy.Templates;

/// <summary>One boss kind's painted frames, by state: standing, walking and each attack's pose.</summary>
internal sealed class BossSprites
{
    public required Sprite[] Idle { get; init; }
    public required Sprite[] Walk { get; init; }

    /// <summary>Pose frames of attacks 0 to 2.</summary>
    public required Sprite[][] Cast { get; init; }

    public static BossSprites From(ArtLibrary art, int bossId)
    {
        // One run per SkillTiming entry, so the attack count follows that table and Cast[k]
        // belongs to attack k.
        var cast = new Sprite[BossAnimation.SkillTiming.Length][];
        for (var k = 0; k < cast.Length; k++) cast[k] = Run(art, CharacterNames.BossCast(bossId, k));
        return new BossSprites
        {
            Idle = Run(art, CharacterNames.BossFrames(bossId, CharacterNames.Idle)),
            Walk = Run(art, CharacterNames.BossFrames(bossId, CharacterNames.Walk)),
            Cast = cast,
        };
    }

    private static Sprite[] Run(ArtLibrary art, string prefix)
    {
        var frames = art.Frames(prefix);
        // BossTemplate reads Idle[0] and Cast[0][0], so those runs need at least one frame.
        var sprites = new Sprite[frames.Count];
        for (var i = 0; i < sprites.Length; i++) sprites[i] = frames[i];
        return sprites;
    }
}
