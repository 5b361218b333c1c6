/*
 * Holds the hero animations as tables of poses, each frame written as a base pose plus the values
 * that differ. Guard is the root: Fly and Cast derive from it, Walk builds on Fly, the five skills
 * on Cast, and Idle and Gong on Guard directly. Static fields initialise in the order they are
 * written, so a base must stay above the tables that use it, or it would still be null when they
 * copy it. Skill maps 0 to 4 to a table and throws for other numbers.
 */
namespace Harven.Game.Art;

/// <summary>
/// The frames of every hero animation as body angles: hovering idle, flying, the five skill poses
/// (wind-up, release with the firing hand forward, follow-through) and the transformation.
/// </summary>
internal static class HeroPoses
{
    /// <summary>
    /// Guard is the plain default pose, so editing the defaults in HeroPose changes every frame
    /// that does not override them. The with expression copies the record, which leaves Guard
    /// itself untouched.
    /// </summary>
    private static readonly HeroPose Guard = new();

    /// <summary>
    /// Flutter advances by a quarter per frame, so the step from the last frame back to the first
    /// is as large as the others and the loop has no jump. When a shoulder opens, its elbow closes
    /// by the same amount: the front arm's angles add up to 120 in each frame (40 + 80, 42 + 78, 44
    /// + 76) and the back arm's to 110, so the forearms keep their direction while the body bobs.
    /// </summary>
    public static readonly HeroPose[] Idle =
    [
        Guard with { Rise = 0f, Flutter = 0f },
        Guard with { Rise = 2.5f, Flutter = 0.25f, Front = new(42, 78), Back = new(17, 93) },
        Guard with { Rise = 4f, Flutter = 0.5f, Front = new(44, 76), Back = new(18, 92), FrontLeg = new(27, -47) },
        Guard with { Rise = 2f, Flutter = 0.75f, Front = new(42, 78), Back = new(16, 94) },
    ];

    /// <summary>
    /// The negative Tilt takes back 14 of the 24 degrees of Lean, so the face stays turned toward
    /// the flight direction instead of the ground.
    /// </summary>
    private static readonly HeroPose Fly = Guard with
    {
        Lean = 24f, Tilt = -14f, Front = new(72, 38), Back = new(-40, 25), FrontLeg = new(18, -50), BackLeg = new(-18, -30), Rise = 4f,
    };

    /// <summary>
    /// The body rises from 4 to 7 and sinks again through 5, while the legs drift a few degrees.
    /// The first frame sets only Flutter and takes its height and limbs from Fly, so changing Fly
    /// also moves this end of the loop.
    /// </summary>
    public static readonly HeroPose[] Walk =
    [
        Fly with { Flutter = 0f },
        Fly with { Flutter = 0.25f, Rise = 6f, FrontLeg = new(24, -56), BackLeg = new(-24, -26) },
        Fly with { Flutter = 0.5f, Rise = 7f, FrontLeg = new(14, -44), BackLeg = new(-12, -36) },
        Fly with { Flutter = 0.75f, Rise = 5f, FrontLeg = new(10, -40), BackLeg = new(-20, -32) },
    ];

    /// <summary>
    /// Cast gives the skill frames a faint aura. Punch and Double keep this 0.35, while Beam,
    /// Strike and Aimed set their own value in each frame, so a change here reaches only the first
    /// two. Orb and OrbAt are not set here, so a new skill frame has no orb unless it sets both.
    /// </summary>
    private static readonly HeroPose Cast = Guard with { Aura = 0.35f };

    /// <summary>Skill 0: a punch that throws one blast.</summary>
    public static readonly HeroPose[] Punch =
    [
        Cast with { Lean = -6f, Front = new(-30, 125), Back = new(65, 45), Orb = 0.25f, OrbAt = OrbAt.Front, Flutter = 0.1f },
        Cast with { Lean = 12f, Tilt = -8f, Front = new(92, 0, HandShape.Open), Back = new(-15, 70), Orb = 0.75f, OrbAt = OrbAt.Front, Shout = true, Flutter = 0.4f },
        Cast with { Lean = 8f, Tilt = -6f, Front = new(88, 4, HandShape.Open), Back = new(0, 80), Orb = 0.3f, OrbAt = OrbAt.Front, Flutter = 0.7f },
    ];

    /// <summary>Skill 1: two blasts, one from each hand.</summary>
    public static readonly HeroPose[] Double =
    [
        Cast with { Lean = -8f, Front = new(-25, 110, HandShape.Open), Back = new(-35, 105, HandShape.Open), Orb = 0.35f, OrbAt = OrbAt.Both, Flutter = 0.1f },
        Cast with { Lean = 10f, Tilt = -8f, Front = new(92, 0, HandShape.Open), Back = new(-25, 100, HandShape.Open), Orb = 0.65f, OrbAt = OrbAt.Front, Shout = true, Flutter = 0.4f },
        Cast with { Lean = 6f, Tilt = -8f, Front = new(50, 50), Back = new(96, 0, HandShape.Open), Orb = 0.65f, OrbAt = OrbAt.Back, Shout = true, Flutter = 0.7f },
    ];

