namespace Harven.Game.Enemy.Templates;

/// <summary>
/// The boss kinds the game builds templates for, in the boss table's order: each kind's energy
/// colour (its shots, beam and glowing hands). Adding a kind means appending here and to the table.
/// </summary>
internal static class BossKinds
{
    /// <summary>Energy name of the art kit's glows, shots and beams, per boss id.</summary>
    public static readonly string[] Energy =
    [
        "green",  // Mudgrub
        "orange", // Cinderhop
        "yellow", // Thornhide Brute
        "green",  // Bogmother Ysk
        "blue",   // Glimmerwisp
        "orange", // Rustfang Prowler
        "yellow", // Stormcaller Vey
        "red",    // Obsidian Colossus
        "purple", // Voidmaw
        "red",    // Harrowking Draeth
    ];

    public static int Count => Energy.Length;
}
