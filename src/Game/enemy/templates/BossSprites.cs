using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Enemy.Templates;

/// <summary>One boss kind's painted frames, by state: standing, walking and each attack's pose.</summary>
internal sealed class BossSprites
{
    public required Sprite[] Idle { get; init; }
    public required Sprite[] Walk { get; init; }

    /// <summary>Pose frames of attacks 0 to 2; a kind without a pose for an attack it lacks stands idle.</summary>
    public required Sprite[][] Cast { get; init; }

    /// <summary>False while the kind's art is not painted yet and a glow stands in for it.</summary>
    public required bool Painted { get; init; }

    public static BossSprites From(ArtLibrary art, int bossId, string energy)
    {
        var painted = Run(art, CharacterNames.BossFrames(bossId, CharacterNames.Idle));
        var idle = painted ?? [art.Get("fx/glow_" + energy)];
        var cast = new Sprite[BossAnimation.SkillTiming.Length][];
        for (var k = 0; k < cast.Length; k++) cast[k] = Run(art, CharacterNames.BossCast(bossId, k)) ?? idle;
        return new BossSprites
        {
            Idle = idle,
            Walk = Run(art, CharacterNames.BossFrames(bossId, CharacterNames.Walk)) ?? idle,
            Cast = cast,
            Painted = painted != null,
        };
    }

    private static Sprite[]? Run(ArtLibrary art, string prefix)
    {
        if (!art.Has(CharacterNames.Frame(prefix, 0))) return null;
        var frames = art.Frames(prefix);
        var sprites = new Sprite[frames.Count];
        for (var i = 0; i < sprites.Length; i++) sprites[i] = frames[i];
        return sprites;
    }
}