    /// <summary>Skill 2: charge between cupped hands at the hip, then push the beam out.</summary>
    public static readonly HeroPose[] Beam =
    [
        Cast with { Lean = -10f, Tilt = 6f, Front = new(-45, 85, HandShape.Open), Back = new(-50, 95, HandShape.Open), Orb = 0.6f, OrbAt = OrbAt.Between, Aura = 0.7f, Flutter = 0.15f },
        Cast with { Lean = 8f, Tilt = -6f, Front = new(90, 0, HandShape.Open), Back = new(84, 8, HandShape.Open), Orb = 0.9f, OrbAt = OrbAt.Between, Aura = 0.85f, Shout = true, Flutter = 0.45f },
        Cast with { Lean = 10f, Tilt = -6f, Front = new(91, 0, HandShape.Open), Back = new(85, 7, HandShape.Open), Orb = 1.05f, OrbAt = OrbAt.Between, Aura = 0.95f, Shout = true, Flutter = 0.75f },
    ];

    /// <summary>Skill 3: a glowing fist raised overhead, then brought down as a strike.</summary>
    public static readonly HeroPose[] Strike =
    [
        Cast with { Lean = -10f, Tilt = -10f, Front = new(165, 15), Back = new(30, 60), Orb = 0.55f, OrbAt = OrbAt.Above, Aura = 0.7f, Flutter = 0.15f },
        Cast with { Lean = 20f, Tilt = 4f, Front = new(95, 5), Back = new(-30, 60), Orb = 0.85f, OrbAt = OrbAt.Front, Aura = 0.85f, Shout = true, Flutter = 0.45f },
        Cast with { Lean = 14f, Front = new(70, 5), Back = new(-10, 75), Orb = 0.4f, OrbAt = OrbAt.Front, Aura = 0.6f, Flutter = 0.75f },
    ];

    /// <summary>Skill 4: aim along the pointing arm, the other hand steadying the wrist.</summary>
    public static readonly HeroPose[] Aimed =
    [
        Cast with { Lean = 2f, Front = new(90, 0, HandShape.Point), Back = new(62, 38, HandShape.Open), Orb = 0.3f, OrbAt = OrbAt.Front, Aura = 0.6f, Flutter = 0.15f },
        Cast with { Lean = -5f, Tilt = -4f, Front = new(92, 0, HandShape.Point), Back = new(60, 42, HandShape.Open), Orb = 0.8f, OrbAt = OrbAt.Front, Aura = 0.8f, Shout = true, Flutter = 0.45f },
        Cast with { Lean = -8f, Front = new(100, 0, HandShape.Point), Back = new(56, 44, HandShape.Open), Orb = 0.35f, OrbAt = OrbAt.Front, Aura = 0.6f, Flutter = 0.75f },
    ];

    /// <summary>The transformation: fists clenched, head back, the aura flaring to white.</summary>
    public static readonly HeroPose[] Gong =
    [
        Guard with { Tilt = -8f, Front = new(28, 25), Back = new(-22, 25), FrontLeg = new(30, -18), BackLeg = new(-26, -12), Aura = 0.8f, Shout = true, HairLift = 0.3f, Flutter = 0.1f },
        Guard with { Tilt = -12f, Front = new(30, 20), Back = new(-25, 20), FrontLeg = new(32, -14), BackLeg = new(-28, -10), Aura = 1.1f, Shout = true, HairLift = 0.6f, Flutter = 0.35f, Rise = 3f },
        Guard with { Tilt = -14f, Front = new(40, 10), Back = new(-35, 10), FrontLeg = new(34, -12), BackLeg = new(-30, -8), Aura = 1.4f, Shout = true, HairLift = 0.9f, Flutter = 0.6f, Rise = 5f, Flash = 0.35f },
        Guard with { Tilt = -16f, Front = new(70, 0, HandShape.Open), Back = new(-65, 0, HandShape.Open), FrontLeg = new(34, -10), BackLeg = new(-32, -8), Aura = 1.6f, Shout = true, HairLift = 1f, Flutter = 0.85f, Rise = 6f, Flash = 0.7f },
    ];

    /// <summary>The frames of skill k's pose.</summary>
    public static HeroPose[] Skill(int k) => k switch
    {
        0 => Punch,
        1 => Double,
        2 => Beam,
        3 => Strike,
        4 => Aimed,
        _ => throw new ArgumentOutOfRangeException(nameof(k), $"heroes have skills 0 to 4, not {k}"),
    };
}
