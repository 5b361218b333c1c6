using Harven.Runtime.Animation;

namespace Harven.Game.Hero.Templates;

/// <summary>
/// A hero's animation controller: idle and walk loops, one pose clip per skill trigger with the
/// firing event at its release moment, and the transformation.
/// </summary>
internal static class HeroAnimation
{
    public const string Idle = "idle";
    public const string Walk = "walk";

    /// <summary>
    /// Clip length and release moment of each skill. A pose has three frames (wind-up, release,
    /// follow-through), so the release falls where the second begins; the beam and the strike hold
    /// their pose as long as their projectile lives and close at the clip's end.
    /// </summary>
    public static readonly (float Length, float Release)[] SkillTiming =
    [
        (0.36f, 0.12f),
        (0.45f, 0.15f),
        (1.2f, 0.4f),
        (0.9f, 0.3f),
        (0.6f, 0.2f),
    ];

    public const float UpgradeLength = 1.6f;

    public static AnimatorController Build(int heroId, HeroFrameSet frames)
    {
        var name = "hero_" + heroId;
        var controller = new AnimatorController(name, Idle, new AnimationClip(name + "_idle", 0.8f, loop: true, frames.Idle))
            .State(Walk, new AnimationClip(name + "_walk", 0.5f, loop: true, frames.Walk))
            .When(Idle, Harven.WalkParameter, true, Walk)
            .When(Walk, Harven.WalkParameter, false, Idle);
        for (var k = 0; k < Harven.SkillCount; k++)
        {
            var (length, release) = SkillTiming[k];
            var state = "skill_" + k;
            controller.State(state, new AnimationClip(name + "_" + state, length, loop: false, frames.Skill[k], SkillEvents(k, length, release)))
                .Trigger(state, state);
        }
        return controller
            .State(Harven.TriggerUpgrade, new AnimationClip(name + "_gong", UpgradeLength, loop: true, frames.Upgrade))
            .Trigger(Harven.TriggerUpgrade, Harven.TriggerUpgrade);
    }

    private static AnimationEvent[] SkillEvents(int skill, float length, float release)
    {
        var cast = new AnimationEvent(release, "CastSkill_" + skill);
        return skill is 2 or 3 ? [cast, new AnimationEvent(length, nameof(Harven.CloseAbsoft))] : [cast];
    }
}
