using System.Numerics;
using Harven.Game.Shell;
using Harven.Runtime.Animation;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Hero;

/// <summary>Shows the battle's explosions and runs its short slow motion.</summary>
public sealed class ExplosionManager : Component
{
    public const float SlowMotionScale = 0.2f;
    public const float SlowMotionSeconds = 0.2f;
    /// <summary>The published single instance, while it is live in the running world.</summary>
    public static ExplosionManager? instance => LiveInstance.Current<ExplosionManager>();

    public bool isIEPreview;
    public Sequence? IEPriview;

    /// <summary>One effect template per <see cref="Explosion"/> value.</summary>
    public ObjectTemplate[] Exploision = [];

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    /// <summary>Shows an explosion 0.5 right of the point.</summary>
    public void RegisterExplosion(Explosion explosion, Vector3 Possision) =>
        Show(explosion, new Vector3(Possision.X + 0.5f, Possision.Y, Possision.Z));

    /// <summary>Shows an explosion 0.5 left of the point.</summary>
    public void RegisterExplosionHero(Explosion explosion, Vector3 Possision) =>
        Show(explosion, new Vector3(Possision.X - 0.5f, Possision.Y, Possision.Z));

    /// <summary>Starts the slow motion, or starts it over when one is running.</summary>
    public void RegisterPreview()
    {
        if (isIEPreview) StopSequence(IEPriview);
        else isIEPreview = true;
        IEPriview = StartSequence(Preview());
    }

    public IEnumerator<Wait> Preview()
    {
        Time.TimeScale = SlowMotionScale;
        yield return Wait.Seconds(SlowMotionSeconds);
        isIEPreview = false;
        Time.TimeScale = 1f;
    }

    public override void RegisterAnimationEvents(AnimationEventTable table) => table.Add(nameof(RegisterPreview), RegisterPreview);

    private void Show(Explosion explosion, Vector3 at) => Instantiate(Exploision[(int)explosion], at, 0f, Transform);
}
