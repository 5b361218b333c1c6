using Harven.Game.Art;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;

namespace Harven.Game.Scenes.Roster;

/// <summary>
/// A roster figure's animation: the hover in a loop, and a pose for each of the three show-off
/// triggers (the first three skills, which every hero has), back to the hover when it ends.
/// </summary>
internal static class RosterFigure
{
    public const string Idle = "idle";

    private const float IdleLength = 0.8f;

    private static readonly (string Trigger, int Skill, float Length)[] ShowOffs =
    [
        ("Skill1", 0, 0.7f),
        ("Skill2", 1, 0.9f),
        ("Skill3", 2, 1.3f),
    ];

    public static AnimatorController Controller(ArtLibrary art, int heroId)
    {
        var name = "roster_hero_" + heroId;
        var idle = Frames(art, CharacterNames.HeroFrames(heroId, CharacterNames.Idle));
        var controller = new AnimatorController(name, Idle, new AnimationClip(name + "_idle", IdleLength, loop: true, idle));
        foreach (var (trigger, skill, length) in ShowOffs)
        {
            var pose = Frames(art, CharacterNames.HeroCast(heroId, skill));
            controller.State(trigger, new AnimationClip(name + "_" + trigger, length, loop: false, pose)).Trigger(trigger, trigger);
        }
        return controller;
    }

    private static Sprite[] Frames(ArtLibrary art, string prefix)
    {
        var frames = art.Frames(prefix);
        var sprites = new Sprite[frames.Count];
        for (var i = 0; i < sprites.Length; i++) sprites[i] = frames[i];
        return sprites;
    }
}
