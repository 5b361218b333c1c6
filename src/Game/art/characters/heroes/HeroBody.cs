/*
 * Holds the sizes from which a hero's body and gear are laid out; For picks a set by build, and
 * HeroFigure keeps it for all its frames.
 */
namespace Harven.Game.Art;

/// <summary>The shared body's measurements in canvas pixels, varied by build.</summary>
internal sealed record HeroBody
{
    public float HeadRadius { get; init; } = 29f;
    public float TorsoLength { get; init; } = 42f;
    public float ShoulderWidth { get; init; } = 34f;
    public float WaistWidth { get; init; } = 26f;
    public float UpperArm { get; init; } = 21f;
    public float Forearm { get; init; } = 19f;
    public float ArmRadius { get; init; } = 6f;
    public float FistRadius { get; init; } = 8f;
    public float Thigh { get; init; } = 25f;
    public float Shin { get; init; } = 24f;
    public float LegRadius { get; init; } = 7.5f;

    /// <summary>
    /// Slim and Burly state only what differs and take the rest from the property defaults, so
    /// changing a default also shifts them. Slim legs total 51 against 49 by default. Other builds
    /// get the plain defaults.
    /// </summary>
    public static HeroBody For(BodyBuild build) => build switch
    {
        BodyBuild.Slim => new HeroBody
        {
            ShoulderWidth = 29f, WaistWidth = 22f, ArmRadius = 5f, FistRadius = 7f, LegRadius = 6.5f, Thigh = 26f, Shin = 25f,
        },
        BodyBuild.Burly => new HeroBody
        {
            HeadRadius = 28f, TorsoLength = 45f, ShoulderWidth = 44f, WaistWidth = 30f, ArmRadius = 8f, FistRadius = 10f,
            LegRadius = 8.5f, UpperArm = 22f,
        },
        _ => new HeroBody(),
    };
}
