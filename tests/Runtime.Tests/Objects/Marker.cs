using Harven.Runtime.Objects;

namespace Harven.Runtime.Tests.Objects;

/// <summary>A component with no behaviour, for look-ups.</summary>
public sealed class Marker : Component
{
}
