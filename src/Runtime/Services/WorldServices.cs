using Harven.Runtime.Audio;
using Harven.Runtime.Threading;

namespace Harven.Runtime.Services;

/// <summary>
/// The platform services a world runs on. Defaults are the test doubles; the window host swaps
/// in the real ones. Game-level services (ads, store) are registered by type with <see cref="With{T}"/>
/// before the first scene starts; from then on the set is fixed, so any thread may look one up.
/// What the game makes for itself during play (navigation, pictures made on first use) is
/// <see cref="Keep{T}"/>'s, and only the owner thread reaches it.
/// </summary>
public sealed class WorldServices
{
    private readonly Dictionary<Type, object> extras = new();
    private readonly Dictionary<Type, object> kept = new();
    private ISettingsStore settings = new MemorySettingsStore();
    private OwnerThread? owner;
    private volatile bool complete;

    /// <summary>The thread of the world these services belong to, once a world was made on them; registering is its job alone.</summary>
    public OwnerThread? Owner
    {
        get => owner;
        internal set
        {
            owner = value;
            var store = settings is OwnerCheckedSettingsStore guarded ? guarded.Inner : settings;
            settings = value == null ? store : new OwnerCheckedSettingsStore(store, value);
        }
    }

    /// <summary>The profile; once a world runs on these services, only its own thread may use it.</summary>
    public ISettingsStore Settings
    {
        get => settings;
        init => settings = value;
    }

    public IRandom Random { get; init; } = new SeededRandom(1);

    public IClock Clock { get; init; } = new FixedClock(new DateTime(2026, 6, 15, 12, 0, 0));

    public IDebugLog Log { get; init; } = new RecordingLog();

    /// <summary>Warnings for the developer, and notices the player is shown once.</summary>
    public WarningBoard Warnings { get; init; } = new();

    /// <summary>Where faults caught during a frame are written; none by default (tests see the report only).</summary>
    public CrashLog? CrashLog { get; init; }

    public INativeHost Host { get; init; } = new RecordingHost();

    public IAudioOutput Audio { get; init; } = new NullAudioOutput();

    /// <summary>True once the first scene has started: no service is registered after that.</summary>
    public bool IsComplete => complete;

    /// <summary>Registers a service the game defines (its ads network, its store); only before the first scene starts.</summary>
    public WorldServices With<T>(T service) where T : class
    {
        owner?.Assert("a service was registered");
        if (complete)
            throw new InvalidOperationException(
                $"a {typeof(T).Name} service was registered after the first scene had started: register services before the game begins, or keep what the game makes during play with Keep");
        extras[typeof(T)] = service;
        return this;
    }

    /// <summary>The registered service of this type; throws naming the type when there is none.</summary>
    public T Extra<T>() where T : class =>
        TryExtra<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} service was registered");

    public T? TryExtra<T>() where T : class
    {
        // While the set may still grow, only the owner reads it; once complete it never changes.
        if (!complete) owner?.Assert("a service was looked up before the first scene");
        return extras.TryGetValue(typeof(T), out var s) ? (T)s : null;
    }

    /// <summary>
    /// The run's own state of this type: the registered service when there is one, else the one
    /// <paramref name="make"/> made the first time it was asked for, kept for the world's life.
    /// Owner thread only.
    /// </summary>
    public T Keep<T>(Func<WorldServices, T> make) where T : class
    {
        if (TryKept<T>() is { } found) return found;
        var made = make(this);
        kept[typeof(T)] = made;
        return made;
    }

    /// <summary>The registered service of this type, or the state <see cref="Keep{T}"/> made; null when neither is there yet.</summary>
    public T? TryKept<T>() where T : class
    {
        owner?.Assert("the run's own state was reached");
        return extras.TryGetValue(typeof(T), out var s) || kept.TryGetValue(typeof(T), out s) ? (T)s : null;
    }

    /// <summary>Fixes the set of services; the world calls it as its first scene starts.</summary>
    internal void Complete() => complete = true;
}
