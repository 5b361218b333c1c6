using System.Globalization;
using Harven.Runtime;

namespace Harven.Game.Shell;

/// <summary>
/// Stored values read inside their domain (<see cref="ProfileDomains"/>): a value outside it, or of
/// the wrong kind, reads as the nearest sound value or the default, with one warning per key and
/// run. Nothing is written back: the next ordinary write of the key mends it.
/// </summary>
public static partial class GameManager
{
    /// <summary>The int under the key, inside its domain; 0 when absent, as the store reads it.</summary>
    public static int StoredInt(string key)
    {
        var store = Store;
        var kind = store.KindOf(key);
        if (!ProfileDomains.TryGet(key, out var domain)) return store.GetInt(key);
        if (kind == Runtime.Services.StoredKind.None) return 0;
        if (kind == Runtime.Services.StoredKind.Float)
        {
            Warn(key, "holds a decimal number where a whole number belongs", domain.Default);
            return domain.Default;
        }
        var value = store.GetInt(key);
        if (domain.Holds(value)) return value;
        var mended = domain.Mend(value);
        Warn(key, $"holds {Number(value)}, outside {Number(domain.Min)} to {Number(domain.Max)}", mended);
        return mended;
    }

    /// <summary>A volume, 0 to 1; absent, NaN or a whole number reads as full volume, beyond the ends as the nearest end.</summary>
    public static float StoredVolume(string key)
    {
        var store = Store;
        switch (store.KindOf(key))
        {
            case Runtime.Services.StoredKind.None:
                return ProfileDomains.VolumeDefault;
            case Runtime.Services.StoredKind.Int:
                Warn(key, "holds a whole number where a volume belongs", 1);
                return ProfileDomains.VolumeDefault;
        }
        var value = store.GetFloat(key);
        if (value is >= 0f and <= 1f) return value;
        var mended = float.IsNaN(value) ? ProfileDomains.VolumeDefault : Math.Clamp(value, 0f, 1f);
        Warn(key, "holds " + value.ToString("R", CultureInfo.InvariantCulture) + ", outside 0 to 1",
            mended.ToString(CultureInfo.InvariantCulture));
        return mended;
    }

    private static void Warn(string key, string what, int readsAs) => Warn(key, what, Number(readsAs));

    private static void Warn(string key, string what, string readsAs)
    {
        var world = World.Current!;
        var warned = world.Services.Keep(static _ => new WarnedKeys());
        if (!warned.Keys.Add(key)) return;
        world.Services.Warnings.Warn($"Warning: the profile's {key} {what}; it reads as {readsAs} until the game next writes it.");
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The keys already warned about in this run: one line each, however often they are read.
    private sealed class WarnedKeys
    {
        public readonly HashSet<string> Keys = new();
    }
}
