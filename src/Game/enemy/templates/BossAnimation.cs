using Harven.Game.Art;
using Harven.Runtime.Animation;
using Harven.Runtime.Assets;

namespace Harven.Game.Enemy.Templates;

/// <summary>
/// A boss kind's animation controller: idle and walk loops, and one attack clip per skill trigger
/// with the cast event at the moment the projectile leaves; the beam's clip also ends the attack.
/// </summary>
internal static class BossAnimation
{
    public const string Idle = "idle";
    public const string Walk = "walk";

    /// <summary>Clip length and release moment of each attack.</summary>
    public static readonly (float Length, float Release)[] SkillTiming =
    [
        (0.6f, 0.3f),
        (0.7f, 0.35f),
        (1.4f, 0.5f),
    ];

    private static readonly string[] CastOperations = [nameof(Boss.CastSkill_1), nameof(Boss.CastSkill_2), nameof(Boss.CastSkill3)];

    public static AnimatorController Build(int bossId, Sprite[] idle, Sprite[] walk, Sprite[][] cast)
    {
        var name = "boss_" + bossId;
        var controller = new AnimatorController(name, Idle, new AnimationClip(name + "_idle", 0.9f, loop: true, idle))
            .State(Walk, new AnimationClip(name + "_walk", 0.7f, loop: true, walk))
            .When(Idle, Boss.WalkParameter, true, Walk)
            .When(Walk, Boss.WalkParameter, false, Idle);
        for (var k = 0; k < SkillTiming.Length; k++)
        {
            var (length, release) = SkillTiming[k];
            var state = "skill_" + k;
            controller.State(state, new AnimationClip(name + "_" + state, length, loop: false, cast[k], Events(k, length, release)))
                .Trigger("Skill_" + k, state);
        }
        return controller;
    }

    private static AnimationEvent[] Events(int skill, float length, float release)
    {
        var cast = new AnimationEvent(release, CastOperations[skill]);
        return skill == 2 ? [cast, new AnimationEvent(length, nameof(Boss.SkillDone))] : [cast];
    }
}
