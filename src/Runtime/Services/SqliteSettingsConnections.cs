using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>Connection strings for the profile file.</summary>
internal static class SqliteSettingsConnections
{
    // No pooling: closing the store must really close the file, so it can be reopened, checked
    // or moved aside at once.
    public static string ReadWrite(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
        DefaultTimeout = 5,
    }.ToString();

    public static string ReadOnly(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadOnly,
        Pooling = false,
        DefaultTimeout = 5,
    }.ToString();

    /// <summary>Reads the file as it is on disk, ignoring any log, with no lock or index file.</summary>
    public static string Immutable(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = new Uri(path).AbsoluteUri + "?immutable=1",
        Mode = SqliteOpenMode.ReadOnly,
        Pooling = false,
    }.ToString();
}
