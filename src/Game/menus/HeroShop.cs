using Harven.Runtime.Animation;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Menus;

/// <summary>Makes a roster figure show off: every 3 s of game time it plays one of its three skills, picked at random.</summary>
public sealed class HeroShop : Component
{
    public const float ShowOffSeconds = 3f;

    public Animator Ani = null!;

    /// <summary>The figure's skill triggers.</summary>
    public readonly string[] skill = ["Skill1", "Skill2", "Skill3"];

    public Sequence? IE;

    private bool started;

    protected override void Start()
    {
        started = true;
        IE = StartSequence(ChangeSkill());
    }

    // Hiding the figure ends its sequence; when it is shown again the beat starts afresh.
    protected override void OnEnable()
    {
        if (started && (IE == null || IE.IsDone)) IE = StartSequence(ChangeSkill());
    }

    private IEnumerator<Wait> ChangeSkill()
    {
        yield return Wait.Seconds(ShowOffSeconds);
        Ani.SetTrigger(skill[World.Services.Random.Range(0, skill.Length)]);
        IE = StartSequence(ChangeSkill());
    }
}
