namespace Harven.Runtime.Services;

/// <summary>Another running copy of the game has the profile open.</summary>
public sealed class SqliteProfileInUseException : Exception
{
    public SqliteProfileInUseException(string path, Exception? inner = null)
        : base($"the profile {path} is in use by another copy of the game", inner)
    {
    }
}
