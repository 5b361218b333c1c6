using Harven.Runtime;
using Harven.Runtime.Services;

namespace Harven.Game.Settings;

/// <summary>
/// The world's player settings, read from the profile once and kept in memory, so a frame can ask
/// for one without touching the store. A stored value that is no choice of its setting reads as
/// the default, with one warning; the next change writes a sound one.
/// </summary>
public sealed class PlayerSettings
{
    /// <summary>How much larger the key and button prompts draw with <see cref="PromptSize.Large"/>.</summary>
    public const float LargePromptScale = 1.4f;

    private readonly ISettingsStore store;
    private readonly int[] values = new int[SettingChoices.All.Count];

    private PlayerSettings(WorldServices services)
    {
        store = services.Settings;
        for (var i = 0; i < values.Length; i++) values[i] = Read(SettingChoices.All[i], services.Warnings);
    }

    /// <summary>The world's settings, read from its profile the first time they are asked for.</summary>
    public static PlayerSettings Of(World world) => world.Services.Keep(static services => new PlayerSettings(services));

    /// <summary>Counts the changes, so the host can tell at a glance that the display must follow.</summary>
    public int Version { get; private set; }

    public DisplayMode Display => (DisplayMode)Get(SettingChoices.Display);

    public bool VSync => Get(SettingChoices.VSync) == 1;

    public FrameCap FrameCap => (FrameCap)Get(SettingChoices.Cap);

    public bool ScreenShake => Get(SettingChoices.ScreenShake) == 1;

    public bool ReducedFlashing => Get(SettingChoices.ReducedFlashing) == 1;

    public bool DamageNumbers => Get(SettingChoices.DamageNumbers) == 1;

    public PromptSize PromptSize => (PromptSize)Get(SettingChoices.Prompts);

    /// <summary>The scale the key and button prompts draw at.</summary>
    public float PromptScale => PromptSize == PromptSize.Large ? LargePromptScale : 1f;

    /// <summary>True once the profile holds the setting (a player chose it, or a host wrote what it found).</summary>
    public bool IsStored(SettingChoice choice) => store.HasKey(choice.Key);

    public int Get(SettingChoice choice) => values[IndexOf(choice)];

    /// <summary>Stores a choice (an index of the setting's choices; others are ignored).</summary>
    public void Set(SettingChoice choice, int value)
    {
        if (value < 0 || value >= choice.Count) return;
        values[IndexOf(choice)] = value;
        store.SetInt(choice.Key, value);
        Version++;
    }

    /// <summary>The choice after the current one, back to the first after the last.</summary>
    public void Next(SettingChoice choice) => Set(choice, (Get(choice) + 1) % choice.Count);

    private static int IndexOf(SettingChoice choice)
    {
        var all = SettingChoices.All;
        for (var i = 0; i < all.Count; i++)
            if (all[i] == choice) return i;
        throw new ArgumentException($"{choice.Key} is no player setting", nameof(choice));
    }

    private int Read(SettingChoice choice, WarningBoard warnings)
    {
        var kind = store.KindOf(choice.Key);
        if (kind == StoredKind.None) return choice.Default;
        var value = kind == StoredKind.Int ? store.GetInt(choice.Key) : -1;
        if (value >= 0 && value < choice.Count) return value;
        warnings.Warn($"Warning: the profile's {choice.Key} holds no choice of its setting; it reads as {choice.Choices[choice.Default]} until it is chosen again.");
        return choice.Default;
    }
}
