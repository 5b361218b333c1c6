using Harven.Runtime.Animation;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Settings;

/// <summary>
/// A bright flash that follows the reduced-flashing setting: with it on, every sprite of the flash
/// shows at a third of its opacity and its looping pulses beat at half speed, a soft fade instead
/// of a burst. One-off clips keep their pace, since some of them time the slow motion.
/// </summary>
public sealed class SoftFlash : Component
{
    /// <summary>The share of its opacity a flash keeps with reduced flashing on.</summary>
    public const float Dimmed = 0.35f;

    public const float PulseSpeed = 0.5f;

    private readonly List<(SpriteRenderer Sprite, byte Alpha)> sprites = [];
    private readonly List<Animator> animators = [];
    private PlayerSettings settings = null!;
    private bool? applied;

    protected override void Awake()
    {
        settings = PlayerSettings.Of(World);
        Collect(Transform);
        Apply();
    }

    // The setting may change on the pause card while the flash is on screen.
    protected override void Update() => Apply();

    private void Apply()
    {
        var reduced = settings.ReducedFlashing;
        if (applied == reduced) return;
        applied = reduced;
        foreach (var (sprite, alpha) in sprites)
            if (sprite.IsLive) sprite.Color = sprite.Color.WithAlpha(reduced ? (byte)(alpha * Dimmed) : alpha);
        foreach (var animator in animators)
        {
            if (!animator.IsLive) continue;
            animator.AlphaScale = reduced ? Dimmed : 1f;
            if (animator.CurrentClip is { Loop: true }) animator.Speed = reduced ? PulseSpeed : 1f;
        }
    }

    private void Collect(Transform node)
    {
        foreach (var component in node.GameObject.Components)
        {
            if (component is SpriteRenderer sprite) sprites.Add((sprite, sprite.Color.A));
            else if (component is Animator animator) animators.Add(animator);
        }
        for (var i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i));
    }
}
