using Harven.Runtime.Services;

namespace Harven.Game.Shell;

/// <summary>The settings store addressed by a key's definition, so a caller names the key and never spells it.</summary>
public static class StoreByProfileKey
{
    public static bool HasKey(this ISettingsStore store, ProfileInt key) => store.HasKey(key.Name);

    public static int GetInt(this ISettingsStore store, ProfileInt key) => store.GetInt(key.Name);

    public static void SetInt(this ISettingsStore store, ProfileInt key, int value) => store.SetInt(key.Name, value);

    /// <summary>Stores the key's default, as a first start does.</summary>
    public static void SetDefault(this ISettingsStore store, ProfileInt key) => store.SetInt(key.Name, key.Default);

    public static void SetFloat(this ISettingsStore store, ProfileVolume key, float value) => store.SetFloat(key.Name, value);

    public static void SetDefault(this ISettingsStore store, ProfileVolume key) => store.SetFloat(key.Name, ProfileVolume.Default);
}
