using Harven.Runtime.Audio;

namespace Harven.Runtime.Services;

/// <summary>
/// The platform services a world runs on. Defaults are the test doubles; the window host swaps
/// in the real ones. Game-level services (ads, store) are kept by type in <see cref="Extra{T}"/>.
/// </summary>
public sealed class WorldServices
{
    private readonly Dictionary<Type, object> extras = new();

    /// <summary>The thread of the world these services belong to, once a world was made on them; registering is its job alone.</summary>
    public Threading.OwnerThread? Owner { get; internal set; }

    public ISettingsStore Settings { get; init; } = new MemorySettingsStore();

    public IRandom Random { get; init; } = new SeededRandom(1);

    public IClock Clock { get; init; } = new FixedClock(new DateTime(2026, 6, 15, 12, 0, 0));

    public IDebugLog Log { get; init; } = new RecordingLog();

    /// <summary>Warnings for the developer, and notices the player is shown once.</summary>
    public WarningBoard Warnings { get; init; } = new();

    /// <summary>Where faults caught during a frame are written; none by default (tests see the report only).</summary>
    public CrashLog? CrashLog { get; init; }

    public INativeHost Host { get; init; } = new RecordingHost();

    public IAudioOutput Audio { get; init; } = new NullAudioOutput();

    /// <summary>Registers a service the game defines (its ads network, its store).</summary>
    public WorldServices With<T>(T service) where T : class
    {
        Owner?.Assert($"a {typeof(T).Name} service was registered");
        extras[typeof(T)] = service;
        return this;
    }

    /// <summary>The registered service of this type; throws naming the type when there is none.</summary>
    public T Extra<T>() where T : class =>
        extras.TryGetValue(typeof(T), out var s) ? (T)s : throw new InvalidOperationException($"no {typeof(T).Name} service was registered");

    public T? TryExtra<T>() where T : class => extras.TryGetValue(typeof(T), out var s) ? (T)s : null;
}
