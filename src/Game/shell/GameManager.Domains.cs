using System.Globalization;
using Harven.Runtime;

namespace Harven.Game.Shell;

/// <summary>
/// Stored values read inside their domain (<see cref="ProfileKeys"/>): a value outside it, or of
/// the wrong kind, reads as the nearest sound value or the default, with one warning per key and
/// run. Nothing is written back: the next ordinary write of the key mends it.
/// </summary>
public static partial class GameManager
{
    /// <summary>The int under the key, inside its domain; 0 when absent, as the store reads it.</summary>
    public static int StoredInt(ProfileInt key) => StoredInt(key.Name, key);

    /// <summary>The int under a key spelled out (an indexed one), inside its domain when the profile knows the key.</summary>
    public static int StoredInt(string key) => ProfileKeys.TryRule(key, out var rule) ? StoredInt(key, rule) : Store.GetInt(key);

    /// <summary>A volume, 0 to 1; absent, NaN or a whole number reads as full volume, beyond the ends as the nearest end.</summary>
    public static float StoredVolume(ProfileVolume key)
    {
        var store = Store;
        switch (store.KindOf(key.Name))
        {
            case Runtime.Services.StoredKind.None:
                return ProfileVolume.Default;
            case Runtime.Services.StoredKind.Int:
                Warn(key.Name, "holds a whole number where a volume belongs", Number(ProfileVolume.Default));
                return ProfileVolume.Default;
            case Runtime.Services.StoredKind.Unreadable:
                Warn(key.Name, Unreadable, Number(ProfileVolume.Default));
                return ProfileVolume.Default;
        }
        var value = store.GetFloat(key.Name);
        if (value is >= ProfileVolume.Min and <= ProfileVolume.Max) return value;
        var mended = float.IsNaN(value) ? ProfileVolume.Default : Math.Clamp(value, ProfileVolume.Min, ProfileVolume.Max);
        Warn(key.Name, "holds " + value.ToString("R", CultureInfo.InvariantCulture) + ", outside 0 to 1", Number(mended));
        return mended;
    }

    private static int StoredInt(string key, ProfileIntRule rule)
    {
        var store = Store;
        var kind = store.KindOf(key);
        if (kind == Runtime.Services.StoredKind.None) return 0;
        if (kind == Runtime.Services.StoredKind.Float)
        {
            Warn(key, "holds a decimal number where a whole number belongs", rule.Default);
            return rule.Default;
        }
        if (kind == Runtime.Services.StoredKind.Unreadable)
        {
            Warn(key, Unreadable, rule.Default);
            return rule.Default;
        }
        // Read at full width: a hand-edited 2^32 + 5 is far past the domain, not 5.
        var value = store.GetWide(key);
        if (value >= rule.Domain.Min && value <= rule.Domain.Max) return (int)value;
        var mended = rule.Domain.Mend((int)Math.Clamp(value, int.MinValue, int.MaxValue), rule.Default);
        Warn(key, $"holds {value.ToString(CultureInfo.InvariantCulture)}, outside {Number(rule.Domain.Min)} to {Number(rule.Domain.Max)}", mended);
        return mended;
    }

    private const string Unreadable = "holds no number (an empty or text cell, or a kind this build does not know)";

    private static void Warn(string key, string what, int readsAs) => Warn(key, what, Number(readsAs));

    private static void Warn(string key, string what, string readsAs)
    {
        var world = World.Current!;
        var warned = world.Services.Keep(static _ => new WarnedKeys());
        if (!warned.Keys.Add(key)) return;
        world.Services.Warnings.Warn($"Warning: the profile's {key} {what}; it reads as {readsAs} until the game next writes it.");
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    // The keys already warned about in this run: one line each, however often they are read.
    private sealed class WarnedKeys
    {
        public readonly HashSet<string> Keys = new();
    }
}
