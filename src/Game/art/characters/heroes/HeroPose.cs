namespace Harven.Game.Art;

internal enum HandShape { Fist, Open, Point }

/// <summary>Where a charging energy orb sits.</summary>
internal enum OrbAt { None, Front, Back, Both, Between, Above }

/// <summary>
/// An arm's angles relative to the torso, in degrees measured from hanging straight down and turning
/// toward the front; the elbow adds to the shoulder.
/// </summary>
internal readonly record struct ArmPose(float Shoulder, float Elbow, HandShape Hand = HandShape.Fist);

/// <summary>A leg's angles relative to the torso; a negative knee folds the shin back.</summary>
internal readonly record struct LegPose(float Hip, float Knee);

/// <summary>One drawn moment of a hero: body angles plus how strongly it glows.</summary>
internal sealed record HeroPose
{
    /// <summary>Pixels the body floats above its rest height.</summary>
    public float Rise { get; init; }

    /// <summary>Degrees the torso leans forward.</summary>
    public float Lean { get; init; }

    /// <summary>Extra head turn, positive nods forward.</summary>
    public float Tilt { get; init; }

    public ArmPose Front { get; init; } = new(40, 80);
    public ArmPose Back { get; init; } = new(15, 95);
    public LegPose FrontLeg { get; init; } = new(25, -45);
    public LegPose BackLeg { get; init; } = new(0, -30);

    /// <summary>Aura strength: 0 none, 1 full power, above 1 the transformation's blaze.</summary>
    public float Aura { get; init; }

    /// <summary>Radius factor of the energy orb, 0 for none.</summary>
    public float Orb { get; init; }

    public OrbAt OrbAt { get; init; }

    public bool Shout { get; init; }

    /// <summary>0..1, the phase of hair, cape and scarf flutter.</summary>
    public float Flutter { get; init; }

    /// <summary>0..1, hair standing up with power.</summary>
    public float HairLift { get; init; }

    /// <summary>Whole-body light wash during the transformation, 0..1.</summary>
    public float Flash { get; init; }
}
