namespace Harven.Runtime.Services;

/// <summary>The machine's local wall clock.</summary>
public interface IClock
{
    DateTime Now { get; }
}

/// <summary>The real local clock.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that only moves when told to; the test double.</summary>
public sealed class FixedClock : IClock
{
    public FixedClock(DateTime now) => Now = now;

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now += by;
}
