using Harven.Game.Shell.Audio;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.BattleScreen;

/// <summary>
/// Low HP you can see and hear: under a quarter of the hero's HP a red vignette pulses at the
/// screen's edges with a soft heartbeat on every pulse. Both stop at once when the HP is back
/// over the quarter, when the hero is down and while the battle stands still.
/// </summary>
public sealed class DangerPulse : Component
{
    /// <summary>Seconds of game time from one beat to the next.</summary>
    public const float BeatSeconds = 0.85f;

    private const float Faintest = 0.35f;

    public GameUI Hud = null!;
    public Image Vignette = null!;

    private bool on;
    private float phase;

    /// <summary>True while the warning shows and beats.</summary>
    public bool IsOn => on;

    /// <summary>Under a quarter of the maximum HP, and still alive.</summary>
    public static bool IsLow(int live, int maximum) => live > 0 && live * 4L < maximum;

    protected override void Awake() => Vignette.Color = Vignette.Color.WithAlpha(0);

    protected override void Update()
    {
        if (on)
        {
            phase += Time.DeltaTime;
            if (phase >= BeatSeconds)
            {
                phase -= BeatSeconds;
                Beat();
            }
        }
        Follow();
    }

    /// <summary>Starts or stops the warning for the HP as it is now; the HUD calls it whenever the HP changes, so a refill ends it in the same frame.</summary>
    public void Follow()
    {
        var wanted = IsLow(Hud.HPLive, Hud.HP) && Time.TimeScale > 0f;
        if (!wanted)
        {
            if (on) Stop();
            return;
        }
        if (!on)
        {
            on = true;
            phase = 0f;
            Beat();
        }
        // Strongest on the beat, easing off until the next.
        var ease = 1f - phase / BeatSeconds;
        Vignette.Color = Vignette.Color.WithAlpha((byte)(255 * (Faintest + (1f - Faintest) * ease * ease)));
    }

    private void Beat() => AudioManager.instance?.PlaySound(AudioSound.Heartbeat);

    private void Stop()
    {
        on = false;
        Vignette.Color = Vignette.Color.WithAlpha(0);
        AudioManager.instance?.StopSound(AudioSound.Heartbeat);
    }
}
