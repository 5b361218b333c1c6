namespace Harven.Runtime.Services;

/// <summary>The profile file is not a database, fails its integrity check or has a table of the wrong shape.</summary>
public sealed class SqliteProfileDamagedException : Exception
{
    public SqliteProfileDamagedException(string reason, Exception? inner = null) : base(reason, inner)
    {
    }
}
