namespace Harven.Game.Shell.Content;

/// <summary>
/// A content file that breaks a rule. The message reads "file: where: rule", where "where" is the
/// record path (for example <c>BossLevel[12].NumberWawe[0].Wave.BossWave</c>) or, for a file that is
/// not valid JSON, "line L, byte B" (both counted from 1).
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string where, string rule)
        : base($"{file}: {where}: {rule}")
    {
        File = file;
        Where = where;
        Rule = rule;
    }

    /// <summary>The file name, such as "levels.json".</summary>
    public string File { get; }

    /// <summary>The record path, or the line and byte of a syntax error.</summary>
    public string Where { get; }

    /// <summary>What is wrong.</summary>
    public string Rule { get; }
}
