using System.Numerics;
using Harven.Game.BattleScreen;
using Harven.Game.Data;
using Harven.Game.Enemy;
using Harven.Game.Hero.Templates;
using Harven.Game.Settings;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

/// <summary>
/// How a hit on the hero is felt: its body flashes red, the picture shakes by the hit's share of
/// its HP, the hurt sound plays and a red number rises beside it. A hit on the shield shows none
/// of that: the shield flares instead. Everything here runs in real time, so it ends even when
/// the hit was the last one and the battle stops.
/// </summary>
public sealed class HeroHurt : Component
{
    public const float FlashSeconds = 0.2f;
    public const float FlareSeconds = 0.3f;
    public static readonly Color32 FlashColour = new(255, 60, 50);

    /// <summary>Where the first number of a hit appears, from the fighter's reference point: by its shoulder, on the bosses' side.</summary>
    public static readonly Vector3 NumberPlace = new(0.45f, 1.35f, 0f);

    public SpriteRenderer Body = null!;
    public SpriteRenderer ShieldFlare = null!;

    private ObjectTemplate? number;
    private float flash;
    private float flare;

    /// <summary>True while the body shows its red flash.</summary>
    public bool IsFlashing => flash > 0f;

    /// <summary>True while the shield flares from a blocked hit.</summary>
    public bool IsFlaring => flare > 0f;

    protected override void Awake()
    {
        var templates = World.Services.TryExtra<GameData>()?.Templates;
        if (templates != null && templates.Has(EffectNames.HeroDamageText)) number = templates.Get(EffectNames.HeroDamageText);
        ShieldFlare.Color = ShieldFlare.Color.WithAlpha(0);
    }

    /// <summary>A boss attack of <paramref name="damage"/> landed on the open hero.</summary>
    public void Hit(int damage)
    {
        flash = FlashSeconds;
        Body.Color = FlashColour.WithAlpha(Body.Color.A);
        var full = GameUI.instance?.HP ?? 0;
        var settings = PlayerSettings.Of(World);
        if (settings.ScreenShake) World.MainCamera.GetComponent<ScreenShake>()?.Kick(damage, full);
        AudioManager.instance?.PlaySoundAt(AudioSound.Hurt, Transform.Position);
        if (number == null || !settings.DamageNumbers) return;
        // Beside the fighter, not on it: the number of a lethal hit outlives the body it hit.
        var text = Instantiate(number, Transform.Position + NumberPlace, 0f, Transform.Parent);
        text.GetComponent<FloatingNumber>()?.Show(damage, full);
    }

    /// <summary>A boss attack burst on the shield.</summary>
    public void Blocked()
    {
        flare = FlareSeconds;
        ShieldFlare.Color = ShieldFlare.Color.WithAlpha(255);
    }

    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        if (flash > 0f)
        {
            flash = MathF.Max(0f, flash - dt);
            var tint = Color32.Lerp(FlashColour, Color32.White, 1f - flash / FlashSeconds);
            Body.Color = tint.WithAlpha(Body.Color.A);
        }
        if (flare > 0f)
        {
            flare = MathF.Max(0f, flare - dt);
            var share = flare / FlareSeconds;
            ShieldFlare.Color = ShieldFlare.Color.WithAlpha((byte)(255 * share));
            ShieldFlare.Transform.LocalScale = Vector3.One * (1.25f - 0.25f * share);
        }
    }
}
