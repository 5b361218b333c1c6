namespace Harven.Runtime.Faults;

/// <summary>One fault caught by the barrier: where it happened, what was thrown, where it was written.</summary>
/// <param name="Scene">The scene's name and build index.</param>
/// <param name="Phase">The part of the frame that was running (Start, Update, sequences, contacts...).</param>
/// <param name="ObjectPath">The path of names of the object whose component threw, or a note when the pass does not say.</param>
/// <param name="LogPath">The crash log it was written to, or null when none could be written.</param>
/// <param name="Fatal">True when the run cannot go on (a repeat, or a fault while a fragile scene was built).</param>
public sealed record FaultReport(string Scene, string Phase, string ObjectPath, Exception Error, string? LogPath, bool Fatal);
