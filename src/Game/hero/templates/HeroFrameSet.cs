/*
 * Collects one hero's sprites from the art library by name prefix, for HeroAnimation.Build to turn
 * into clips. From fetches every state in one go, which is why the fighter template calls it
 * lazily.
 */
using Harven.Game.Art;
using Harven.Runtime.Assets;

namespace Harven.Game.Hero.Templates;

/// <summary>One hero's painted frames, by state: standing, walking, each skill's pose and the transformation.</summary>
internal sealed class HeroFrameSet
{
    public required Sprite[] Idle { get; init; }
    public required Sprite[] Walk { get; init; }

    /// <summary>Pose frames of skills 0 to 4.</summary>
    public required Sprite[][] Skill { get; init; }

    public required Sprite[] Upgrade { get; init; }

    public static HeroFrameSet From(ArtLibrary art, int heroId)
    {
        var skills = new Sprite[Harven.SkillCount][];
        // The index must stay the skill number, since HeroAnimation.Build pairs Skill[k] with
        // SkillTiming[k].
        for (var k = 0; k < skills.Length; k++) skills[k] = Array(art, CharacterNames.HeroCast(heroId, k));
        return new HeroFrameSet
        {
            Idle = Array(art, CharacterNames.HeroFrames(heroId, CharacterNames.Idle)),
            Walk = Array(art, CharacterNames.HeroFrames(heroId, CharacterNames.Walk)),
            Skill = skills,
            Upgrade = Array(art, CharacterNames.HeroFrames(heroId, CharacterNames.Gong)),
        };
    }

    private static Sprite[] Array(ArtLibrary art, string prefix)
    {
        // Frame order is kept, and no frames give an empty array; Idle needs at least one, because
        // the fighter template reads its frame 0.
        var frames = art.Frames(prefix);
        var sprites = new Sprite[frames.Count];
        for (var i = 0; i < sprites.Length; i++) sprites[i] = frames[i];
        return sprites;
    }
}
