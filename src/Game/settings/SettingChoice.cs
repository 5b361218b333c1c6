namespace Harven.Game.Settings;

/// <summary>
/// One setting of the player's own, kept in the profile under a key no key of the game's table
/// uses: its stored name, its caption, the choices it cycles through (stored as their index) and
/// the one a fresh profile starts on.
/// </summary>
public sealed class SettingChoice(string key, string caption, int @default, params string[] choices)
{
    /// <summary>The key in the store; stored profiles rely on it, so it never changes.</summary>
    public string Key { get; } = key;

    public string Caption { get; } = caption;

    /// <summary>What each stored index shows on its button.</summary>
    public IReadOnlyList<string> Choices { get; } = choices;

    public int Default { get; } = @default;

    public int Count => Choices.Count;

    public override string ToString() => Key;
}
