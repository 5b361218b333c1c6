namespace Harven.Game.Art;

/// <summary>How new paint combines with what is already on the canvas.</summary>
public enum BlendMode
{
    /// <summary>Paint over what is there.</summary>
    Normal,

    /// <summary>Add light: glows, sparks, beams.</summary>
    Add,

    /// <summary>Paint only where the canvas already has colour, keeping its alpha (shading, highlights).</summary>
    Atop,

    /// <summary>Paint underneath what is there.</summary>
    Behind,

    /// <summary>Cut away: the paint's alpha removes canvas alpha (holes, notches).</summary>
    Erase,
}
